namespace Korvane.Engine;

/// <summary>The touch screen in this frame.</summary>
public static class Touches
{
    /// <summary>Whether the game is played with the on-screen controls.</summary>
    public static bool AreInUse => Host.Current.Settings.TouchControls;

    public static IReadOnlyList<Touch> All => InputHub.Current.Fingers;
}
