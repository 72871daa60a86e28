namespace Korvane.Content;

/// <summary>The player, the camera and the controls. Other stages add their own modes to the player's object.</summary>
internal static class PlayerStage
{
    public static void Wire(Scene scene)
    {
        // Input comes first in every frame, then the player, and then whatever follows the aim.
        scene.Add(new InputActions());
        scene.Add(new DeskControls());
        scene.Add(TouchControls.Build());

        var hologram = new Material("Hologram") { Surface = Surface.Hologram };
        var start = scene.Add(StoreLayout.PlayerStart.Place(new SceneObject("Start of the day")));
        scene.Add(PlayerRig.Build(start.Transform, hologram));
        scene.Add(new FurniturePlacer
        {
            m_MaxRaycastDistanceForward = 3.6f,
            m_MaxRaycastDistanceDownward = 6,
            m_MovingObjectSmoothness = 0.35f,
            m_ScalingDownAnimationTime = 0.25f,
            m_AngleSnapValue = 15,
            m_HologramMaterial = hologram,
            m_FurniturePlacingLayer = Layer.Default,
        });

        scene.Add(new HighlightManager { m_OutlineColor = Palette.Gold });
        scene.Add(new CursorControl());
        scene.Add(Crosshair.Build());
        scene.Add(MarkerScreen.Build());
        scene.Add(ActionScreen.Build());
        scene.Add(TouchKeyboard.Build());
    }
}
