namespace Korvane.Store;

/// <summary>What the tutorial's hand points to, and how.</summary>
/// <param name="IsDown">From above rather than from below.</param>
/// <param name="IsForceParent">As a sibling of the target, so that it scrolls along.</param>
internal sealed record HandSpot(SceneObject Target, bool IsDown = false, bool IsForceParent = false)
{
    public static HandSpot? InList(UiButton? button) => button is null ? null : new(button.Owner, true, true);
}
