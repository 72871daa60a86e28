namespace Korvane.Sdk;

/// <summary>The bridge to the Yandex plugin class.</summary>
public sealed class AdsMyYandexBridge : FloorBridge<AdsMyYandexBridge>
{
    private AdsMyYandexIF? adsMyYandexIF;

    protected override IFloorCalls? Wrapper => adsMyYandexIF;

    protected override void Connect() => adsMyYandexIF = new AdsMyYandexAndroid();
}
