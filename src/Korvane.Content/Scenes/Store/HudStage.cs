/*
 * Builds the HUD, the popups and the level-up screen first, then adds them to the scene and gives
 * their canvases to one UIManager.
 */
namespace Korvane.Content;

/// <summary>The HUD, its popups and the store's name sign.</summary>
internal static class HudStage
{
    public static void Wire(Scene scene)
    {
        var hud = HudScreen.Build(firework: scene.Add(Firework.Build()).Transform);
        var popups = QueuedPopups.Build();
        var levelUp = LevelUpScreen.Build();
        // The walls stand 10 metres beyond the building's ends, at x = -17 and x = 30.
        scene.Add(NameSign.Build(walls: RangeWalls.Build(scene.Add("Range walls"))).Owner);
        scene.Add(hud.Owner);
        // Without a hints manager the assignment is skipped and the hint is not looked up.
        InteractionHintsManager.InstanceOrNull?.m_InfoItemHint = hud.Owner.GetBelow<InfoItemHint>();
        scene.Add(popups.Owner);
        scene.Add(levelUp.Owner);
        scene.Add(new UIManager { m_CanvasScalers = [hud.baseCanvas, popups.Require<UiCanvas>(), levelUp.Require<UiCanvas>()] });
        scene.Add(new SteamIntegration { m_SteamAchievements = scene.Add(new SteamAchievements()) });
    }
}
