namespace Korvane.Store;

/// <summary>
/// The hologram of a fixture, on a child with a trigger of the fixture's size. It is enabled only while placing.
/// </summary>
public sealed class FurniturePlacingMode : IPlacingMode
{
    private bool isSubscribed;

    public FurniturePlacingMode() => Enabled = false;

    /// <summary>Added to the aimed point while that is not on an allowed surface.</summary>
    public Vector3 m_PositionOffset { get; init; }

    /// <summary>The tags of the surfaces that it may stand on or hang from.</summary>
    public required IReadOnlyList<string> m_PlacingTag { get; init; }

    /// <summary>The solid colliders, which are off while placing.</summary>
    public required IReadOnlyList<Collider> m_PhysicalColliders { get; init; }

    public required SceneObject m_Furniture { get; init; }

    /// <summary>A floor marking of where people stand to use the fixture, shown while any furniture is moved.</summary>
    public SceneObject? m_InteractionZoneCanvas { get; init; }

    public Vector3 PositionOffset => m_PositionOffset;

    public IReadOnlyList<string> PlacingTag => m_PlacingTag;

    public IReadOnlyList<Collider> PhysicalColliders => m_PhysicalColliders;

    public Transform Furniture => m_Furniture.Transform;

    public bool PlacedOnCorrectSurface { get; set; }

    public bool EnableInteractionZoneCanvas
    {
        set => ShowInteractionZone(value);
    }

    public override bool AvailablePosition => base.AvailablePosition && PlacedOnCorrectSurface;

    protected override SceneObject Placed => m_Furniture;

    private Collider m_PlacingCollider => Require<Collider>();

    public override void OverlapStarted(Collider other)
    {
        if (m_PlacingMode)
        {
            base.OverlapStarted(other);
        }
    }

    public override void PlacingMode(bool value, Material? hologramMaterial)
    {
        base.PlacingMode(value, hologramMaterial);
        Enabled = value;

        // Switching the trigger on reports afresh whatever it overlaps.
        m_PlacingCollider.Enabled = value;

        // People walk through a hologram, and what stands behind it is seen.
        m_Furniture.GetAllBelow<NavObstacle>().ForEach(obstacle => obstacle.Enabled = !value);
        m_Furniture.GetAllBelow<Occluder>().ForEach(occluder => occluder.Enabled = !value);
    }

    public void SubscribeToMovingFurnitureInteraction()
    {
        if (!isSubscribed)
        {
            isSubscribed = true;
            PlayerInteraction.Instance.onStartedMovingFurniture += ShowInteractionZone;
        }
    }

    public void ShowInteractionZone(bool show) => m_InteractionZoneCanvas?.SetActive(show);

    protected override void WhenDestroyed() => PlayerInteraction.InstanceOrNull?.onStartedMovingFurniture -= ShowInteractionZone;
}
