namespace Korvane.Sdk;

public static partial class ABTestConfigure
{
    /// <summary>Stored for the service; has no effect.</summary>
    public static bool CFTouchScreenAction
    {
        get => Preferences.GetBool("cf_touch_screen_action", false);
        set => Preferences.SetBool("cf_touch_screen_action", value);
    }

    /// <summary>The tap-to-interact variant: 0, 1 or 2.</summary>
    public static int InteractItemType
    {
        get => Preferences.GetInt("ab_interact_item_type", 2);
        set => Preferences.SetInt("ab_interact_item_type", value);
    }

    /// <summary>Unseen walls keep the player near the store.</summary>
    public static bool IsEnableLimitMoveRange
    {
        get => Preferences.GetBool("ab_is_enable_limit_move_range", true);
        set => Preferences.SetBool("ab_is_enable_limit_move_range", value);
    }

    /// <summary>Boxes are opened and closed by an action of their own.</summary>
    public static bool IsEnableOpenClose
    {
        get => Preferences.GetBool("cf_enable_open_close", false);
        set => Preferences.SetBool("cf_enable_open_close", value);
    }

    /// <summary>The store level from which the take hint is hidden.</summary>
    public static int LevelEnableHideInteraction
    {
        get => Preferences.GetInt("ab_level_enable_hide_interaction", 5);
        set => Preferences.SetInt("ab_level_enable_hide_interaction", value);
    }
}
