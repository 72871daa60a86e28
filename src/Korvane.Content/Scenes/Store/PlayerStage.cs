namespace Korvane.Content;

/// <summary>The player, the camera and the controls.</summary>
internal static class PlayerStage
{
    public static void Wire(Scene scene)
    {
        // TODO(player)
    }
}
