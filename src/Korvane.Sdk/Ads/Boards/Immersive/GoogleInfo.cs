namespace Korvane.Sdk;

/// <summary>A surface of an immersive board.</summary>
public sealed class GoogleInfo : BaseAdInfo;
