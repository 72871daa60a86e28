namespace Korvane.Sdk;

/// <summary>What the Yandex bridge asks of its wrapper.</summary>
public interface AdsMyYandexIF : IFloorCalls;
