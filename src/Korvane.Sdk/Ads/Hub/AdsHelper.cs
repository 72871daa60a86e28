namespace Korvane.Sdk;

/// <summary>
/// The mediation hub, through which every advert is asked for. It applies the show rules and picks the network. Each
/// format's state and logic is an object of its own; the hub is their front, and holds what they all share.
/// </summary>
public sealed partial class AdsHelper : Component
{
    private const float SecondsToAssumeNetworksReady = 7f;
    private const float SecondsToWaitForTrackingAnswer = 10f;

    // Whether to load an advert after the start, and the next one after a close.
    public required bool isFullLoadStart;
    public required bool isGiftLoadStart;
    public required bool isFullLoadWhenClose;
    public required bool isGiftLoadWhenClose;

    // Settings of the phone builds.
    public string AdmobAppID4Android = "";
    public string AdmobAppID4iOS = "";
    public string OpenAdIdiOS = "";
    public bool iSCommentAndroidSupport;
    public string gradleVersion = "4.0.1";
    public string AdsVersion = "";
    public string AdsIdentifierVersion = "";

    // The formats as isDisableAds numbers them.
    internal const int BannerFormat = 0;
    internal const int InterstitialFormat = 1;
    internal const int RewardedFormat = 2;

    private readonly FirstOpenClock clock = new();

    // Each format, and what the formats share.
    internal readonly NetworkLists Lists;
    internal readonly PlacementRules Rules = new();
    internal readonly DailyCaps Caps;
    internal readonly FullScreenShared FullScreen;
    internal readonly ShowWatchdog Watchdog;
    internal readonly InterstitialPacing Pacing;
    internal readonly Interstitials Interstitials;
    internal readonly SecondInterstitial Second;
    internal readonly RewardedAdverts Rewarded;
    internal readonly NormalBanner Banner;
    internal readonly CollapsibleBanner Collapsible;
    internal readonly RectangleBanner Rectangle;
    internal readonly AppOpenAdverts AppOpen;
    internal readonly NativeAdverts Native;

    public AdsHelper()
    {
        Lists = new(this);
        FullScreen = new(this);
        Watchdog = new(this);
        Pacing = new(this);
        Interstitials = new(this);
        Second = new(this);
        Rewarded = new(this);
        Banner = new(this);
        Collapsible = new(this);
        Rectangle = new(this);
        AppOpen = new(this);
        Native = new(this);
        Caps = new(currConfig);
    }

    static AdsHelper() => RunState.Register(() => (Instance, CBShowFullGift, CBGetHighBanner) = (null, null, null));

    /// <summary>Absent in a country where the game is not published.</summary>
    public static AdsHelper? Instance { get; internal set; }

    public ObjectAdsCf currConfig { get; } = new();

    /// <summary>Above 0, a high-priority AdMob advert goes before the other rewarded networks.</summary>
    public int statusLogicIron { get; set; }

    public int isNewlogFirtOpen { get; set; } = 1;

    /// <summary>The wall clock behind every spacing and cap, in milliseconds.</summary>
    internal static long Now => GameHelper.CurrentTimeMilisReal();

    /// <summary>The networks have been initialised, once in a run.</summary>
    internal bool IsInitialised { get; private set; }

    /// <summary>Banner requests may go to the networks.</summary>
    internal bool IsReady { get; private set; }

    /// <summary>When this hub was created, in milliseconds.</summary>
    internal long TimeOpenSession => clock.TimeOpenSession;


    public void wrapperInitAds()
    {
        if (GameHelper.isRequestIDFA())
        {
            GameHelper.requestIDFA();
            CallAfter(SecondsToWaitForTrackingAnswer, initAds);
        }
        else
        {
            initAds();
        }

        AppOpen.QueueFirstOpenLoad();
    }

    public IEnumerable<Wait> waitIosInitAds()
    {
        yield return Wait.Seconds(0.5f);
        wrapperInitAds();
    }

    public void initAds()
    {
        if (IsInitialised)
        {
            SdkUtil.logd("ads helper re call init ads");
            return;
        }

        IsInitialised = true;
        SdkUtil.logd("ads helper init ads");
        ForEachAdapter(adapter => adapter.InitAds());
        StartRoutine(LoadFirstAdverts());
    }

    /// <summary>Applies and stores the configuration after it has changed.</summary>
    /// <param name="iSFromFir">The change came with the remote values.</param>
    public void configWithRegion(bool iSFromFir)
    {
        SdkUtil.logd("ads helper cf ads=" + GameHelper.Instance.countryCode);
        currConfig.saveAllConfig();
        checkSpecialCon(isForceNew: true);
        Lists.Rebuild();
        if (iSFromFir)
        {
            initECPMFloorAdMobMy();
        }

        initECPMFloorMytarget();
        AppOpen.Configure();
    }

    public void reinit()
    {
        try
        {
            checkSpecialCon(isForceNew: false);
            Lists.Rebuild();
        }
        catch (Exception error)
        {
            SdkUtil.LogCaught(error);
        }
    }

    protected override void WhenCreated()
    {
        if (Instance.Exists())
        {
            Enabled = false;
            return;
        }

        Instance = this;
        statusLogicIron = SDKManager.StoredMediaType == MediaSourceType.ironsource_int
            ? Preferences.GetInt(AdvertKeys.LevelPlayLogic)
            : 0;
        RegisterAdapters();
        currConfig.loadFromPlayerPrefs();
        setIsAdsShowing(false);
        clock.Start();
        Caps.StartFull();
    }

    protected override void WhenStarted()
    {
        checkTotalShowGiftFull();
        checkSpecialCon(isForceNew: true);
        Lists.Rebuild();
        wrapperInitAds();
        CallAfter(SecondsToAssumeNetworksReady, onAdsInitSuc);
    }

    internal long MillisecondsSinceFirstOpen() => clock.MillisecondsSinceFirstOpen();

    // The loads are spread out, so that they don't all compete with the game's own start.
    private IEnumerable<Wait> LoadFirstAdverts()
    {
        yield return Wait.Seconds(0.2f);
        if (isShowOpenAds(true) > 0)
        {
            GameHelper.Instance.loadAppOpenAdFull4First();
        }

        yield return Wait.Seconds(2.1f);
        if (isFullLoadStart)
        {
            loadFull4ThisTurn(AdsBase.PLFullSplash, false, GameRes.GetLevel(Level_type.Common), 0, false, null);
        }

        if (isGiftLoadStart)
        {
            yield return Wait.Seconds(2f);
            loadGift4ThisTurn(AdsBase.PLGiftDefault, GameRes.GetLevel(Level_type.Common), null);
        }
    }
}
