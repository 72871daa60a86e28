/*
 * Decides when to prompt the player to update, from values kept in the preference store.
 * parserUpdateGame stores what the remote sends and then calls checkUpdate, which also runs at
 * start on the values of earlier runs. An optional prompt clears its status and records the app
 * version and the minute; WasPromptedLately uses these to hold back a repeat when a later parse
 * stores the status again.
 */
namespace Korvane.Sdk;

public sealed partial class FIRhelper
{
    private const string UpdateVersionKey = "update_ver";
    private const string UpdateStatusKey = "update_status";
    private const string UpdateAfterDaysKey = "update_day_cf";
    private const string UpdateGameIdKey = "update_gameid";
    private const string UpdateLinkKey = "update_link";
    private const string UpdateTitleKey = "update_title";
    private const string UpdateDescriptionKey = "update_des";
    private const string InstallDayKey = "update_day_install";
    private const string PromptedVersionKey = "update_ver_show";
    private const string PromptedMinuteKey = "update_memtime_show";
    /// <summary>
    /// 1800 minutes, which is 30 hours.
    /// </summary>
    private const int MinutesBetweenOptionalPrompts = 30 * 60;

    /// <summary>
    /// Divided before the cast, because a count of milliseconds outgrows an int in under 25 days.
    /// </summary>
    private static int CurrentMinute => (int)(GameHelper.CurrentTimeMilisReal() / TimeSpan.MillisecondsPerMinute);

    /// <summary>Shows the update prompt if the stored values call for one. A forced prompt shows at every check.</summary>
    public void checkUpdate()
    {
        var version = Preferences.GetInt(UpdateVersionKey, AppConfig.verapp);
        var status = Preferences.GetInt(UpdateStatusKey);
        var gameId = Preferences.GetString(UpdateGameIdKey, AppConfig.appid);
        var link = Preferences.GetString(UpdateLinkKey);
        // DaysSinceFirstRun stands first so that it runs at every check, and the install day is
        // recorded even when no update is offered.
        var isDue = DaysSinceFirstRun() >= Preferences.GetInt(UpdateAfterDaysKey) && version >= AppConfig.verapp;
        var leadsSomewhere = gameId.Length > 3 || link.Length > 10;
        var isOptional = status == UpdateGameController.Optional;
        if (status == 0 || !isDue || !leadsSomewhere || (isOptional && WasPromptedLately()))
        {
            return;
        }

        SDKManager.Instance.showUpdate(
            version, status, gameId, link, Preferences.GetString(UpdateTitleKey), Preferences.GetString(UpdateDescriptionKey));
        if (isOptional)
        {
            // The remote parse may store a status again later in the same run; the version and
            // minute recorded below then stop a second prompt.
            Preferences.SetInt(UpdateStatusKey, 0);
            Preferences.SetInt(PromptedVersionKey, AppConfig.verapp);
            Preferences.SetInt(PromptedMinuteKey, CurrentMinute);
        }
    }

    /// <summary>
    /// After an app update verapp exceeds the recorded version, so the wait no longer applies.
    /// Prompted at minute 1000, the same version waits through minute 2800.
    /// </summary>
    private static bool WasPromptedLately() =>
        Preferences.GetInt(PromptedVersionKey) >= AppConfig.verapp
        && CurrentMinute - Preferences.GetInt(PromptedMinuteKey) <= MinutesBetweenOptionalPrompts;

    private static int DaysSinceFirstRun()
    {
        // Only the difference between two such numbers counts: from day 365 of one year to day 1
        // of the next, the number grows by 1.
        var today = (WallClock.Now.Year * 365) + WallClock.Now.DayOfYear;
        var firstRun = Preferences.GetInt(InstallDayKey, -1);
        if (firstRun >= 0)
        {
            return today - firstRun;
        }

        Preferences.SetInt(InstallDayKey, today);
        return 0;
    }

    private void parserUpdateGame()
    {
        if (RemoteValues.Map("cf_game_update_android") is not { } update)
        {
            return;
        }

        // Read all before storing any, so that a bad member leaves no half of a prompt behind.
        var (status, version, days) = (update.Integer("status"), update.Integer("version"), update.Integer("day", 0));
        var (gameId, link) = (update.Text("gameid", AppConfig.appid), update.Text("link", ""));
        var (title, description) = (update.Text("title", ""), update.Text("des", ""));
        Preferences.SetInt(UpdateVersionKey, version);
        Preferences.SetInt(UpdateStatusKey, status);
        Preferences.SetInt(UpdateAfterDaysKey, days);
        Preferences.SetString(UpdateGameIdKey, gameId);
        Preferences.SetString(UpdateLinkKey, link);
        Preferences.SetString(UpdateTitleKey, title);
        Preferences.SetString(UpdateDescriptionKey, description);
        checkUpdate();
    }
}
