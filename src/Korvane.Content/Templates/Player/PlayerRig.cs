namespace Korvane.Content;

/// <summary>The player: a capsule that walks, the camera, the hands, and the modes for boxes and fixtures.</summary>
internal static class PlayerRig
{
    /// <summary>How far the aim reaches, and so how far things are outlined and used; a tap reaches a little farther.</summary>
    public const float Reach = 3.6f;

    private const float Height = 1.75f;
    private const float EyeHeight = 1.62f;
    private const float Radius = 0.28f;

    /// <summary>Brings the largest carton inside the capsule, yet leaves its flaps beyond the near plane.</summary>
    private const float CarriedNearness = 0.18f;

    /// <summary>Walls are in it, so that nothing is used through them.</summary>
    private static LayerMask Aimable => Layers.Solid | LayerMask.Of(Layers.Slot, Layers.Label, Layers.Interactable);

    public static SceneObject Build(Transform start, Material hologram)
    {
        var player = new SceneObject("Player") { Layer = Layers.Player, Tag = Tags.Player };
        player.Transform.SetPose(start.Position, start.Rotation);
        var head = player.AddChild("Head", new Vector3(0, EyeHeight, 0));
        head.Add(new Camera());
        head.Add(new OutlineRenderer { Width = 0.006f });

        AddLegs(player, head);
        player.Add(new PlayerController { m_PlayerResetTransform = start });
        player.Add(new PlayerInteraction
        {
            m_InteractableLayer = Aimable,
            m_InteractionDistance = Reach,
            m_HoldingInteractionTime = 0.6f,
        });
        player.Add(new PlayerObjectHolder
        {
            m_ObjectHolder = head.AddChild("Hands").Add(new Foreground { Nearness = CarriedNearness }).Transform,
            m_MaxDistance = 3.5f,
            m_MaxVerticleAngleAllowed = 35,
            m_AngleSnapValue = 15,
            m_MovingObjectSmoothness = 0.4f,
            m_HologramMaterial = hologram,
            m_PlacingLayer = Layers.Solid,
        });
        AddModes(player);
        return player;
    }

    private static void AddLegs(SceneObject player, SceneObject head)
    {
        player.Add(new CharacterMover
        {
            Radius = Radius,
            Height = Height,
            Center = Vector3.Up * Height / 2,
            BlockedBy = Layers.Solid,
        });
        player.Add(new FirstPersonController
        {
            CameraPivotTarget = head,
            GroundLayers = Layers.Solid,

            // Narrower than the capsule, so that a wall never passes for ground.
            GroundedRadius = 0.2f,
            TopClamp = 85,
            BottomClamp = -85,
            speed = 140,
        });
    }

    private static void AddModes(SceneObject player)
    {
        var carrying = Aimable.Without(Layers.Label);
        player.Add(new BoxInteraction
        {
            m_MaxRaycastDistance = Reach,
            m_BoxInteractionLayer = carrying,
            m_ProductInteractionInterval = 0.18f,
            m_MinTimeToStartPlacingAfterOpeningBox = 0.35f,
        });
        player.Add(new FurnitureBoxInteraction
        {
            m_MaxRaycastDistance = Reach,
            m_BoxInteractionLayer = carrying,
            m_ScaleUpSpeed = 0.3f,
            m_HoldingInteractionTime = 1.2f,
        });
        player.Add(new DisplayInteraction());
        player.Add(new RackInteraction());
        player.Add(new FurnitureInteraction());
        player.Add(new MopInteraction());
        player.Add(new InfoStoreInteraction());
    }
}
