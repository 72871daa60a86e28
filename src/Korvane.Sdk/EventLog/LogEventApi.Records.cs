/*
 * Builds the SDK's own records as anonymous objects and sends them on. The log methods hand their
 * object to LogRecord, which serializes and logs it and passes it to LogEvent, where it is posted
 * at once and buffered if that fails. The property names are the JSON keys, so renaming one
 * changes the record. getbaseParam stands apart and only builds an address.
 */
namespace Korvane.Sdk;

public sealed partial class LogEventApi
{
    private const string AdvertCountKey = "gameResCountAds";

    /// <summary>
    /// Sends the enum members by name and the duration as text, whereas logSessionMode sends its
    /// duration as a number.
    /// </summary>
    public void logLevel(int lv, string gameMode, TypeDif typeDif, LevelPassStatus passLevelStatus, int dua, string where) =>
        LogRecord(MyEventLog.logLevel, "loglevel", new
        {
            level = lv,
            mode = gameMode,
            levelDifficulty = typeDif.ToString(),
            duration = dua.ToString(),
            passLevelStatus = passLevelStatus.ToString(),
            where,
        });

    /// <summary>
    /// GameRes reports here before it stores, with an unclamped result: spending 5 of 3 gives
    /// valueAfter -2, while 0 is stored.
    /// </summary>
    public void logResource(
        int lv, string flowtype, string itemtype, int itemid, string currency, int amount, int vaB, int vaA, string des) =>
        LogRecord(MyEventLog.logResource, "logresource", new
        {
            level = lv,
            flowType = flowtype,
            itemType = itemtype,
            itemId = itemid,
            currency,
            amount,
            valueBefore = vaB,
            valueAfter = vaA,
            dictionaryDetail = des,
        });

    public void logSessionMode(int lv, string mode, long startTime, long endTime, int duration) =>
        LogRecord(MyEventLog.logSessionMode, "logsession", new { level = lv, mode, startTime, endTime, duration });

    /// <summary>Adverts of both formats share one running number.</summary>
    public void LogAds(AdsTypeLog typeLog, string where)
    {
        var count = Preferences.GetInt(AdvertCountKey, 1);
        LogRecord(MyEventLog.logAd, "logads", new { level = GameRes.LevelCommon(), typeAd = typeLog.ToString(), where, count });
        // The first advert is sent as 1 and leaves 2 stored. The number moves on even when
        // LogEvent drops the record.
        Preferences.SetInt(AdvertCountKey, count + 1);
    }

    /// <summary>The address, with this device's identity, of an event at the maker's data service.</summary>
    public string getbaseParam(MyEventLog eventlog)
    {
        var service = Preferences.GetString(DataServiceKey, OutsideServices.Current.Settings.DataServiceAddress);
        var device = GameHelper.Instance;
        return $"{service}/{eventlog}?gameid={AppConfig.gameID}&deviceid={device.ReportedDeviceId}&version={AppConfig.verapp}"
            + $"&platform={platform}&country={device.countryCode}&createTime={GameHelper.CurrentTimeMilisReal()}";
    }

    private void LogRecord<T>(MyEventLog kind, string label, T record)
    {
        var body = JsonText.Write(record);
        SdkUtil.logd($"{label}:={body}");
        LogEvent(kind, body, false);
    }
}
