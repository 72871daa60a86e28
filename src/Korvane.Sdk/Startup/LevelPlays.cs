/*
 * Follows one level play at a time from Open to Close, logs both ends and adds up the time played.
 * Count must run each frame to time the open play. The open flag and the play's level, mode and
 * difficulty are also kept in preferences, so a play can be closed by a later run: Load brings the
 * flag back, and CloseAbandoned then ends what was left open.
 */
namespace Korvane.Sdk;

/// <summary>The open level play and the seconds of all closed ones, for games that are played in levels. The store opens none.</summary>
internal sealed class LevelPlays
{
    private const string PlayOpenKey = "mem_status_play";
    private const string PlayLevelKey = "mem_lv_play_4_log";
    private const string PlayModeKey = "mem_mode_play_4_log";
    private const string PlayDifficultyKey = "mem_dif_play_4_log";
    private const string TotalPlayKey = "mem_tot_tim_gpla";

    /// <summary>A play longer than this may change which special advert condition holds.</summary>
    private const float NotablePlaySeconds = 10;

    public int TotalSeconds { get; private set; }

    /// <summary>1 while a level play is open.</summary>
    public int OpenFlag { get; private set; }

    public float OpenSeconds { get; private set; }

    private static PlayerPrefsBase Scrambled => PlayerPrefsBase.Instance();

    public void Open(int lv, LevelPassStatus statusplay, string where, string mode, TypeDif type)
    {
        if (OpenFlag == 1)
        {
            Log.Error("mysdk: Follow Play game is wrong, let double check end game!!!!!!!!!!!!");
        }

        OpenSeconds = 0;
        Preferences.SetInt(PlayOpenKey, OpenFlag = 1);
        // Close reads these three back from preferences, not from fields, which is what lets it
        // report a play that another run opened.
        Preferences.SetInt(PlayLevelKey, lv);
        Preferences.SetString(PlayModeKey, mode);
        Preferences.SetInt(PlayDifficultyKey, (int)type);
        LogLevelEvents(mode, lv, statusplay switch
        {
            LevelPassStatus.PlayRe => ["play", "playre"],
            LevelPassStatus.PlayAgain => ["play", "playagain"],
            _ => ["play"],
        });
        LogEventApi.Instance().logLevel(lv, mode, type, statusplay, 0, where);
    }

    public void Close(LevelPassStatus stateEnd, string where)
    {
        if (OpenFlag != 1)
        {
            Log.Error("mysdk: Follow Play game is wrong, let double check play game!!!!!!!!!!!!");
        }

        var level = Preferences.GetInt(PlayLevelKey, 1);
        var mode = Preferences.GetString(PlayModeKey);
        var difficulty = (TypeDif)Preferences.GetInt(PlayDifficultyKey, (int)TypeDif.Normal);
        Preferences.SetInt(PlayOpenKey, OpenFlag = 0);
        // Only whole seconds are added, so a play of 12.9 seconds counts as 12 and its fraction
        // never reaches the total.
        TotalSeconds += (int)OpenSeconds;
        Scrambled.setInt(TotalPlayKey, TotalSeconds);
        LogLevelEvents(mode, level, stateEnd switch
        {
            LevelPassStatus.Win => ["win"],
            LevelPassStatus.WinAgain => ["win", "winagain"],
            LevelPassStatus.Lose => ["lose"],
            LevelPassStatus.LoseAgain => ["lose", "loseagain"],
            LevelPassStatus.Skip => ["skip"],
            _ => ["endother"],
        });
        LogEventApi.Instance().logLevel(level, mode, difficulty, stateEnd, (int)OpenSeconds, where);
        if (OpenSeconds > NotablePlaySeconds)
        {
            AdsHelper.Instance?.checkChangeSpecialCon();
        }
    }

    public void Load()
    {
        TotalSeconds = Scrambled.getInt(TotalPlayKey, 0);
        OpenFlag = Preferences.GetInt(PlayOpenKey);
    }

    /// <summary>Closes a play that an earlier run left open, by a crash or a kill.</summary>
    public void CloseAbandoned()
    {
        // Relies on Load having restored the flag. The seconds of an open play aren't stored, so
        // those from the earlier run are missing from both the log and the total.
        if (OpenFlag == 1)
        {
            Close(LevelPassStatus.EndOther, "terminate");
        }
    }

    public void Count()
    {
        // Real time is used so that a changed time scale doesn't stretch or shrink the play; a
        // full freeze, as for a pause or an advert, isn't counted.
        if (OpenFlag == 1 && !SDKManager.IsGameTimeFrozen)
        {
            OpenSeconds += GameTime.RealDelta;
        }
    }

    private static void LogLevelEvents(string mode, int level, string[] words)
    {
        // Level 7 won again in mode "hard" gives level_hard_007_win and level_hard_007_winagain;
        // with an empty mode the first is level_007_win.
        var prefix = mode.Length > 0 ? mode + "_" : "";
        foreach (var word in words)
        {
            FIRhelper.logEvent($"level_{prefix}{level:000}_{word}");
        }
    }
}
