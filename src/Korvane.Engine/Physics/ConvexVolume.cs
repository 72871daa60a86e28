using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Korvane.Engine;

/// <summary>
/// A box with rounded edges, placed in the world. Every collider is one: a box has no radius, a sphere has no core,
/// and a capsule's core is a line.
/// </summary>
internal readonly record struct ConvexVolume(Vector3 Center, Quaternion Rotation, Vector3 HalfCore, float Radius)
    : ISupportMappable
{
    private const float Parallel = 1e-9f;

    /// <summary>Half the size of the axis-aligned box around the volume.</summary>
    public Vector3 WorldExtents
    {
        // Optimised from the first call, as the rest of this file is precompiled: the runtime's rotation of a vector has no
        // precompiled code, and a store that has just come into play boxes all its colliders with it, unoptimised.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get => Vector3.Abs(Vector3.Transform(new Vector3(HalfCore.X, 0, 0), Rotation))
            + Vector3.Abs(Vector3.Transform(new Vector3(0, HalfCore.Y, 0), Rotation))
            + Vector3.Abs(Vector3.Transform(new Vector3(0, 0, HalfCore.Z), Rotation))
            + new Vector3(Radius);
    }

    public Aabb Box
    {
        get
        {
            // Once, not for each corner: the first look-up in a store that has just come into play boxes all its colliders.
            var extents = WorldExtents;
            return new Aabb(Center - extents, Center + extents);
        }
    }

    private ConvexVolume Core => this with { Radius = 0 };

    public static ConvexVolume Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    public bool HasSameShapeAs(in ConvexVolume other) =>
        Vector3.DistanceSquared(HalfCore, other.HalfCore) < 1e-8f && MathF.Abs(Radius - other.Radius) < 1e-4f;

    /// <summary>How deep this volume lies in another (negative when apart), and the direction that leads out of it.</summary>
    public float Penetration(in ConvexVolume other, out Vector3 wayOut)
    {
        var apart = NarrowPhase.Distance(
            other.Core, Core, other.Rotation, Rotation, other.Center, Center, out _, out _, out var normal, out var distance);
        if (apart)
        {
            wayOut = normal;
            return Radius + other.Radius - distance;
        }

        var overlapping = NarrowPhase.MprEpa(
            other, this, other.Rotation, Rotation, other.Center, Center, out _, out _, out normal, out var depth);
        wayOut = normal;
        return overlapping ? depth : 0;
    }

    /// <summary>Where a ray enters the volume. A ray that starts inside never does.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        if (Radius > 0)
        {
            var hit = NarrowPhase.RayCast(this, Rotation, Center, origin, direction, out distance, out var surface);
            normal = surface;
            return hit && distance > 0;
        }

        var toLocal = Quaternion.Conjugate(Rotation);
        var entered = RaycastCore(
            Vector3.Transform(origin - Center, toLocal), Vector3.Transform(direction, toLocal), out distance, out normal);
        normal = Vector3.Transform(normal, Rotation);
        return entered;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var corner = Vector3.CopySign(HalfCore, towards);
        var length = towards.Length();
        result = Radius > 0 && length > 0 ? corner + towards * (Radius / length) : corner;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;

    private bool RaycastCore(Vector3 origin, Vector3 direction, out float entry, out Vector3 normal)
    {
        entry = float.NegativeInfinity;
        normal = Vector3.Zero;
        var exit = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < Parallel)
            {
                if (MathF.Abs(origin[axis]) > HalfCore[axis])
                {
                    return false;
                }

                continue;
            }

            var side = -MathF.Sign(direction[axis]);
            var near = (side * HalfCore[axis] - origin[axis]) / direction[axis];
            exit = MathF.Min(exit, (-side * HalfCore[axis] - origin[axis]) / direction[axis]);
            if (near > entry)
            {
                entry = near;
                normal = Vector3.Zero;
                normal[axis] = side;
            }
        }

        return entry > 0 && entry <= exit;
    }
}
