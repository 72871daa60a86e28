/*
 * Adds to the shared wrapper what only the main instance has: native settings, test devices, and
 * the routing of app-open and collapsible native notices.
 */
namespace Korvane.Sdk;

/// <summary>The wrapper of the main AdMob instance, which serves every format.</summary>
internal sealed class AdsAdmobMyAndroid : AdmobWrapper
{
    public override void setCfNtFull(int v1, int v2, int v3, int v4, int v5) => adsAdmobMy.setCfNtFull(v1, v2, v3, v4, v5);

    public void setTestDevices(string testDevices) => adsAdmobMy.setTestDevices(testDevices);

    /// <summary>
    /// A number that matches no named format falls through to EventsOf and gives null.
    /// </summary>
    protected override FormatEvents? Events(int typeAds) => !AdsAdmobMyBridge.IsPresent ? null : (AdFormat)typeAds switch
    {
        AdFormat.AppOpen => AdsAdmobMyBridge.AppOpen,
        AdFormat.CollapsibleNative => AdsAdmobMyBridge.CollapsibleNative,
        var format => AdsAdmobMyBridge.EventsOf(format),
    };
}
