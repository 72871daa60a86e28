namespace Korvane.Sdk;

/// <summary>
/// The mediation hub, through which every advert is asked for. It applies the show rules and picks the network.
/// </summary>
public sealed partial class AdsHelper : Component
{
    private const string FirstOpenKey = "mem_topen_game";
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

    private bool isinitCall;
    private long timeOpenGame;
    private long timeOpenSession;

    static AdsHelper() => RunState.Register(() => (Instance, CBShowFullGift, CBGetHighBanner) = (null, null, null));

    /// <summary>Absent in a country where the game is not published.</summary>
    public static AdsHelper? Instance { get; internal set; }

    public ObjectAdsCf currConfig { get; } = new();

    /// <summary>Above 0, a high-priority AdMob advert goes before the other rewarded networks.</summary>
    public int statusLogicIron { get; set; }

    public int isNewlogFirtOpen { get; set; } = 1;

    /// <summary>The wall clock behind every spacing and cap, in milliseconds.</summary>
    private static long Now => GameHelper.CurrentTimeMilisReal();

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

        QueueFirstOpenLoad();
    }

    public IEnumerable<Wait> waitIosInitAds()
    {
        yield return Wait.Seconds(0.5f);
        wrapperInitAds();
    }

    public void initAds()
    {
        if (isinitCall)
        {
            SdkUtil.logd("ads helper re call init ads");
            return;
        }

        isinitCall = true;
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
        RebuildLists();
        if (iSFromFir)
        {
            initECPMFloorAdMobMy();
        }

        initECPMFloorMytarget();
        ConfigureAppOpenAdverts();
    }

    public void reinit()
    {
        try
        {
            checkSpecialCon(isForceNew: false);
            RebuildLists();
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
        timeOpenSession = Now;
        timeOpenGame = Preferences.GetInt(FirstOpenKey, -1) * TimeSpan.MillisecondsPerSecond;
        KeepFirstOpenInThePast();
        (countFullShowOfDay, countGiftShowOfDay) = (currConfig.fullTotalOfday, currConfig.giftTotalOfday);
    }

    protected override void WhenStarted()
    {
        checkTotalShowGiftFull();
        checkSpecialCon(isForceNew: true);
        RebuildLists();
        wrapperInitAds();
        CallAfter(SecondsToAssumeNetworksReady, onAdsInitSuc);
    }

    /// <summary>A first open that is unknown, or lies ahead because the clock was set back, becomes now.</summary>
    private void KeepFirstOpenInThePast()
    {
        if (timeOpenGame < 0 || timeOpenGame >= Now)
        {
            timeOpenGame = Now;
            Preferences.SetInt(FirstOpenKey, (int)(timeOpenGame / TimeSpan.MillisecondsPerSecond));
        }
    }

    private long MillisecondsSinceFirstOpen()
    {
        KeepFirstOpenInThePast();
        return Now - timeOpenGame;
    }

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
