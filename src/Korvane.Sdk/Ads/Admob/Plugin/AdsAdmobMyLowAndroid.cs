namespace Korvane.Sdk;

/// <summary>The wrapper of the low-floor AdMob instance, which hears nothing of app-open or collapsible native adverts.</summary>
internal sealed class AdsAdmobMyLowAndroid : AdmobWrapper
{
    /// <summary>This instance serves no full-screen native adverts, so their settings go nowhere.</summary>
    public override void setCfNtFull(int v1, int v2, int v3, int v4, int v5)
    {
    }

    protected override FormatEvents? Events(int typeAds) =>
        AdsAdmobMyLowBridge.IsPresent ? AdsAdmobMyLowBridge.EventsOf((AdFormat)typeAds) : null;
}
