namespace Korvane.Sdk;

/// <summary>Typed settings, each bound to one key of the scrambled store.</summary>
public static class PlayerPrefsUtil
{
    // These three are asked for in every frame, so they are read from the store only once.
    private static bool? isLowerDevices;
    private static int? totalPerformanceTrackTime;
    private static int? performanceTracker;

    static PlayerPrefsUtil() =>
        RunState.Register(() => (isLowerDevices, totalPerformanceTrackTime, performanceTracker) = (null, null, null));

    /// <summary>The machine was found too slow for the full street and the advert boards.</summary>
    public static bool IsLowerDevices
    {
        get => isLowerDevices ??= Store.getInt("IsLowerDevices", 0) == 1;
        set
        {
            isLowerDevices = value;
            Store.setInt("IsLowerDevices", value ? 1 : 0);
        }
    }

    /// <summary>The number of finished frame-rate checks.</summary>
    public static int TotalPerformanceTrackTime
    {
        get => totalPerformanceTrackTime ??= Store.getInt("TotalPerformanceTrackTime", 0);
        set
        {
            totalPerformanceTrackTime = value;
            Store.setInt("TotalPerformanceTrackTime", value);
        }
    }

    /// <summary>The remotely chosen mode of the frame-rate check.</summary>
    public static int CFPerformanceTracker
    {
        get => performanceTracker ??= Store.getInt("CFPerformanceTracker", 1);
        set
        {
            performanceTracker = value;
            Store.setInt("CFPerformanceTracker", value);
        }
    }

    /// <summary>The plain key of the same name is the device facade's own switch, so it must not be migrated.</summary>
    public static int VibrateSetting
    {
        get => Store.GetIntWithoutMigration(GameHelper.KeyConfigVibrate, 1);
        set => Store.setInt(GameHelper.KeyConfigVibrate, value);
    }

    public static int TutorialSequences
    {
        get => Store.getInt("TutorialSequences", 3);
        set
        {
            Log.Error("TutorialSequences");
            Store.setInt("TutorialSequences", value);
        }
    }

    /// <summary>Stored inverted, so that an absent key reads as true.</summary>
    public static bool IsTutorialPlayCreativeMode
    {
        get => Store.getInt("tutorial_is_play_creative_mode", 0) == 0;
        set => Store.setInt("tutorial_is_play_creative_mode", value ? 0 : 1);
    }

    /// <summary>Unlike the others, kept in the plain store.</summary>
    public static bool EnableCreativeModeCreateNewWolrd
    {
        get => Preferences.GetBool("cf_enable_creative_mode_create_new_world", false);
        set => Preferences.SetBool("cf_enable_creative_mode_create_new_world", value);
    }

    public static int NewGame
    {
        get => Store.getInt("NewGame", 0);
        set => Store.setInt("NewGame", value);
    }

    public static string NamePlayer
    {
        get => Store.getString("NamePlayer", "player");
        set => Store.setString("NamePlayer", value);
    }

    public static bool IsDoneTutorial
    {
        get => Store.getInt("IsDoneTutorial", 0) == 1;
        set => Store.setInt("IsDoneTutorial", value ? 1 : 0);
    }

    public static int IsEnableDefaultMap
    {
        get => Store.getInt("IsEnableDefaultMap", 2);
        set => Store.setInt("IsEnableDefaultMap", value);
    }

    public static bool IsEnableNPCWandering
    {
        get => Store.getInt("is_enable_npc_wandering", 0) == 1;
        set => Store.setInt("is_enable_npc_wandering", value ? 1 : 0);
    }

    public static int InGameAudioAdInterationTimeInSecond
    {
        get => Store.getInt("in_game_audio_ad_interation_time_in_second", 60);
        set => Store.setInt("in_game_audio_ad_interation_time_in_second", value);
    }

    public static int ContinueTutorialCount
    {
        get => Store.getInt("is_continue_tutorial", 0);
        set => Store.setInt("is_continue_tutorial", value);
    }

    public static int StartNewWorld
    {
        get => Store.getInt("StartNewWorld", 0);
        set => Store.setInt("StartNewWorld", value);
    }

    public static int CreativeModeTutorialNum
    {
        get => Store.getInt("creative_mode_tutorial_num", 0);
        set => Store.setInt("creative_mode_tutorial_num", value);
    }

    public static int CreativeModePlaceBuildingTutorialCurrentStep
    {
        get => Store.getInt("tutorial_creative_mode_place_buliding_step", 0);
        set => Store.setInt("tutorial_creative_mode_place_buliding_step", value);
    }

    public static int LowerDevicesWidth
    {
        get => Store.getInt("LowerDevicesWidth", 0);
        set => Store.setInt("LowerDevicesWidth", value);
    }

    public static int LowerDevicesHeight
    {
        get => Store.getInt("LowerDevicesHeight", 0);
        set => Store.setInt("LowerDevicesHeight", value);
    }

    private static PlayerPrefsBase Store => PlayerPrefsBase.Instance();
}
