namespace Korvane.Engine;

/// <summary>Questions about the colliders of the scene, answered for their poses at the moment of asking.</summary>
public static class Physics
{
    /// <summary>How far a ray of unlimited length reaches; the whole world is far smaller.</summary>
    private const float LongestRay = 10_000;

    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>Finds the nearest collider along a ray. Triggers are hit too; a collider that holds the origin is not.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance, LayerMask layers)
    {
        hit = default;
        if (ray.Direction.LengthSquared() == 0)
        {
            return false;
        }

        var nearest = MathF.Min(maxDistance, LongestRay);
        var end = ray.PointAt(nearest);
        foreach (var collider in Near(new Aabb(Vector3.Min(ray.Origin, end), Vector3.Max(ray.Origin, end)), layers))
        {
            if (collider.Volume.Raycast(ray.Origin, ray.Direction, out var distance, out var normal) && distance <= nearest)
            {
                nearest = distance;
                hit = new RayHit(collider, ray.PointAt(distance), normal, distance);
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>Whether a sphere touches any solid collider. Triggers are ignored.</summary>
    public static bool TouchesSphere(Vector3 center, float radius, LayerMask layers)
    {
        var sphere = ConvexVolume.Sphere(center, radius);
        foreach (var collider in Near(sphere.Box, layers))
        {
            if (!collider.IsTrigger && sphere.Penetration(collider.Volume, out _) >= 0)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Fills a list with the colliders, solid or trigger, that reach into a box.</summary>
    public static void OverlapBox(Vector3 center, Vector3 size, Quaternion rotation, LayerMask layers, List<Collider> into)
    {
        var box = new ConvexVolume(center, rotation, size / 2, 0);
        into.Clear();
        foreach (var collider in Near(box.Box, layers))
        {
            if (box.Penetration(collider.Volume, out _) > 0)
            {
                into.Add(collider);
            }
        }
    }

    /// <summary>The colliders whose boxes touch a region, in a list that the next query overwrites.</summary>
    internal static List<Collider> Near(in Aabb region, LayerMask layers)
    {
        var world = PhysicsWorld.Current;
        world.Colliders.Collect(region, layers, world.Candidates);
        return world.Candidates;
    }
}
