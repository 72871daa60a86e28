namespace Korvane.Sdk;

public static partial class ABTestConfigure
{
    /// <summary>The tutorial turns the camera towards its targets.</summary>
    public static bool IsRotateCameraForTut
    {
        get => Preferences.GetBool("ab_is_rotate_camera_for_tut", true);
        set => Preferences.SetBool("ab_is_rotate_camera_for_tut", value);
    }

    /// <summary>The number of tutorial missions.</summary>
    public static int MissionTutNumber
    {
        get => Preferences.GetInt("ab_mission_tut_number", 4);
        set => Preferences.SetInt("ab_mission_tut_number", value);
    }

    /// <summary>The onboarding highlights its targets.</summary>
    public static bool IsEnableHighlightTarget
    {
        get => Preferences.GetBool("ab_is_enable_highlight_target", true);
        set => Preferences.SetBool("ab_is_enable_highlight_target", value);
    }

    /// <summary>Index of the place where the onboarding's first box is put.</summary>
    public static int FirstBoxSpawnPositionsNumber
    {
        get => Preferences.GetInt("ab_first_box_spawn_number");
        set => Preferences.SetInt("ab_first_box_spawn_number", value);
    }

    /// <summary>Which set of missions is played.</summary>
    public static int MissionNumber
    {
        get => Preferences.GetInt("ab_mission_number");
        set => Preferences.SetInt("ab_mission_number", value);
    }

    /// <summary>A hand marks the tutorial's targets.</summary>
    public static bool IsEnableHandTouchTargetTut
    {
        get => Preferences.GetBool("cf_enable_hand_touch", true);
        set => Preferences.SetBool("cf_enable_hand_touch", value);
    }

    /// <summary>During the onboarding, customers want four of each product.</summary>
    public static bool IsEnableTutProductBuy
    {
        get => Preferences.GetBool("cf_enable_tut_product_buy", true);
        set => Preferences.SetBool("cf_enable_tut_product_buy", value);
    }

    /// <summary>The tutorial darkens the screen around its target.</summary>
    public static bool IsEnableMaskTut
    {
        get => Preferences.GetBool("cf_enable_mask_tut", true);
        set => Preferences.SetBool("cf_enable_mask_tut", value);
    }

    /// <summary>The open sign may be used before the onboarding is complete.</summary>
    public static bool IsEnableCanCloseStoreBeforeCompleteTut
    {
        get => Preferences.GetBool("cf_enable_can_close_store_before_complete_tut", true);
        set => Preferences.SetBool("cf_enable_can_close_store_before_complete_tut", value);
    }

    /// <summary>The onboarding's rule for which products may be placed.</summary>
    public static bool IsEnableCanPlaceSomeProductForTut
    {
        get => Preferences.GetBool("cf_enable_can_place_some_product_for_tut", false);
        set => Preferences.SetBool("cf_enable_can_place_some_product_for_tut", value);
    }
}
