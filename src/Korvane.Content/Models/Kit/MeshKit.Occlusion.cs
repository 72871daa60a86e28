namespace Korvane.Content;

// Darkens corners once, while the model is made, by casting a few rays from each vertex at the solid parts.
public sealed partial class MeshKit
{
    private const float SurfaceClearance = 0.004f;

    private readonly List<OcclusionRays.Solid> _solids = [];

    /// <summary>Marks a box as blocking light without drawing it. Boxes, cylinders and spheres mark themselves.</summary>
    public void Occlude(Vector3 centre, Vector3 size)
    {
        Matrix4x4 toWorld = Matrix4x4.CreateScale(Vector3.Max(size, new Vector3(0.001f)) / 2)
            * Matrix4x4.CreateTranslation(centre) * _pose;
        Matrix4x4.Invert(toWorld, out Matrix4x4 toUnitCube);
        float radius = Vector3.TransformNormal(Vector3.One, toWorld).Length();
        _solids.Add(new OcclusionRays.Solid(toUnitCube, toWorld.Translation, radius));
    }

    /// <summary>Shades everything made so far. Call it last, and set <see cref="CellSize"/> first for large faces.</summary>
    /// <param name="reach">How far, in metres, a part throws shade.</param>
    /// <param name="strength">How dark a fully enclosed vertex becomes, from 0 to 1.</param>
    /// <param name="onFloor">Whether the plane y = 0 throws shade too.</param>
    public void BakeOcclusion(float reach = 0.35f, float strength = 0.55f, bool onFloor = true)
    {
        var near = new List<OcclusionRays.Solid>();
        Recolor(vertex =>
        {
            Vector3 origin = vertex.Position + vertex.Normal * SurfaceClearance;
            near.Clear();
            near.AddRange(_solids.Where(solid => Vector3.Distance(solid.Centre, origin) < solid.Radius + reach));
            float light = 1 - strength * OcclusionRays.Enclosure(origin, vertex.Normal, near, reach, onFloor);
            return vertex.Color * light;
        });
    }
}
