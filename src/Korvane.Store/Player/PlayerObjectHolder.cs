/*
 * Carries one object at a time through carry, placing and letting go. HoldObject must come first:
 * it makes the object weightless to the physics, saves its layer and tweens it to the anchor.
 * StartPlacingMode detaches it, after which EachFrame moves it over the surface aimed at, or back
 * to the anchor when the aim finds none. DropObject and ThrowObject end in Release, which undoes
 * what HoldObject set, while the bin and the rack restore only part of it. The fields for the
 * object, its placing mode and its layer are filled together by HoldObject and read by the rest.
 */
namespace Korvane.Store;

/// <summary>Carries one object in front of the camera, and sets it down or throws it.</summary>
public sealed class PlayerObjectHolder : SceneSingleton<PlayerObjectHolder>
{
    private const float CarrySeconds = 0.3f;

    /// <summary>
    /// The object last passed to HoldObject, or null before the first one.
    /// </summary>
    private SceneObject? m_CurrentObject;
    private IPlacingMode? m_CurrentPlacingMode;
    /// <summary>
    /// While true, EachFrame steers the object. StartPlacingMode sets it only after finding both an
    /// object and a placing mode.
    /// </summary>
    private bool m_PlacingMode;
    /// <summary>
    /// The layer to give back on letting go, since the object sits on IgnoreRaycast until then.
    /// </summary>
    private Layer m_CurrentObjectsLayer;
    private Vector3 m_PositionOffset;
    private Vector3 m_RotationOffset;

    /// <summary>The anchor in front of the camera.</summary>
    public required Transform m_ObjectHolder { get; init; }

    /// <summary>How far away something can be set down.</summary>
    public required float m_MaxDistance { get; init; }

    /// <summary>On slopes up to this many degrees, the object is tilted to lie flat.</summary>
    public required float m_MaxVerticleAngleAllowed { get; init; }

    /// <summary>
    /// The step in degrees that Rotate and the surface alignment both pass on, so that turning by
    /// hand and lying on a slope share one grid.
    /// </summary>
    public required float m_AngleSnapValue { get; init; }

    /// <summary>The fraction of its way that the hologram covers each frame.</summary>
    public required float m_MovingObjectSmoothness { get; init; }

    public required Material m_HologramMaterial { get; init; }

    /// <summary>
    /// The layers that the aim ray in EachFrame can land on. An aim at anything else counts as no
    /// surface.
    /// </summary>
    public required LayerMask m_PlacingLayer { get; init; }

    public void HoldObject(SceneObject item, Vector3 positionOffset, Vector3 rotationOffset)
    {
        m_CurrentObject = item;
        // As triggers the colliders stop pushing the player and the shelves around while the
        // object is carried.
        SetTriggers(item, true);
        if (item.Get<Body>() is { } body)
        {
            body.IsKinematic = true;
            body.Interpolate = false;
        }

        // The layer has to be read before it is overwritten on the next line, or Release would put
        // the object back on IgnoreRaycast.
        m_CurrentObjectsLayer = item.Layer;
        item.Layer = Layers.IgnoreRaycast;
        m_CurrentPlacingMode = item.Get<IPlacingMode>();
        // An object without a placing mode is still carried and can be dropped, but
        // StartPlacingMode and ThrowObject refuse it.
        if (m_CurrentPlacingMode is null)
        {
            LogMissingPlacingMode(item);
        }

        (m_PositionOffset, m_RotationOffset) = (positionOffset, rotationOffset);
        MoveToCarryPose(item);
    }

    public void StartPlacingMode()
    {
        if (m_PlacingMode || m_CurrentObject is null)
        {
            return;
        }

        if (m_CurrentPlacingMode is null)
        {
            LogMissingPlacingMode(m_CurrentObject);
            return;
        }

        m_CurrentPlacingMode.PlacingMode(true, m_HologramMaterial);
        // Detaching also stops a carry tween that is still running, which would otherwise compete
        // with FollowSurface for the position.
        Detach(m_CurrentObject);
        m_PlacingMode = true;
    }

    public void CancelPlacingMode()
    {
        if (m_PlacingMode)
        {
            // The null-forgiving marks rely on StartPlacingMode, which raises the flag only once
            // it has checked both fields.
            MoveToCarryPose(m_CurrentObject!);
            m_CurrentPlacingMode!.PlacingMode(false, null);
            m_PlacingMode = false;
        }
    }

    public void Rotate(bool clockwise)
    {
        if (m_CurrentObject is not null)
        {
            Angles.StepYaw(m_CurrentObject.Transform, clockwise ? 1 : -1, m_AngleSnapValue);
        }
    }

    public float GetNearestSnapAngle(float angle) => Angles.Snap(angle, m_AngleSnapValue);

    /// <summary>Lets go of the object where it is, unless something is in its way.</summary>
    public bool DropObject()
    {
        // A missing placing mode doesn't match the pattern, so only a mode that reports its
        // position as taken blocks the drop.
        if (m_CurrentObject is null || m_CurrentPlacingMode is { AvailablePosition: false })
        {
            return false;
        }

        Release(m_CurrentObject);
        return true;
    }

    public bool ThrowObject()
    {
        if (m_CurrentObject is not { } item)
        {
            return false;
        }

        if (m_CurrentPlacingMode is null)
        {
            FIRhelper.logEvent("box_throw_faild");
            LogMissingPlacingMode(item);
            return false;
        }

        // The wall is tested first because the drop can't be taken back. It also needs the object
        // still on IgnoreRaycast: Release restores the layer, and the ray could then hit the
        // object itself.
        if (IsBehindWall(item) || !DropObject())
        {
            WarningSystem.Instance.RaiseInteractionWarning(InteractionWarningType.CANT_THROW);
            return false;
        }

        // By now the object has been released, so false here means that it was dropped without a
        // push.
        if (item.Get<Body>() is null || item.Get<Throwable>() is not { } throwable)
        {
            return false;
        }

        // The throw comes after Release, which has made the body non-kinematic; a kinematic body
        // doesn't respond to forces.
        throwable.Throw(PlayerView.Aim.Direction);
        return true;
    }

    public void ThrowObjectToBin(bool isDespawn)
    {
        // Cancelling starts a tween back to the anchor. With isDespawn the Detach below stops it
        // again; otherwise the object stays under the anchor. An object must have been held before
        // this is called.
        CancelPlacingMode();
        m_CurrentObject!.Layer = m_CurrentObjectsLayer;
        if (isDespawn)
        {
            Detach(m_CurrentObject);
        }
    }

    /// <summary>Lets go of a box whose pose a rack takes over.</summary>
    public void PlaceBoxToRack()
    {
        m_CurrentObject!.Layer = m_CurrentObjectsLayer;
        SetTriggers(m_CurrentObject, false);
    }

    protected override void EachFrame()
    {
        if (!m_PlacingMode || m_CurrentObject is not { } item)
        {
            return;
        }

        // While a surface is hit the object follows it. On a miss it returns to the anchor once:
        // MoveToCarryPose gives it a parent, so the next frames skip the branch and the tween
        // isn't restarted each time.
        if (Physics.Raycast(PlayerView.Aim, out var hit, m_MaxDistance, m_PlacingLayer))
        {
            FollowSurface(item, hit);
        }
        else if (item.Parent is null)
        {
            MoveToCarryPose(item);
        }
    }

    private static void LogMissingPlacingMode(SceneObject item) => Log.Error($"{item.Name} doesn't have IPlacingMode");

    /// <summary>A player who leans on a wall holds the object out on its other side, where nothing overlaps it.</summary>
    private static bool IsBehindWall(SceneObject item)
    {
        var eye = PlayerView.Aim.Origin;
        var towardsItem = (item.Get<Collider>()?.Bounds.Center ?? item.Transform.Position) - eye;
        // The ray is only as long as the distance to the object's centre, so a wall behind the
        // object doesn't count.
        return Physics.Raycast(new Ray(eye, towardsItem), out _, towardsItem.Length(), Layer.Default);
    }

    private static void SetTriggers(SceneObject item, bool isTrigger)
    {
        foreach (var collider in item.GetAllBelow<Collider>())
        {
            collider.IsTrigger = isTrigger;
        }
    }

    private static void Detach(SceneObject item)
    {
        // The carry tween works in local space. Left running on an object without a parent, it
        // would pull it towards the world's origin.
        item.Transform.KillTweens();
        item.SetParent(null);
    }

    private void FollowSurface(SceneObject item, RayHit surface)
    {
        if (item.Parent is not null)
        {
            Detach(item);
        }

        var placed = item.Transform;
        // Each frame covers a fraction of what remains: at 0.25, a gap of 4 shrinks to 3, then to
        // 2.25. The clamp keeps the object from overshooting the point.
        placed.Position = Vector3.Lerp(placed.Position, surface.Point, Maths.Clamp01(m_MovingObjectSmoothness));
        if (Vector3.Angle(surface.Normal, Vector3.Up) <= m_MaxVerticleAngleAllowed)
        {
            // The shortest turn from the object's up to the surface normal, before normalizing.
            // For directions 90 degrees apart the cross product has length 1 and the last part is
            // 1 + 0, which normalizes to a quarter turn. Exactly opposite directions give all
            // zeros, which can't be normalized, so the rotation is reset instead.
            var halfway = new Quaternion(Vector3.Cross(placed.Up, surface.Normal), 1 + Vector3.Dot(placed.Up, surface.Normal));
            placed.Rotation = halfway.LengthSquared() == 0
                ? Quaternion.Identity
                : Quaternion.Normalize(halfway * placed.Rotation);
            Angles.StepYaw(placed, 0, m_AngleSnapValue);
        }
    }

    private void MoveToCarryPose(SceneObject item)
    {
        var carried = item.Transform;
        carried.KillTweens();
        // The parent is set before the tweens start, because the offsets are local to the anchor.
        carried.SetParent(m_ObjectHolder);
        carried.TweenLocalPosition(m_PositionOffset, CarrySeconds);
        carried.TweenLocalRotation(Quaternion.Euler(m_RotationOffset), CarrySeconds);
    }

    private void Release(SceneObject item)
    {
        Detach(item);
        item.Layer = m_CurrentObjectsLayer;
        m_CurrentPlacingMode?.PlacingMode(false, null);
        SetTriggers(item, false);
        if (item.Get<Body>() is { } body)
        {
            body.IsKinematic = false;
            body.Interpolate = true;
        }

        // Were the flag left on, EachFrame would go on moving the released object.
        m_PlacingMode = false;
    }
}
