namespace Korvane.Sdk;

/// <summary>The bridge to the second AdMob instance, which serves low-floor interstitials.</summary>
public sealed class AdsAdmobMyLowBridge : AdmobBridge<AdsAdmobMyLowBridge>
{
    public bool showNativeFull(string placement, int timeShowBtClose) =>
        adsAdmobIF?.showNativeFull(placement, timeShowBtClose, timeDelay: 0, isAutoCloseWhenClick: true) ?? false;

    public bool showFull(string placement, int timeDelay) => adsAdmobIF?.showFull(placement, timeDelay) ?? false;

    protected override void Connect() => adsAdmobIF = new AdsAdmobMyLowAndroid();
}
