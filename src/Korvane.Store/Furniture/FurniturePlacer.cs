namespace Korvane.Store;

/// <summary>Moves one fixture at a time, as a hologram that follows the aim over the surfaces it may stand on.</summary>
public sealed class FurniturePlacer : SceneSingleton<FurniturePlacer>
{
    private readonly List<Layer> m_CurrentObjectCollidersLayer = [];
    private bool m_PlacingMode;
    private float surfaceHeight;

    public required float m_MaxRaycastDistanceForward { get; init; }

    /// <summary>How far the floor or ceiling is looked for when the aim meets nothing.</summary>
    public required float m_MaxRaycastDistanceDownward { get; init; }

    /// <summary>The fraction of its way that the hologram covers each frame.</summary>
    public required float m_MovingObjectSmoothness { get; init; }

    public required float m_ScalingDownAnimationTime { get; init; }

    public required float m_AngleSnapValue { get; init; }

    public required Material m_HologramMaterial { get; init; }

    public required LayerMask m_FurniturePlacingLayer { get; init; }

    public FurniturePlacingMode? CurrentPlacingMode { get; set; }

    public IReadOnlyList<string> CurrentPlacingTag { get; set; } = [];

    public float ScalingDownAnimationTime => m_ScalingDownAnimationTime;

    /// <summary>Starts placing a fixture on its own surfaces, unless something is being placed already.</summary>
    public void StartPlacingMode(FurniturePlacingMode placingMode)
    {
        if (!m_PlacingMode)
        {
            (CurrentPlacingMode, CurrentPlacingTag) = (placingMode, placingMode.PlacingTag);
            StartPlacingMode();
        }
    }

    public void StartPlacingMode()
    {
        if (m_PlacingMode || CurrentPlacingMode is not { } placed)
        {
            return;
        }

        m_PlacingMode = true;
        m_CurrentObjectCollidersLayer.Clear();
        m_CurrentObjectCollidersLayer.AddRange(placed.PhysicalColliders.Select(collider => collider.Owner.Layer));
        foreach (var collider in placed.PhysicalColliders)
        {
            collider.Enabled = false;
            collider.Owner.Layer = Layers.IgnoreRaycast;
        }

        FollowAim(placed);
        placed.PlacingMode(true, m_HologramMaterial);
    }

    public void StopPlacingMode()
    {
        if (!m_PlacingMode)
        {
            return;
        }

        m_PlacingMode = false;
        foreach (var (collider, layer) in CurrentPlacingMode!.PhysicalColliders.Zip(m_CurrentObjectCollidersLayer))
        {
            collider.Enabled = true;
            collider.Owner.Layer = layer;
        }
    }

    /// <summary>Leaves the fixture where it is, if it may stand there.</summary>
    public bool PlaceFurniture()
    {
        if (CurrentPlacingMode is not { AvailablePosition: true } placed)
        {
            return false;
        }

        // The hologram may still be gliding down or up to its surface.
        placed.Furniture.Position = placed.Furniture.Position.WithY(surfaceHeight);
        Finish();
        SaveManager.Instance.SaveProgression();
        return true;
    }

    public void BoxUp() => Finish();

    /// <summary>Shrinks a boxed fixture away; it enters the pool at its full size.</summary>
    public void ShrinkIntoPool(SceneObject fixture)
    {
        fixture.Transform.KillTweens();
        fixture.Transform.TweenScale(0, m_ScalingDownAnimationTime).Then(() =>
        {
            Pool.Despawn(fixture);
            fixture.Transform.LocalScale = Vector3.One;
        });
    }

    public void Rotate(bool clockwise)
    {
        if (CurrentPlacingMode is { } placed)
        {
            Angles.StepYaw(placed.Furniture, clockwise ? 1 : -1, m_AngleSnapValue);
        }
    }

    public void MoveFurniture(Vector3 target)
    {
        var furniture = CurrentPlacingMode!.Furniture;
        furniture.Position = Vector3.Lerp(furniture.Position, target, Maths.Clamp01(m_MovingObjectSmoothness));
        Angles.StepYaw(furniture, 0, m_AngleSnapValue);
    }

    public float GetNearestSnapAngle(float angle) => Angles.Snap(angle, m_AngleSnapValue);

    protected override void EachFrame()
    {
        if (m_PlacingMode && CurrentPlacingMode is { } placed)
        {
            FollowAim(placed);
        }
    }

    private void Finish()
    {
        StopPlacingMode();
        CurrentPlacingMode?.PlacingMode(false, null);
        CurrentPlacingMode = null;
    }

    private void FollowAim(FurniturePlacingMode placed)
    {
        var aim = PlayerView.Aim;
        var end = aim.PointAt(m_MaxRaycastDistanceForward);
        var standsOnFloor = CurrentPlacingTag.Contains(Tags.Floor) || CurrentPlacingTag.Contains(Tags.StorageFloor);
        var plumb = new Ray(end, standsOnFloor ? Vector3.Down : Vector3.Up);
        var hasHit = Physics.Raycast(aim, out var hit, m_MaxRaycastDistanceForward, m_FurniturePlacingLayer)
            || Physics.Raycast(plumb, out hit, m_MaxRaycastDistanceDownward, m_FurniturePlacingLayer);
        var isAllowed = hasHit && CurrentPlacingTag.Contains(hit.Owner.Tag);
        surfaceHeight = hit.Point.Y;
        MoveFurniture(isAllowed ? hit.Point : (hasHit ? hit.Point : end) + placed.PositionOffset);
        placed.PlacedOnCorrectSurface = isAllowed;
        placed.m_OverrideAvailability = isAllowed;
    }
}
