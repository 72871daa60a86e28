namespace Korvane.Sdk;

/// <summary>
/// The hub of remote configuration, analytics and cross-promotion. It fetches the remote values once a run and copies them
/// into the preference store; when that fails, the game plays on the values of earlier runs.
/// </summary>
public sealed partial class FIRhelper : Hub<FIRhelper>
{
    private const string MessagingTokenKey = "get_gcm_id";
    private const float CountryCheckDelay = 30;
    private const string BarredCountry = "cn";

    static FIRhelper() => RunState.Register(() =>
    {
        CBGetconfig = null;
        isFetchConfig = 0;
        listWaitLog.Clear();
        ResetRevenueSettings();
    });

    /// <summary>Raised when the remote values have been parsed to the end.</summary>
    public static event Action? CBGetconfig;

    /// <summary>1 once the parse of this run's values has begun.</summary>
    public static int isFetchConfig { get; private set; }

    /// <summary>1 once the cloud services have started; until then analytics events wait.</summary>
    public int statusInitFir { get; private set; }

    /// <summary>The push-messaging token.</summary>
    public string gcm_id { get; private set; } = "";

    private static OutsideServices Services => OutsideServices.Current;

    /// <summary>A value fetched in this run; the default until then, whatever earlier runs fetched.</summary>
    public static string FirConfigGet(string key, string vdef) => isFetchConfig == 1 ? RemoteValues.Text(key) ?? vdef : vdef;

    public static long FirConfigGet(string key, long vdef) => isFetchConfig == 1 ? RemoteValues.Long(key) ?? vdef : vdef;

    public static double FirConfigGet(string key, double vdef) => isFetchConfig == 1 ? RemoteValues.Double(key) ?? vdef : vdef;

    public void checkcounty() => CallAfter(CountryCheckDelay, checkCoty);

    protected override void Registered()
    {
        gcm_id = Preferences.GetString(MessagingTokenKey);
        LoadRevenueSettings();
        Services.EngineAnalytics.LogEvent("Login", new Dictionary<string, object> { ["Login"] = 1 });
        checkOvertimePromoClick();
        listWaitLog.Clear();
    }

    protected override void WhenStarted()
    {
        SdkUtil.Trace("fir Start 0");
        checkcounty();
        checkUpdate();
        isFetchConfig = 0;
        Services.Cloud.CheckAndFixDependencies(status =>
        {
            if (status == DependencyStatus.Available)
            {
                InitializeFirebase();
            }
            else
            {
                SdkUtil.Trace("fir Could not resolve all Firebase dependencies: " + status);
            }
        });
    }

    protected override void WhenDestroyed()
    {
        Services.Messaging.TokenReceived -= OnTokenReceived;
        Services.Messaging.MessageReceived -= OnMessageReceived;
    }

    /// <summary>The game is not published in one country, and closes there.</summary>
    private static void checkCoty()
    {
        if (GameHelper.IsPresent && GameHelper.Instance.countryCode == BarredCountry)
        {
            AdsHelper.Instance = null;
            Host.Current.RequestQuit();
        }
    }

    private void OnMessageReceived(PushMessage message) => MainThreadDispatcher.Instance().Enqueue(() =>
    {
        SdkUtil.logd("fir OnMessageReceived a new message");
        if (message.From.Length > 0)
        {
            SdkUtil.logd("fir OnMessageReceived from: " + message.RawData);
        }

        if (message.Data.Count > 0)
        {
            SdkUtil.logd("fir OnMessageReceived data:");
        }

        foreach (var (key, value) in message.Data)
        {
            SdkUtil.logd($"fir OnMessageReceived {key}: {value}");
        }
    });

    private void OnTokenReceived(string token) => MainThreadDispatcher.Instance().Enqueue(() =>
    {
        SdkUtil.Trace("fir Token: ");
        if (token.Length > 0)
        {
            gcm_id = token;
            Preferences.SetString(MessagingTokenKey, token);
        }
    });

    private void InitializeFirebase()
    {
        SdkUtil.Trace("fir InitializeFirebase");
        statusInitFir = 1;
        Services.Messaging.TokenRegistrationOnInitEnabled = true;
        Services.Messaging.TokenReceived += OnTokenReceived;
        Services.Messaging.MessageReceived += OnMessageReceived;
        Services.RemoteConfig.Fetch(cacheExpiration: TimeSpan.Zero, completed =>
        {
            if (completed)
            {
                fetchRemote();
            }
            else
            {
                SdkUtil.Trace("fir FetchAsync Retrieval hasn't finished");
            }
        });
        Services.Analytics.LogEvent("login");
        SendWaitingEvents();
    }

    private void fetchRemote()
    {
        SdkUtil.Trace("fir fetchRemote");
        var remote = Services.RemoteConfig;
        if (remote.LastFetchStatus != LastFetchStatus.Success)
        {
            SdkUtil.Trace($"fir FetchAsync was unsuccessful {nameof(LastFetchStatus)}:{remote.LastFetchStatus}");
            return;
        }

        remote.Activate(() =>
        {
            SdkUtil.Trace("fir Remote data loaded and ready for use");
            parserConfig();
            SdkUtil.Trace("fir fetchRemote 2=" + remote.LastFetchStatus);
        });
        SdkUtil.Trace("fir fetchRemote1");
    }
}
