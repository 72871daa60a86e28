namespace Korvane.Content;

/// <summary>The HUD and its popups.</summary>
internal static class HudStage
{
    public static void Wire(Scene scene)
    {
        // TODO(hud)
    }
}
