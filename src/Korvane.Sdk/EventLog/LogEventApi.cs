using System.Text;

namespace Korvane.Sdk;

/// <summary>
/// Posts to the event-log service. Batches are buffered on disk first and sent one at a time, oldest first; the SDK's own
/// records are posted at once, and buffered only when that fails.
/// </summary>
public sealed partial class LogEventApi
{
    public const string BufferFile = "/log.dat";

    internal const string DirectPostsKey = "mem_flag_log";
    internal const string DataServiceKey = "mem_url_log";

    private const int TimeoutSeconds = 15;

    // An entry is given up, at the next start, only when it has had its tries and is too old as well.
    private const int MostTries = 4;
    private const long LongestWaitMilliseconds = 72 * TimeSpan.MillisecondsPerHour;

    private static LogEventApi? instance;

    private readonly List<ObjectLog> listQueueLog = [];

    static LogEventApi() => RunState.Register(() => instance = null);

    private LogEventApi() => readLog();

    public string platform => AppConfig.platformName;

    public DataAccessToken? AccessData { get; private set; }

    public DataUser? dataUser { get; private set; }

    /// <summary>Fixed at its first use, so a later change of the remote address takes effect at the next start.</summary>
    public string LOGUrl => field ??= ABTestConfigure.LogEventUrl + "/event-log";

    public static LogEventApi Instance() => instance ??= new LogEventApi();

    /// <summary>Takes a batch. It is dropped when this version of the app may not send.</summary>
    public void LogEvent(string jsonData, bool isFoceLog)
    {
        if (!APIHub.Instance.IsMatchVersionLog)
        {
            return;
        }

        saveLog(jsonData);
        if (APIHub.Instance.IsValidPushEvent())
        {
            pushMemLog();
        }
    }

    /// <summary>Posts one of the SDK's own records at once, unless those are switched off.</summary>
    public void LogEvent(MyEventLog eventLog, string jsonData, bool isFoceLog)
    {
        if (!ABTestConfigure.IsEnableServerLog || !Preferences.GetBool(DirectPostsKey, true))
        {
            return;
        }

        Post(LOGUrl, jsonData, accepted =>
        {
            SdkUtil.logd(accepted ? "LogEvent new ok" : "LogEvent new err");
            if (accepted)
            {
                pushMemLog();
            }
            else
            {
                saveLog(jsonData);
            }
        });
    }

    /// <summary>Sends the oldest waiting entry. A success brings on the next, after the hub's wait.</summary>
    public void pushMemLog()
    {
        if (listQueueLog is not [var head, ..])
        {
            return;
        }

        SdkUtil.logd("pushMemLog");
        head.tryCount++;
        KeepToTheService(head);
        Post(head.url, head.jsonData, accepted =>
        {
            SdkUtil.logd(accepted ? "LogEvent try ok" : "LogEvent try err");
            if (accepted)
            {
                removeLogwhenLogOkOrOvertime(head);
                APIHub.Instance.WaitForPushMemLog();
            }
            else
            {
                // The tries must be on disk, or an entry that is always refused would never be given up.
                saveListLog();
            }
        });
    }

    public void logLogin()
    {
        dataUser = new DataUser();
        LogRecord(MyEventLog.login, "logLogin", new { country = GameHelper.Instance.countryCode });
        RequestAccessToken(whenRefused: APIHub.Instance.ReGetAccessToken);
    }

    internal void RequestAccessToken(Action? whenRefused = null) => API_GetAccessToken.Instance.Request(
        answer =>
        {
            if (answer != null)
            {
                AccessData = answer.data;
                return;
            }

            Log.Error("Get Access Token fail");
            whenRefused?.Invoke();
        },
        dataUser ??= new DataUser(),
        TimeoutSeconds);

    private void Post(string url, string body, Action<bool> done) => ApiManager.Instance.postRequest(
        url, Encoding.UTF8.GetBytes(body), (accepted, _) => done(accepted), TimeoutSeconds,
        accessToken: AccessData?.access_token);

    /// <summary>
    /// Every entry is written for the service's own address, and the token goes nowhere else: a line of the buffer that
    /// names another (an edited file, or an address changed since) is sent to the service's.
    /// </summary>
    private void KeepToTheService(ObjectLog entry)
    {
        if (entry.url != LOGUrl)
        {
            Log.Warning($"A buffered event-log entry named {WebLink.Shortened(entry.url)}; it goes to {LOGUrl} instead");
            entry.url = LOGUrl;
        }
    }

    private void readLog()
    {
        var now = GameHelper.CurrentTimeMilisReal();
        foreach (var line in DataFolder.ReadText(BufferFile)?.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries) ?? [])
        {
            SdkUtil.logd("readlog: memog=" + line);
            var entry = new ObjectLog();
            if (entry.fromData(line) && (entry.tryCount < MostTries || now - entry.logId <= LongestWaitMilliseconds))
            {
                SdkUtil.logd("readlog: add lis");
                listQueueLog.Add(entry);
            }
        }
    }

    private void saveLog(string jsonData)
    {
        var entry = new ObjectLog { logId = GameHelper.CurrentTimeMilisReal(), url = LOGUrl, jsonData = jsonData };
        DataFolder.Append(BufferFile, entry.toString() + "\n");
        listQueueLog.Add(entry);
    }

    private void removeLogwhenLogOkOrOvertime(ObjectLog log)
    {
        listQueueLog.Remove(log);
        saveListLog();
    }

    private void saveListLog() =>
        DataFolder.Write(BufferFile, string.Concat(listQueueLog.Select(entry => entry.toString() + "\n")));
}
