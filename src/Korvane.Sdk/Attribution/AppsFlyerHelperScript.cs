/*
 * On start, hands the service its settings and, if conversion data is wanted, this object as the
 * listener. The service's answer then arrives in onConversionDataSuccess, which turns the JSON
 * into text entries, derives the channel from the media source and passes channel and campaign to
 * SDKManager. A limited number of answers also go to the event log. Game events take a separate
 * path through the static logEvent, straight to the service.
 */
using System.Globalization;

namespace Korvane.Sdk;

/// <summary>Starts the attribution service, and learns from it which channel and campaign brought this install.</summary>
public sealed class AppsFlyerHelperScript : Hub<AppsFlyerHelperScript>, IConversionListener
{
    public required string devKey;
    public required string appID;
    public bool isDebug;
    public bool getConversionData;

    /// <summary>How many more conversion answers go to the event log.</summary>
    public int isLogCon = 1;

    /// <summary>
    /// ChannelOf takes the first entry that matches, so an ending that is contained in another must
    /// come after the longer one. "restricted" counts as googleadwords_int, not as the enum's own
    /// member of that name.
    /// </summary>
    private static readonly (string Ending, MediaSourceType Type)[] Channels =
    [
        ("googleadwords_int", MediaSourceType.googleadwords_int),
        ("mintegral_int", MediaSourceType.mintegral_int),
        ("applovin_int", MediaSourceType.applovin_int),
        ("Facebook Ads", MediaSourceType.Facebook_Ads),
        ("engineads_int", MediaSourceType.engineads_int),
        ("af_cross_promotion", MediaSourceType.af_cross_promotion),
        ("ironsource_int", MediaSourceType.ironsource_int),
        ("bytedanceglobal_int", MediaSourceType.bytedanceglobal_int),
        ("restricted", MediaSourceType.googleadwords_int),
        ("Apple Search Ads", MediaSourceType.Apple_Search_Ads),
    ];

    private static IAttribution Service => OutsideServices.Current.Attribution;

    public static void logEvent(string eventName, Dictionary<string, string> dicPrams) => Service.SendEvent(eventName, dicPrams);

    public void onConversionDataSuccess(string conversionData)
    {
        var entries = new OrderedDictionary<string, string>();
        // An answer that isn't a JSON object gives no entries, so the media name falls back to
        // UnknownMedia. The invariant culture keeps numbers the same on every device, such as 0.5
        // with a point.
        foreach (var (key, value) in JsonDecoder.DecodeText(conversionData) as JsonMap ?? [])
        {
            entries[key] = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        }

        var sdk = SDKManager.Instance;
        sdk.mediaName = entries.GetValueOrDefault("media_source", SDKManager.UnknownMedia);
        // A missing media source passes null, while one that is present but not listed passes
        // UnKnown.
        sdk.Attribute(
            entries.ContainsKey("media_source") ? ChannelOf(sdk.mediaName) : null, entries.GetValueOrDefault("campaign"));
        if (isLogCon >= 1)
        {
            // Counted down before reporting, so a failed report still uses up its turn.
            isLogCon--;
            Report(entries);
        }

        SdkUtil.Trace($"AF mediaType={sdk.mediaType}, meiaCampain={sdk.mediaCampain}");
    }

    public void onConversionDataFail(string error) => Log.Info("didReceiveConversionDataWithError " + error);

    public void onAppOpenAttribution(string attributionData) => Log.Info("onAppOpenAttribution " + attributionData);

    public void onAppOpenAttributionFailure(string error) => Log.Info("onAppOpenAttributionFailure " + error);

    protected override void WhenStarted()
    {
        Service.SetHost("", OutsideServices.Current.Settings.AttributionHost);
        Service.StartAdRevenue(isDebug);
        // Without a listener no conversion answer comes back here, and the media name and channel
        // aren't set by this class.
        Service.Initialise(devKey, appID, getConversionData ? this : null);
        Service.SetDebug(isDebug);
        // Start comes last, once the host, keys, listener and debug flag have been handed over.
        Service.Start();
    }

    private static MediaSourceType ChannelOf(string mediaSource)
    {
        // Only the ending has to match, with case respected: "my_applovin_int" gives applovin_int,
        // "Applovin_Int" gives UnKnown.
        var index = Array.FindIndex(Channels, channel => mediaSource.EndsWith(channel.Ending, StringComparison.Ordinal));
        return index < 0 ? MediaSourceType.UnKnown : Channels[index].Type;
    }

    private static void Report(OrderedDictionary<string, string> entries)
    {
        foreach (var (key, value) in entries)
        {
            SdkUtil.Trace($"AF data conversion key={key}, value={value}");
        }

        LogEventApi.Instance().LogEvent(MyEventLog.AdsMaxConversionData, JsonText.Write(entries), true);
    }
}
