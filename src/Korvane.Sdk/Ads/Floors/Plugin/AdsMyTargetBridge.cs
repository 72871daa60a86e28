namespace Korvane.Sdk;

/// <summary>The bridge to the myTarget plugin class.</summary>
public sealed class AdsMyTargetBridge : FloorBridge<AdsMyTargetBridge>
{
    private AdsMyTargetIF? adsMyTargetIF;

    protected override IFloorCalls? Wrapper => adsMyTargetIF;

    protected override void Connect() => adsMyTargetIF = new AdsMyTargetAndroid();
}
