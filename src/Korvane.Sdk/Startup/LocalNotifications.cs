/*
 * Sets up the plugin's notification environment on each call, then passes on the bundled schedule
 * only if its version is higher than the last one recorded.
 */
namespace Korvane.Sdk;

/// <summary>Hands the schedule of reminders to the device plugin, once for each version of the schedule.</summary>
public static class LocalNotifications
{
    public const string SchedulePath = "LocalNotify/Android/dataNotify";

    private const string HandedVersionKey = "mem_ver_data_noti";

    public static void HandToPlugin()
    {
        GameHelperAndroid.setupEnviromentNotify(AppConfig.appid + ".GameActivity", "app_icon");
        var schedule = Resources.Load<string>(SchedulePath) is { } text ? JsonText.Read<NotifyObject>(text) : null;
        if (schedule == null || schedule.ver <= Preferences.GetInt(HandedVersionKey))
        {
            return;
        }

        // Recorded before the check for entries, so an empty schedule also uses up its version;
        // new reminders need a higher one.
        Preferences.SetInt(HandedVersionKey, schedule.ver);
        if (schedule.data is { Count: > 0 })
        {
            GameHelperAndroid.setupLocalNotifyNotify(schedule.data2String());
        }
    }
}
