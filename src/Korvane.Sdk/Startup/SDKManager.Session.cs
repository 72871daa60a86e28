/*
 * Keeps what the SDK remembers from session to session: the number of sessions, the version first
 * installed, the latest day seen and the channel and campaign behind the install. LoadAttribution
 * restores the last two and Attribute replaces them; both then apply the channel's limit on the
 * advert hub.
 */
namespace Korvane.Sdk;

public sealed partial class SDKManager
{
    public const string UnknownMedia = "UnKnown";
    public const string MediaTypeKey = "mem_mediatype";

    private const string CampaignKey = "mem_mediacampain";
    private const string YearKey = "mem_year_4new";
    private const string MonthKey = "mem_month_4new";
    private const string DayKey = "mem_day_4new";

    /// <summary>The advertising channel that brought this install.</summary>
    public MediaSourceType mediaType { get; private set; } = MediaSourceType.UnKnown;

    public string mediaName { get; internal set; } = UnknownMedia;

    public string mediaCampain { get; private set; } = "";

    /// <summary>For the advert hub, which is created before this manager.</summary>
    internal static MediaSourceType StoredMediaType =>
        (MediaSourceType)Scrambled.getInt(MediaTypeKey, (int)MediaSourceType.UnKnown);

    private static PlayerPrefsBase Scrambled => PlayerPrefsBase.Instance();

    /// <summary>
    /// True once for each local date that is later than any seen before, so setting the clock back gains nothing.
    /// </summary>
    public bool isNewDay()
    {
        var now = WallClock.Now;
        // Compared by year, then month, then day, so 1 January follows 31 December. Before
        // anything is stored the parts are -1, which makes the first call a new day.
        var last = (Preferences.GetInt(YearKey, -1), Preferences.GetInt(MonthKey, -1), Preferences.GetInt(DayKey, -1));
        if (last.CompareTo((now.Year, now.Month, now.Day)) >= 0)
        {
            return false;
        }

        SdkUtil.Trace("SdkManager new day");
        // Storing the date uses up the answer: a second call on the same day returns false.
        Preferences.SetInt(DayKey, now.Day);
        Preferences.SetInt(MonthKey, now.Month);
        Preferences.SetInt(YearKey, now.Year);
        return true;
    }

    /// <summary>Takes and stores whichever of the two the attribution service has named.</summary>
    internal void Attribute(MediaSourceType? channel, string? campaign)
    {
        // Null means not named this time, and leaves the earlier value in place, in memory and in
        // storage.
        if (channel != null)
        {
            mediaType = channel.Value;
            Scrambled.setInt(MediaTypeKey, (int)mediaType);
        }

        if (campaign != null)
        {
            mediaCampain = campaign;
            Scrambled.setString(CampaignKey, campaign);
        }

        LimitIronLogicToItsChannel();
    }

    private void CountSession()
    {
        counSessionGame = Preferences.GetInt(SessionCountKey) + 1;
        Preferences.SetInt(SessionCountKey, counSessionGame);
        // Written in the first session only, so the value still names the first version after the
        // app is updated.
        if (counSessionGame == 1)
        {
            Preferences.SetInt(InstalledVersionKey, AppConfig.verapp);
        }

        SdkUtil.Trace("ver app install=" + Preferences.GetInt(InstalledVersionKey, -1));
    }

    private void LoadAttribution()
    {
        mediaType = StoredMediaType;
        mediaCampain = Scrambled.getString(CampaignKey, "");
        LimitIronLogicToItsChannel();
    }

    private void LimitIronLogicToItsChannel()
    {
        // This only ever switches the logic off; a later change to the ironsource_int channel
        // doesn't restore the hub's earlier value.
        if (mediaType != MediaSourceType.ironsource_int)
        {
            AdsHelper.Instance?.statusLogicIron = 0;
        }
    }

    private void ReportRetention()
    {
        if (flagNewDay)
        {
            SdkUtil.Trace("Adjust Helper log retention");
            AdjustHelper.LogEvent(AdjustEventName.Retention, null);
        }
    }
}
