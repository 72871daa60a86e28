using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>Darkens the ground under the things that stand on it, all in one draw call.</summary>
internal sealed class ContactShadowPass(GpuDevice device, Visibility visibility)
{
    /// <summary>The width of the fade, half of it inside the footprint.</summary>
    private const float SoftEdge = 0.44f;

    private const float GoneAtHeight = 0.7f;
    private const float AboveGround = 0.006f;
    private const float FarthestDrawn = 45;

    private readonly ShaderProgram program = new(device.Gl, "ContactShadow.vert", "ContactShadow.frag");
    private readonly List<Instance> patches = [];

    /// <param name="shadows">The scene's contact shadows.</param>
    /// <param name="eye">The camera's position.</param>
    /// <param name="drawn">The depth of the picture so far, if it was taken: a patch that it hides all over is left out.</param>
    public void Draw(HashSet<ContactShadow> shadows, Vector3 eye, DepthCells? drawn = null)
    {
        patches.Clear();
        foreach (var shadow in shadows)
        {
            AddPatch(shadow, eye, drawn);
        }

        DrawPatches();
    }

    /// <summary>Draws one patch over the target in use, as a first picture would.</summary>
    public void Rehearse()
    {
        patches.Clear();
        patches.Add(new Instance(Matrix4x4.Identity));
        DrawPatches();
    }

    private void DrawPatches()
    {
        if (patches.Count == 0)
        {
            return;
        }

        program.Use();
        device.SetBlended(true);
        device.Gl.Disable(EnableCap.CullFace);
        device.SetInstances(CollectionsMarshal.AsSpan(patches));
        device.Draw(Mesh.Quad, 0, 0, patches.Count);
    }

    private void AddPatch(ContactShadow shadow, Vector3 eye, DepthCells? drawn)
    {
        var toWorld = shadow.Transform.WorldMatrix;
        var foot = Vector3.Transform(shadow.Center, toWorld);
        var strength = shadow.Strength * MathF.Min(1, 1 - ((foot.Y - shadow.Ground) / GoneAtHeight));
        var footprint = shadow.Size * new Vector2(toWorld.X.Length(), toWorld.Z.Length());
        var size = footprint + new Vector2(SoftEdge);
        var center = foot with { Y = shadow.Ground + AboveGround };
        var across = size.Length() / 2;
        if (strength <= 0 || Vector3.Distance(center, eye) > FarthestDrawn
            || !visibility.CanSee(center, new Vector3(1, 0, 1) * across)
            || drawn?.Hides(center, new Vector3(across, AboveGround, across)) == true)
        {
            return;
        }

        var right = new Vector3(toWorld.M11, 0, toWorld.M13).Normalized;
        var patch = Matrix4x4.CreateTranslation(center);
        patch.X = new Vector4(right * size.X, 0);
        patch.Y = new Vector4(Vector3.Cross(right, Vector3.UnitY) * size.Y, 0);

        // A footprint narrower than the fade has no dark core; its fade is narrowed to end at the patch's edge.
        var edge = Vector2.Min(new Vector2(SoftEdge), size / 2);
        var core = (size / 2 / edge) - Vector2.One;
        patches.Add(new Instance(patch) { UvPlace = new Vector4(size / edge, core.X, core.Y), Tint = new Vector4(strength) });
    }
}
