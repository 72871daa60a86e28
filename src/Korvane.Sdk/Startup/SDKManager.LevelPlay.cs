namespace Korvane.Sdk;

// For games that are played in levels. The store opens none.
public sealed partial class SDKManager
{
    private const string PlayOpenKey = "mem_status_play";
    private const string PlayLevelKey = "mem_lv_play_4_log";
    private const string PlayModeKey = "mem_mode_play_4_log";
    private const string PlayDifficultyKey = "mem_dif_play_4_log";
    private const string TotalPlayKey = "mem_tot_tim_gpla";

    /// <summary>A play longer than this may change which special advert condition holds.</summary>
    private const float NotablePlaySeconds = 10;

    /// <summary>The seconds of all closed level plays.</summary>
    public int totalTimePlayGame { get; private set; }

    /// <summary>1 while a level play is open.</summary>
    public int statusCheckFollowPlay { get; private set; }

    /// <summary>The seconds of the open level play.</summary>
    public float duarationPlayLv { get; private set; }

    public void onPlayGame(int lv, LevelPassStatus statusplay, string where, string mode, TypeDif type)
    {
        if (statusCheckFollowPlay == 1)
        {
            Log.Error("mysdk: Follow Play game is wrong, let double check end game!!!!!!!!!!!!");
        }

        duarationPlayLv = 0;
        Preferences.SetInt(PlayOpenKey, statusCheckFollowPlay = 1);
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

    public void onEndGame(LevelPassStatus stateEnd, string where)
    {
        if (statusCheckFollowPlay != 1)
        {
            Log.Error("mysdk: Follow Play game is wrong, let double check play game!!!!!!!!!!!!");
        }

        var level = Preferences.GetInt(PlayLevelKey, 1);
        var mode = Preferences.GetString(PlayModeKey);
        var difficulty = (TypeDif)Preferences.GetInt(PlayDifficultyKey, (int)TypeDif.Normal);
        Preferences.SetInt(PlayOpenKey, statusCheckFollowPlay = 0);
        totalTimePlayGame += (int)duarationPlayLv;
        Scrambled.setInt(TotalPlayKey, totalTimePlayGame);
        LogLevelEvents(mode, level, stateEnd switch
        {
            LevelPassStatus.Win => ["win"],
            LevelPassStatus.WinAgain => ["win", "winagain"],
            LevelPassStatus.Lose => ["lose"],
            LevelPassStatus.LoseAgain => ["lose", "loseagain"],
            LevelPassStatus.Skip => ["skip"],
            _ => ["endother"],
        });
        LogEventApi.Instance().logLevel(level, mode, difficulty, stateEnd, (int)duarationPlayLv, where);
        if (duarationPlayLv > NotablePlaySeconds)
        {
            AdsHelper.Instance?.checkChangeSpecialCon();
        }
    }

    private static void LogLevelEvents(string mode, int level, string[] words)
    {
        var prefix = mode.Length > 0 ? mode + "_" : "";
        foreach (var word in words)
        {
            FIRhelper.logEvent($"level_{prefix}{level:000}_{word}");
        }
    }

    private void LoadLevelPlay()
    {
        totalTimePlayGame = Scrambled.getInt(TotalPlayKey, 0);
        statusCheckFollowPlay = Preferences.GetInt(PlayOpenKey);
    }

    private void CloseAbandonedLevelPlay()
    {
        if (statusCheckFollowPlay == 1)
        {
            onEndGame(LevelPassStatus.EndOther, "terminate");
        }
    }

    private void CountLevelPlay()
    {
        if (statusCheckFollowPlay == 1 && !IsGameTimeFrozen)
        {
            duarationPlayLv += GameTime.RealDelta;
        }
    }
}
