/*
 * Exposes the switches for touch input, item interaction and movement limits as typed properties.
 * Both accessors go to the same-named RemoteSwitches entry, so a write through here is what other
 * readers of that entry see.
 */
namespace Korvane.Sdk;

public static partial class ABTestConfigure
{
    public static bool CFTouchScreenAction
    {
        get => RemoteSwitches.CFTouchScreenAction.Value;
        set => RemoteSwitches.CFTouchScreenAction.Value = value;
    }

    /// <summary>
    /// A number that selects among kinds, passed on without a range check, so readers must cope
    /// with values they don't know.
    /// </summary>
    public static int InteractItemType
    {
        get => RemoteSwitches.InteractItemType.Value;
        set => RemoteSwitches.InteractItemType.Value = value;
    }

    public static bool IsEnableLimitMoveRange
    {
        get => RemoteSwitches.IsEnableLimitMoveRange.Value;
        set => RemoteSwitches.IsEnableLimitMoveRange.Value = value;
    }

    public static bool IsEnableOpenClose
    {
        get => RemoteSwitches.IsEnableOpenClose.Value;
        set => RemoteSwitches.IsEnableOpenClose.Value = value;
    }

    public static int LevelEnableHideInteraction
    {
        get => RemoteSwitches.LevelEnableHideInteraction.Value;
        set => RemoteSwitches.LevelEnableHideInteraction.Value = value;
    }
}
