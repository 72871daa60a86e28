/*
 * Exposes the switches that shape the tutorial: camera, highlights, masks, hand pointer, missions
 * and what the player may do before it is complete. Each property forwards to its own
 * RemoteSwitches entry, and none checks another, so a combination of flags is taken as it comes.
 * Code that needs several to agree has to test each of them.
 */
namespace Korvane.Sdk;

public static partial class ABTestConfigure
{
    public static bool IsRotateCameraForTut
    {
        get => RemoteSwitches.IsRotateCameraForTut.Value;
        set => RemoteSwitches.IsRotateCameraForTut.Value = value;
    }

    /// <summary>
    /// Not the same setting as MissionNumber below, which has its own entry; swapping the two
    /// compiles without complaint, as both are integers.
    /// </summary>
    public static int MissionTutNumber
    {
        get => RemoteSwitches.MissionTutNumber.Value;
        set => RemoteSwitches.MissionTutNumber.Value = value;
    }

    public static bool IsEnableHighlightTarget
    {
        get => RemoteSwitches.IsEnableHighlightTarget.Value;
        set => RemoteSwitches.IsEnableHighlightTarget.Value = value;
    }

    /// <summary>
    /// An unchecked count or position number, so a reader that indexes with it must check its own
    /// bounds.
    /// </summary>
    public static int FirstBoxSpawnPositionsNumber
    {
        get => RemoteSwitches.FirstBoxSpawnPositionsNumber.Value;
        set => RemoteSwitches.FirstBoxSpawnPositionsNumber.Value = value;
    }

    public static int MissionNumber
    {
        get => RemoteSwitches.MissionNumber.Value;
        set => RemoteSwitches.MissionNumber.Value = value;
    }

    public static bool IsEnableHandTouchTargetTut
    {
        get => RemoteSwitches.IsEnableHandTouchTargetTut.Value;
        set => RemoteSwitches.IsEnableHandTouchTargetTut.Value = value;
    }

    public static bool IsEnableTutProductBuy
    {
        get => RemoteSwitches.IsEnableTutProductBuy.Value;
        set => RemoteSwitches.IsEnableTutProductBuy.Value = value;
    }

    public static bool IsEnableMaskTut
    {
        get => RemoteSwitches.IsEnableMaskTut.Value;
        set => RemoteSwitches.IsEnableMaskTut.Value = value;
    }

    /// <summary>
    /// Independent of the other tutorial flags: turning those off does not change what this one
    /// returns.
    /// </summary>
    public static bool IsEnableCanCloseStoreBeforeCompleteTut
    {
        get => RemoteSwitches.IsEnableCanCloseStoreBeforeCompleteTut.Value;
        set => RemoteSwitches.IsEnableCanCloseStoreBeforeCompleteTut.Value = value;
    }

    public static bool IsEnableCanPlaceSomeProductForTut
    {
        get => RemoteSwitches.IsEnableCanPlaceSomeProductForTut.Value;
        set => RemoteSwitches.IsEnableCanPlaceSomeProductForTut.Value = value;
    }
}
