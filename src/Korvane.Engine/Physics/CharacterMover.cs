namespace Korvane.Engine;

/// <summary>An upright capsule that walks: it slides along what blocks it and steps onto low ledges.</summary>
public sealed class CharacterMover : CapsuleCollider
{
    /// <summary>The steepest ground that can be stood on, as the upward part of its normal (45 degrees).</summary>
    private const float Walkable = 0.7f;

    private const float Tolerance = 1e-4f;
    private const int MostPushes = 6;

    private List<Collider> nearby = [];
    private ConvexVolume capsule;
    private Predicate<Collider>? doesNotBlock;

    /// <summary>The highest ledge that is walked onto without a jump.</summary>
    public float StepHeight { get; init; } = 0.3f;

    public LayerMask BlockedBy { get; init; } = LayerMask.All;

    /// <summary>How fast the last <see cref="Move"/> really went, after everything that was in the way.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Whether the last <see cref="Move"/> ended on something that can be stood on.</summary>
    public bool IsGrounded { get; private set; }

    // Otherwise a box that is thrown or put down at arm's length would be squeezed out of the one who let go of it.
    internal override bool BlocksBodies => false;

    /// <summary>Moves as far as the solid colliders allow. A mover that is switched off stays where it is.</summary>
    public void Move(Vector3 motion)
    {
        if (Index < 0 || !motion.HasFiniteLength)
        {
            return;
        }

        capsule = CurrentVolume() with { Rotation = Quaternion.Identity };
        var start = capsule.Center;
        nearby = Physics.Near(capsule.Box.Grown(motion.Length() + StepHeight + capsule.Radius), BlockedBy);
        nearby.RemoveAll(doesNotBlock ??= DoesNotBlock);
        IsGrounded = false;

        // No stride is long enough to carry the capsule's axis through a thin wall.
        var strides = Math.Max(1, (int)MathF.Ceiling(motion.Length() / (capsule.Radius / 2)));
        for (var i = 0; i < strides; i++)
        {
            Stride(motion / strides);
        }

        var moved = capsule.Center - start;
        Velocity = GameTime.Delta > 0 ? moved / GameTime.Delta : Vector3.Zero;
        if (moved.LengthSquared() > Tolerance * Tolerance)
        {
            Transform.Position += moved;
        }
    }

    // Something that was put down right on the mover is walked out of: being pushed clear of it could end beyond a wall.
    private bool DoesNotBlock(Collider other) =>
        other == this || other.IsTrigger || capsule.Penetration(other.Volume, out _) > capsule.Radius;

    private void Stride(Vector3 motion)
    {
        var feet = capsule.Center.Y - capsule.HalfCore.Y - capsule.Radius;
        capsule = capsule with { Center = capsule.Center + motion };
        for (var i = 0; i < MostPushes && FindDeepest(out var obstacle, out var wayOut, out var depth); i++)
        {
            capsule = capsule with { Center = capsule.Center + PushOutOf(obstacle, wayOut, depth, feet) };
        }
    }

    private Vector3 PushOutOf(Collider obstacle, Vector3 wayOut, float depth, float feet)
    {
        if (wayOut.Y >= Walkable)
        {
            // Straight up, so that standing on a slope or an edge never slides.
            IsGrounded = true;
            return new Vector3(0, depth / wayOut.Y, 0);
        }

        if (wayOut.Y <= -Walkable)
        {
            return wayOut * depth;
        }

        var ledge = obstacle.Volume.Box.Max.Y - feet;
        if (wayOut.Y >= 0 && ledge <= StepHeight)
        {
            IsGrounded = true;
            return new Vector3(0, MathF.Min(depth / MathF.Max(wayOut.Y, Tolerance), MathF.Max(ledge, depth)), 0);
        }

        // A wall gives no lift, or walking into a steep face would climb it.
        var sideways = wayOut with { Y = 0 };
        return sideways * (depth / sideways.LengthSquared());
    }

    private bool FindDeepest(out Collider obstacle, out Vector3 wayOut, out float depth)
    {
        (obstacle, wayOut, depth) = (this, Vector3.Zero, Tolerance);
        var box = capsule.Box;
        foreach (var other in nearby)
        {
            if (!box.Touches(other.Volume.Box))
            {
                continue;
            }

            var penetration = capsule.Penetration(other.Volume, out var direction);
            if (penetration > depth)
            {
                (obstacle, wayOut, depth) = (other, direction, penetration);
            }
        }

        return obstacle != this;
    }
}
