namespace Korvane.Store;

/// <summary>The one place that decides the cursor: free while anything needs pointing, and locked otherwise.</summary>
public sealed class CursorControl : SceneSingleton<CursorControl>
{
    /// <summary>The player has asked for the cursor, to reach the HUD.</summary>
    public bool IsBorrowed { get; set; }

    /// <summary>A hint of how to get the cursor, shown only while there is none.</summary>
    public SceneObject? WhileLocked { get; set; }

    // An advert suspends the game, and has to be closed with the pointer.
    protected override bool RunsWhileSuspended => true;

    private static bool IsNeeded =>
        NeedsPointer.IsAnyOpen
        || Host.Current.IsSuspended
        || PlayerInteraction.Instance is { Pause: true } or { IsServing: true } or { IsUsingComputer: true }
        || SettingPriceCanvas.InstanceOrNull is { IsEnable: true };

    protected override void EachLateFrame()
    {
        var isNeeded = IsNeeded;

        // Closing what was opened from the HUD leads straight back into the game.
        IsBorrowed &= !isNeeded;
        InputActions.Instance.SetCursorState(locked: !isNeeded && !IsBorrowed);
        WhileLocked?.SetActive(Mouse.IsLocked);
    }

    protected override void WhenDisabled() => Mouse.IsLocked = false;
}
