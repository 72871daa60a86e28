namespace Korvane.Content;

// Darkens corners once, while the model is made, by casting a few rays from each vertex at the solid parts.
public sealed partial class MeshKit
{
    private const int OcclusionRays = 20;
    private const float SurfaceClearance = 0.004f;
    private const float GoldenAngle = 2.399963f;

    private readonly List<Solid> _solids = [];

    /// <summary>Marks a box as blocking light without drawing it. Boxes, cylinders and spheres mark themselves.</summary>
    public void Occlude(Vector3 centre, Vector3 size)
    {
        Matrix4x4 toWorld = Matrix4x4.CreateScale(Vector3.Max(size, new Vector3(0.001f)) / 2)
            * Matrix4x4.CreateTranslation(centre) * _pose;
        Matrix4x4.Invert(toWorld, out Matrix4x4 toUnitCube);
        float radius = Vector3.TransformNormal(Vector3.One, toWorld).Length();
        _solids.Add(new Solid(toUnitCube, toWorld.Translation, radius));
    }

    /// <summary>Shades everything made so far. Call it last, and set <see cref="CellSize"/> first for large faces.</summary>
    /// <param name="reach">How far, in metres, a part throws shade.</param>
    /// <param name="strength">How dark a fully enclosed vertex becomes, from 0 to 1.</param>
    /// <param name="onFloor">Whether the plane y = 0 throws shade too.</param>
    public void BakeOcclusion(float reach = 0.35f, float strength = 0.55f, bool onFloor = true)
    {
        var near = new List<Solid>();
        Recolor(vertex =>
        {
            Vector3 origin = vertex.Position + vertex.Normal * SurfaceClearance;
            near.Clear();
            near.AddRange(_solids.Where(solid => Vector3.Distance(solid.Centre, origin) < solid.Radius + reach));
            float light = 1 - strength * Enclosure(origin, vertex.Normal, near, reach, onFloor);
            return vertex.Color * light;
        });
    }

    private static float Enclosure(Vector3 origin, Vector3 normal, List<Solid> solids, float reach, bool onFloor)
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
        for (int ray = 0; ray < OcclusionRays; ray++)
        {
            float spread = (ray + 0.5f) / OcclusionRays;
            (float sin, float cos) = MathF.SinCos(ray * GoldenAngle);
            Vector3 direction = (tangent * cos + bitangent * sin) * MathF.Sqrt(spread) + normal * MathF.Sqrt(1 - spread);
            float nearest = onFloor && direction.Y < 0 ? Math.Clamp(origin.Y / -direction.Y, 0, reach) : reach;
            foreach (Solid solid in solids)
            {
                nearest = MathF.Min(nearest, solid.Distance(origin, direction));
            }

            blocked += 1 - nearest * nearest / (reach * reach);
        }

        return blocked / OcclusionRays;
    }

    /// <summary>A box that blocks light, kept as the transform that turns it into the cube from -1 to 1.</summary>
    private sealed record Solid(Matrix4x4 ToUnitCube, Vector3 Centre, float Radius)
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
