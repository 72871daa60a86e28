namespace Korvane.Content;

/// <summary>
/// The rays of baked occlusion: how much of the sky above a vertex the solid parts near it hide, by casting a few rays on a
/// golden-angle spiral and measuring how soon each meets a part or the floor.
/// </summary>
internal static class OcclusionRays
{
    private const int Rays = 20;
    private const float GoldenAngle = 2.399963f;

    public static float Enclosure(Vector3 origin, Vector3 normal, List<Solid> solids, float reach, bool onFloor)
    {
        // A vertex that is sunk into another part is shaded like the corner where the two meet.
        const float SunkEnclosure = 0.5f;
        if (solids.Exists(solid => solid.Contains(origin)))
        {
            return SunkEnclosure;
        }

        Vector3 tangent = Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized;
        Vector3 bitangent = Vector3.Cross(normal, tangent);
        float blocked = 0;
        for (int ray = 0; ray < Rays; ray++)
        {
            float spread = (ray + 0.5f) / Rays;
            (float sin, float cos) = MathF.SinCos(ray * GoldenAngle);
            Vector3 direction = (tangent * cos + bitangent * sin) * MathF.Sqrt(spread) + normal * MathF.Sqrt(1 - spread);
            float nearest = onFloor && direction.Y < 0 ? Math.Clamp(origin.Y / -direction.Y, 0, reach) : reach;
            foreach (Solid solid in solids)
            {
                nearest = MathF.Min(nearest, solid.Distance(origin, direction));
            }

            blocked += 1 - nearest * nearest / (reach * reach);
        }

        return blocked / Rays;
    }

    /// <summary>A box that blocks light, kept as the transform that turns it into the cube from -1 to 1.</summary>
    public sealed record Solid(Matrix4x4 ToUnitCube, Vector3 Centre, float Radius)
    {
        public bool Contains(Vector3 point) =>
            Vector3.LessThanAll(Vector3.Abs(Vector3.Transform(point, ToUnitCube)), new(0.999f));

        public float Distance(Vector3 origin, Vector3 direction)
        {
            Vector3 start = Vector3.Transform(origin, ToUnitCube);
            Vector3 step = Vector3.TransformNormal(direction, ToUnitCube) + new Vector3(1e-9f);
            Vector3 low = (-Vector3.One - start) / step;
            Vector3 high = (Vector3.One - start) / step;
            Vector3 entries = Vector3.Min(low, high);
            Vector3 exits = Vector3.Max(low, high);
            float entry = MathF.Max(0, MathF.Max(entries.X, MathF.Max(entries.Y, entries.Z)));
            float exit = MathF.Min(exits.X, MathF.Min(exits.Y, exits.Z));
            return entry < exit ? entry : float.MaxValue;
        }
    }
}
