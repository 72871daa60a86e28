using System.Diagnostics;
using System.Numerics;

namespace Korvane.Desktop;

/// <summary>
/// Draws one part of each look that a scene waiting to come into play may be drawn with, into a few pixels that nobody
/// sees. A software renderer makes its code for a shader and its state when they are first drawn, which would otherwise
/// hold up that scene's first picture by a tenth of a second or more.
/// </summary>
internal sealed class LookRehearsal(GpuDevice device, ScenePainter painter)
{
    private const int Side = 8;

    /// <summary>A splash frame spends about this much on it, so that the splash stays smooth.</summary>
    private static readonly TimeSpan SpendAFrame = TimeSpan.FromMilliseconds(6);

    /// <summary>In front of the eye, so that the part covers some of the pixels.</summary>
    private static readonly Instance InView = new(Matrix4x4.CreateTranslation(0, 0, 2)) { Tint = Vector4.One };

    private static readonly Viewpoint Eye = new(
        Vector3.Zero,
        Matrix4x4.Identity,
        Camera.Perspective(90, 1, 0.1f, 10),
        LayerMask.All,
        Color.Black)
    {
        Rows = Side,
    };

    private readonly Queue<BatchKey> waiting = [];

    /// <summary>
    /// Two looks that differ only in their mesh or picture run the same code, if their pictures wrap alike and are alike in
    /// whether each side is a power of two.
    /// </summary>
    private readonly HashSet<(Shading Shading, bool Additive, PictureKind Picture)> met = [];

    private IReadOnlyList<SceneObject>? metFor;
    private bool arePassesDue;
    private RenderTarget? target;

    /// <summary>Whether some look of the scene is still to be drawn.</summary>
    public bool IsDue(IReadOnlyList<SceneObject> upcoming) => upcoming != metFor || waiting.Count > 0 || arePassesDue;

    /// <summary>
    /// Goes on with the looks of <paramref name="upcoming"/> for a few milliseconds. A look waits while its picture is not
    /// on the card yet: painting it here would hold up the splash.
    /// </summary>
    /// <param name="upcoming">Their meshes must have been built.</param>
    public void Continue(IReadOnlyList<SceneObject> upcoming, ViewUniforms light)
    {
        if (upcoming != metFor)
        {
            (metFor, arePassesDue) = (upcoming, true);
            Meet(upcoming);
        }

        (target ??= new RenderTarget(device.Gl, Side, Side)).Use();
        light.ViewProjection = Eye.ViewProjection;
        device.SetView(light);
        if (!RehearseLooks() && arePassesDue)
        {
            // The sky's and the contact shadows' own shaders, in a frame of their own.
            painter.RehearsePasses(upcoming.SelectMany(root => root.GetAllBelow<Sky>(true)).FirstOrDefault());
            arePassesDue = false;
        }
    }

    /// <returns>Whether any look was drawn.</returns>
    private bool RehearseLooks()
    {
        device.SetInstances([InView]);
        var (start, drawn) = (Stopwatch.GetTimestamp(), false);
        for (var left = waiting.Count; left > 0 && Stopwatch.GetElapsedTime(start) < SpendAFrame; left--)
        {
            var look = waiting.Dequeue();
            if (IsOnCard(look))
            {
                painter.Rehearse(Eye, look);
                drawn = true;
            }
            else
            {
                waiting.Enqueue(look);
            }
        }

        return drawn;
    }

    private void Meet(IReadOnlyList<SceneObject> upcoming)
    {
        foreach (var model in upcoming.SelectMany(root => root.GetAllBelow<MeshRenderer>(true)))
        {
            if (model.Mesh is not { } mesh)
            {
                continue;
            }

            for (var part = 0; part < mesh.PartCount; part++)
            {
                foreach (var look in SurfaceCollector.KeysAnywhere(model, part, device.Profile))
                {
                    if (met.Add((look.Shading, look.IsAdditive, PictureKind.Of(look.Texture))))
                    {
                        waiting.Enqueue(look);
                    }
                }
            }
        }
    }

    private readonly record struct PictureKind(bool Repeats, bool IsWidthPowerOfTwo, bool IsHeightPowerOfTwo)
    {
        public static PictureKind Of(Texture? texture) => texture is null
            ? default
            : new(texture.Repeats, BitOperations.IsPow2(texture.Width), BitOperations.IsPow2(texture.Height));
    }

    private bool IsOnCard(in BatchKey look) =>
        (look.Texture is null || device.Holds(look.Texture)) && (look.NormalMap is null || device.Holds(look.NormalMap));
}
