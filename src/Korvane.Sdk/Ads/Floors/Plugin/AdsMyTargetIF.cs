namespace Korvane.Sdk;

/// <summary>What the myTarget bridge asks of its wrapper.</summary>
public interface AdsMyTargetIF : IFloorCalls;
