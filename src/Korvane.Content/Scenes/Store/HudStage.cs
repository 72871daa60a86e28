namespace Korvane.Content;

/// <summary>The HUD and its popups.</summary>
internal static class HudStage
{
    public static void Wire(Scene scene)
    {
        // TODO(hud)
        scene.Add(new IngameScreen { infoShipping = scene.Add(new InfoShipping()) });
        scene.Add(new QuestionYesNoManager());
        scene.Add(new InfoStore());
    }
}
