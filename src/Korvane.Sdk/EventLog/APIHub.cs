using System.Text.Json;

namespace Korvane.Sdk;

/// <summary>
/// The game's side of the web event log. It gathers records into batches for the <see cref="LogEventApi"/>, and keeps the
/// counters of play time, sessions and days that every record carries.
/// </summary>
public sealed partial class APIHub : Hub<APIHub>
{
    public const string EVENT_LOG_PATH = "/eventLog.es3";
    public const string EVENT_DATA_SAVE = "event_data_save";

    /// <summary>The number of records at which a batch is handed over.</summary>
    public required int minCountEventToPush;

    /// <summary>Seconds of play between two batches that each set off a send.</summary>
    public required float minTimeToPushEvent;

    /// <summary>Game seconds between two sends from the retry queue.</summary>
    public required float minTimeToPushMem;

    public int totalFullShow;
    public int totalGiftShow;

    private EventDataSave m_EventDataSave = new();
    private EventInfo currentEventInfo = new(AppConfig.versionText);
    private bool _isFirstFrame = true;
    private bool isVersionGateDecided;

    /// <summary>Days, after the first, on which the game was opened.</summary>
    public int dayRetention { get; private set; }

    /// <summary>Whole days since the first start, as of this start.</summary>
    public int dayReal { get; private set; }

    public int sectionLogin { get; private set; } = 1;

    /// <summary>Seconds played since this start; frozen time doesn't count.</summary>
    public float timePlayInSession { get; private set; }

    /// <summary>Whether this version of the app may send batches; false until the splash has ended.</summary>
    public bool IsMatchVersionLog { get; private set; }

    public float TotalTimePlayGame() => m_EventDataSave.totalTimePlayGame;

    public float GetTimePlayInSession() => timePlayInSession;

    public int GetDay() => (WallClock.Now - m_EventDataSave.timeStartGame).Days;

    /// <summary>Adds a record to the batch, which is then either saved or, when full, handed over.</summary>
    public void LogEvent(MyEventLog eventLog, EventParameter parameters)
    {
        currentEventInfo.AddEvent(new EventDataInfo(eventLog.ToString(), parameters));
        if (currentEventInfo.Count < minCountEventToPush || !isVersionGateDecided)
        {
            SaveLog();
            return;
        }

        LogEventApi.Instance().LogEvent(currentEventInfo.ConvertToString(), false);
        DataFolder.Delete(EVENT_LOG_PATH);
        SaveEventData();
        currentEventInfo = new EventInfo(AppConfig.versionText);
    }

    protected override void Registered()
    {
        Owner.KeepAcrossScenes();
        ReadLog();
        m_EventDataSave = LoadEventData();
        _countTimeToPushEvent = minTimeToPushEvent;
        sectionLogin = ++m_EventDataSave.totalTimeOpen;
        dayRetention = GetDayRetention();
        dayReal = GetDay();
        SDKManager.CBFinishloadDing += OnSplashEnded;
        SaveEventData();
    }

    protected override void CreatedAsDuplicate()
    {
        base.CreatedAsDuplicate();
        Owner.Destroy();
    }

    protected override void EachFrame()
    {
        // The first frame's length is the time that the program took to load.
        var played = _isFirstFrame || SDKManager.IsGameTimeFrozen ? 0 : GameTime.RealDelta;
        _isFirstFrame = false;
        m_EventDataSave.totalTimePlayGame += played;
        _countTimeToPushEvent += played;
        timePlayInSession += played;
    }

    private static EventDataSave LoadEventData()
    {
        try
        {
            if (Preferences.Has(EVENT_DATA_SAVE))
            {
                return JsonText.Read<EventDataSave>(Preferences.GetString(EVENT_DATA_SAVE));
            }
        }
        catch (JsonException error)
        {
            SdkUtil.LogCaught(error);
        }

        return new EventDataSave(isStartGame: true);
    }

    private static bool GetListVersionLog() => ABTestConfigure.VersionAvailableLog.Split(';').Contains(AppConfig.versionText);

    private void SaveEventData() => Preferences.SetString(EVENT_DATA_SAVE, JsonText.Write(m_EventDataSave));

    private void SaveLog() => DataFolder.Write(EVENT_LOG_PATH, currentEventInfo.ConvertToString());

    private void ReadLog()
    {
        if (DataFolder.ReadText(EVENT_LOG_PATH) is not { } text)
        {
            return;
        }

        if (currentEventInfo.FromData(text))
        {
            SdkUtil.logd("readeventlog success");
        }
        else
        {
            DataFolder.SetAside(EVENT_LOG_PATH, "It holds no batch of events.");
        }
    }

    private int GetDayRetention()
    {
        if (WallClock.Now.Date > m_EventDataSave.previousTimeRetention.Date)
        {
            m_EventDataSave.previousTimeRetention = WallClock.Now;
            m_EventDataSave.dayRetention++;
        }

        return m_EventDataSave.dayRetention;
    }

    private void OnSplashEnded()
    {
        IsMatchVersionLog = GetListVersionLog();
        isVersionGateDecided = true;
        LogEventOpenApp(m_EventDataSave.totalTimeOpen, timePlayInSession);
    }
}
