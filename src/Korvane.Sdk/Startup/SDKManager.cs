namespace Korvane.Sdk;

/// <summary>
/// The spine of the SDK. It counts the session, runs the start-up from the splash to the first advert, and keeps the gate
/// that refuses offline play.
/// </summary>
public sealed partial class SDKManager : Hub<SDKManager>
{
    public const string SessionCountKey = "mem_gl_count_play";

    /// <summary>The version code with which the game was first started.</summary>
    public const string InstalledVersionKey = "mem_ver_app_ins";

    public const int NoSplash = 0;
    public const int OwnSplash = 1;

    /// <summary>A level high enough to pass the level rule of any advert.</summary>
    public const int UngatedAdLevel = 99;

    public required IStoreLink Store;

    /// <summary>The game's scenes by index; the first holds this manager.</summary>
    public required string[] SceneNames;

    /// <summary>The scene that the splash loads; none when 0 or less.</summary>
    public int IndexSceneLoading = 1;

    /// <summary>
    /// <see cref="NoSplash"/>, <see cref="OwnSplash"/>, or else the game calls <see cref="onSplashFinishLoding"/>.
    /// </summary>
    public int flagShowSplashLoading = OwnSplash;

    /// <summary>The in-world advert networks run in their test mode.</summary>
    public bool isAdCanvasSandbox;

    /// <summary>Only exceptions reach the log.</summary>
    public bool isDisableLog;

    private const float FrozenTimeScale = 0.00001f;
    private const float LoginDelay = 2.05f;
    private const float PendingLogDelay = 7.05f;
    private const float NotificationDelay = 10;

    static SDKManager() => RunState.Register(() => (CBFinishloadDing, CBFinishShowLanAge) = (null, null));

    /// <summary>The splash has ended. Raised once a run; whoever subscribes later never hears it.</summary>
    public static event Action? CBFinishloadDing;

    /// <summary>The language and age choice is over, or was not asked for.</summary>
    public static event Action<int>? CBFinishShowLanAge;

    /// <summary>1 in the first session after the install.</summary>
    public int counSessionGame { get; private set; }

    /// <summary>This is the first session of a calendar day.</summary>
    public bool flagNewDay { get; set; }

    public bool HasSplashEnded { get; private set; }

    internal static bool IsGameTimeFrozen => GameTime.Scale < FrozenTimeScale;

    /// <param name="isSetAllowShowFirstOpen">Lets the first-open advert show from now on.</param>
    public void onSplashFinishLoding(bool isSetAllowShowFirstOpen)
    {
        isAllowShowFirstOpen |= isSetAllowShowFirstOpen;
        if (!HasSplashEnded)
        {
            HasSplashEnded = true;
            foreach (var subscriber in Delegate.EnumerateInvocationList(CBFinishloadDing))
            {
                // One failing subscriber must not leave the splash over the game for good.
                Host.Guard(subscriber);
            }
        }

        GameHelper.Instance.setAllowShowOpenAd(true);
        checShowFirst();
        OfferLanguageOrAge();
    }

    /// <summary>Whether an action that needs the network may go ahead; if not, the player is told.</summary>
    /// <remarks>Offline play is tolerated in a player's first sessions, while the common level is low.</remarks>
    public bool checkConnection(string title = "", string msg = "")
    {
        var isAllowed = OutsideServices.Current.Device.IsNetworkReachable
            || (Preferences.GetInt(SessionCountKey) < Preferences.GetInt("cf_count_open_checkcon", 10)
                && GameRes.LevelCommon() < Preferences.GetInt("cf_lv_checkcon", 50));
        if (!isAllowed)
        {
            showPopupNotConnection(title, msg);
        }

        return isAllowed;
    }

    public void checkShowCMP()
    {
        SdkUtil.Trace("sdkmanager ShowCMP");
        GameHelper.showCMP();
    }

    public void ShowCMPiOS() => GameHelper.showCMP();

    public void OnLowMemory()
    {
        FIRhelper.logEvent("app_low_mem");
        if (Preferences.GetBool("is_unload_when_lowmem"))
        {
            GC.Collect();
        }
    }

    /// <summary>The frame rate is the host's to choose.</summary>
    public void changeFrameRate()
    {
    }

    protected override void Registered()
    {
        Log.Threshold = isDisableLog ? LogLevel.Exception : LogLevel.Info;
        CountSession();
        LoadAttribution();
        levelPlays.Load();
        GameRes.transLevelOld2New();
        flagNewDay = isNewDay();
        Owner.KeepAcrossScenes();
    }

    protected override void CreatedAsDuplicate()
    {
        base.CreatedAsDuplicate();
        Owner.Destroy();
    }

    protected override void WhenStarted()
    {
        SdkUtil.Trace("device id=" + OutsideServices.Current.Device.UniqueIdentifier);
        FirstOpen.Arm();
        BeginSplash();
        CallAfter(LoginDelay, () => LogEventApi.Instance().logLogin());
        CallAfter(PendingLogDelay, () => LogEventApi.Instance().pushMemLog());
        loadMoreGame();
        downMoreGame();
        ReportRetention();
        CallAfter(NotificationDelay, LocalNotifications.HandToPlugin);
        levelPlays.CloseAbandoned();
        checkShowCMP();
        PreloadLanguageAdvert();
    }

    protected override void EachFrame()
    {
        levelPlays.Count();
        FirstOpen.Poll();
        FirstOpen.CountOverlaySecond();
        Freeze.Guard();
        Overlay.CountDown();
    }

    private void BeginSplash()
    {
        if (flagShowSplashLoading == NoSplash)
        {
            onSplashFinishLoding(false);
            return;
        }

        if (flagShowSplashLoading == OwnSplash)
        {
            ShowSplash();
        }
        else
        {
            SdkUtil.Trace("sdkmanager let call when finish loading onSplashFinishLoading !!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!");
            isAllowShowFirstOpen = false;
        }

        GameHelper.Instance.setAllowShowOpenAd(false);
    }
}
