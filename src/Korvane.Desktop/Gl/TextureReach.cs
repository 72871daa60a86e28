using System.Collections.Concurrent;
using SkiaSharp;

namespace Korvane.Desktop;

/// <summary>
/// Sends a large picture to the card without its finest level while every surface that shows it is too far from the camera
/// for the driver to pick that level, and puts the level back before the camera comes near. Sheets of print are most of a store's
/// textures, and from the street or across the store hardly one of them is seen at its finest. Main thread only, but for the
/// painting, which is done on other threads.
/// </summary>
internal sealed class TextureReach
{
    /// <summary>Each walk over the scene's renderers is spread over this many frames.</summary>
    private const int WalkFrames = 8;

    /// <summary>
    /// Metres that the camera may come nearer between a walk and the level being back on the card: a few walks and a
    /// painting at a run's pace.
    /// </summary>
    private const float ComingNear = 3;

    /// <summary>Metres farther still for a picture to go to the card without its finest level, so that none is put back at once.</summary>
    private const float GoingAway = 2;

    /// <summary>Pictures painted again at once, on as many threads.</summary>
    private const int MostPaintedAtOnce = 2;

    /// <summary>A camera that moves farther than this in metres between two frames is walked for at once.</summary>
    private const float Jump = 2;

    /// <summary>What the reckoning of the level leaves to the driver's rounding and to the steps between pixels.</summary>
    private const float Allowance = 1.25f;

    /// <summary>
    /// A driver reads a derivative by its largest coordinate, which may be as little as this share of its length.
    /// </summary>
    private static readonly float ShortestDerivative = 1 / MathF.Sqrt(2);

    private readonly List<Renderer> walk = [];
    private readonly HashSet<Texture> repainting = [];

    /// <summary>Pictures that came near, the nearest last.</summary>
    private readonly List<(GpuTexture Copy, float Distance)> toRepaint = [];
    private readonly ConcurrentQueue<Repainted> repainted = new();
    private Dictionary<Texture, float> nearest = [];
    private Dictionary<Texture, float> nearestSoFar = [];
    private int walked;
    private (RenderScene? Scene, Vector3 Eye) lastLook;

    /// <summary>Texels a metre times metres, under which the finest level of a picture may be picked; none for never.</summary>
    private float finestWithin = float.PositiveInfinity;

    /// <summary>
    /// A scene waits to come into play, or no camera looks: what goes to the card now is for a scene to come, which is walked
    /// for as it comes.
    /// </summary>
    private bool isAhead = true;

    /// <summary>Whether the driver samples in a way that lets the level that it picks be known.</summary>
    private bool filterLeavesOut;

    /// <summary>The card's copy of a picture, if it holds one, without counting it as in use.</summary>
    public Func<Texture, GpuTexture?> Held { get; set; } = _ => null;

    /// <summary>Whether a picture can do without its finest level with the same pixels drawn, from far enough away.</summary>
    public static bool Halves(Texture texture) =>
        texture.TexelsPerMetre > 0 && texture.Width % 2 == 0 && texture.Height % 2 == 0
        && (long)texture.Width * texture.Height > GpuTexture.MostSharedTexels;

    /// <summary>How many finest levels the card may do without for a picture that goes to it now.</summary>
    public int FinestToLeaveOut(Texture texture)
    {
        if (!Halves(texture) || !filterLeavesOut)
        {
            return 0;
        }

        // A scene to come has its near pictures' levels put back before its first picture.
        if (isAhead)
        {
            return 1;
        }

        return nearest.TryGetValue(texture, out var distance) && IsFar(texture, distance, GoingAway) ? 1 : 0;
    }

    /// <summary>
    /// Goes on with the walk before a frame is drawn, and hands the card the pictures painted for it since. A new scene, a
    /// camera that jumped or sees finer (another camera, such as the card terminal's, counts by where it is and what it
    /// sees), or a frame that must settle is walked for whole, and its near pictures filled
    /// before it is drawn.
    /// </summary>
    public void Look(Camera? camera, TextureFilter filter, bool settle)
    {
        FillRepainted();
        filterLeavesOut = filter.Anisotropy is null && UsesLevels(filter.Shrinking, out _);
        if (camera is null || SceneDirector.Upcoming.Count > 0)
        {
            isAhead = true;
            return;
        }

        var scene = RenderScene.Current;
        var eye = camera.Transform.Position;
        var reachedBefore = finestWithin;
        finestWithin = FinestWithin(camera, filter);

        // A larger window or a narrower view shows the finest levels from farther than the last walk allowed for.
        var jumped = isAhead || lastLook.Scene != scene || Vector3.Distance(lastLook.Eye, eye) > Jump
            || finestWithin > reachedBefore;
        (lastLook, isAhead) = ((scene, eye), false);
        if (jumped || settle)
        {
            walked = 0;
            WalkSome(scene, eye, int.MaxValue);
            FillNearNow();
            return;
        }

        WalkSome(scene, eye, Math.Max(1, (walk.Count / WalkFrames) + 1));
    }

    /// <summary>
    /// Without anisotropy the driver picks a level from the larger step in texels between neighbouring pixels. That step is
    /// least where the surface faces the eye at a corner of the picture, where a pixel spans the least.
    /// </summary>
    private static float FinestWithin(Camera camera, TextureFilter filter)
    {
        if (filter.Anisotropy is not null || !UsesLevels(filter.Shrinking, out var lastFinest))
        {
            return float.PositiveInfinity;
        }

        var halfHeight = MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        var pixelsPerRadian = camera.PixelSize.Y / 2 / halfHeight;
        var cornerSquared = halfHeight * halfHeight * (1 + (camera.Aspect * camera.Aspect));
        var cornerShrink = 1 / (1 + cornerSquared);
        var stepAtLastFinest = MathF.Pow(2, lastFinest - TextureCopy.LevelBias);
        return stepAtLastFinest * pixelsPerRadian / (cornerShrink * ShortestDerivative) * Allowance;
    }

    /// <summary>The largest level, in steps, at which the finest level still takes part.</summary>
    private static bool UsesLevels(TextureMinFilter filter, out float lastFinest)
    {
        (var uses, lastFinest) = filter switch
        {
            TextureMinFilter.NearestMipmapNearest or TextureMinFilter.LinearMipmapNearest => (true, 0.5f),
            TextureMinFilter.NearestMipmapLinear or TextureMinFilter.LinearMipmapLinear => (true, 1f),
            _ => (false, 0f),
        };
        return uses;
    }

    private bool IsFar(Texture texture, float distance, float beyond) =>
        distance * texture.TexelsPerMetre > finestWithin + ((ComingNear + beyond) * texture.TexelsPerMetre);

    private void WalkSome(RenderScene scene, Vector3 eye, int most)
    {
        if (walked == 0)
        {
            walk.Clear();
            walk.AddRange(scene.Renderers);
            nearestSoFar.Clear();
        }

        var end = (int)Math.Min(walk.Count, (long)walked + most);
        for (; walked < end; walked++)
        {
            Measure(walk[walked], eye);
        }

        if (walked >= walk.Count)
        {
            walked = 0;
            (nearest, nearestSoFar) = (nearestSoFar, nearest);
            Judge();
        }
    }

    /// <summary>Notes the renderer's distance, as its pictures are seen at it, for each picture that may lose a level.</summary>
    private void Measure(Renderer renderer, Vector3 eye)
    {
        var distance = float.NaN;
        var materials = renderer.Materials;
        for (var i = 0; i < materials.Count; i++)
        {
            if (materials[i].Texture is not { } texture || !Halves(texture))
            {
                continue;
            }

            if (float.IsNaN(distance))
            {
                distance = SeenDistance(renderer, eye);
            }

            if (!nearestSoFar.TryGetValue(texture, out var known) || distance < known)
            {
                nearestSoFar[texture] = distance;
            }
        }
    }

    /// <summary>The distance to the renderer's box, over how much its placing enlarges it: what the eye takes it to be at.</summary>
    private static float SeenDistance(Renderer renderer, Vector3 eye)
    {
        var box = renderer.Bounds;
        var distance = Vector3.Distance(eye, Vector3.Clamp(eye, box.Min, box.Max));
        var toWorld = renderer.ShapeToWorld;
        var enlarged = MathF.Sqrt(MathF.Max(
            new Vector3(toWorld.M11, toWorld.M12, toWorld.M13).LengthSquared(),
            MathF.Max(
                new Vector3(toWorld.M21, toWorld.M22, toWorld.M23).LengthSquared(),
                new Vector3(toWorld.M31, toWorld.M32, toWorld.M33).LengthSquared())));
        return enlarged > 0 ? distance / enlarged : float.PositiveInfinity;
    }

    /// <summary>
    /// Queues the pictures that came near for their finest level, nearest first. A level once back stays: painted again to
    /// leave it out, each picture would leave the heaps a hole of its size, and the process would only grow.
    /// </summary>
    private void Judge()
    {
        toRepaint.Clear();
        foreach (var (texture, distance) in nearest)
        {
            if (Held(texture) is { IsCurrent: true, FinestLeftOut: > 0 } copy && !repainting.Contains(texture)
                && !IsFar(texture, distance, 0))
            {
                toRepaint.Add((copy, distance));
            }
        }

        toRepaint.Sort((a, b) => b.Distance.CompareTo(a.Distance));
        RepaintSome();
    }

    /// <summary>A few at a time, since each painting holds its whole picture and levels until the card has them.</summary>
    private void RepaintSome()
    {
        while (repainting.Count < MostPaintedAtOnce && toRepaint.Count > 0)
        {
            var (copy, _) = toRepaint[^1];
            toRepaint.RemoveAt(toRepaint.Count - 1);
            if (copy is { IsCurrent: true, FinestLeftOut: > 0 })
            {
                Repaint(copy, finestLeftOut: 0);
            }
        }
    }

    /// <summary>Pictures that the camera is near but the card holds without their finest level are painted and filled now.</summary>
    private void FillNearNow()
    {
        List<(GpuTexture Copy, int Version)> near = [];
        foreach (var (texture, distance) in nearest)
        {
            if (Held(texture) is { IsCurrent: true, FinestLeftOut: > 0 } copy && !IsFar(texture, distance, 0))
            {
                near.Add((copy, texture.Version));
            }
        }

        var painted = new Repainted[near.Count];
        Parallel.For(0, near.Count, i => painted[i] = Paint(near[i].Copy, near[i].Version, finestLeftOut: 0));
        foreach (var picture in painted)
        {
            using (picture)
            {
                picture.FillInto();
            }
        }
    }

    private void Repaint(GpuTexture copy, int finestLeftOut)
    {
        var version = copy.Texture.Version;
        repainting.Add(copy.Texture);
        _ = Task.Run(() =>
        {
            try
            {
                repainted.Enqueue(Paint(copy, version, finestLeftOut));
            }
            catch (Exception failure)
            {
                repainted.Enqueue(new Repainted(copy, version, finestLeftOut, null, null));
                Log.Error($"The picture {copy.Texture.Name} couldn't be painted again: {failure.Message}");
            }
        });
    }

    private void FillRepainted()
    {
        while (repainted.TryDequeue(out var picture))
        {
            using (picture)
            {
                repainting.Remove(picture.Copy.Texture);
                picture.FillInto();
            }
        }

        RepaintSome();
    }

    /// <summary>The pixels stay on loan until they are on the card, or they would be freed as painted for nothing.</summary>
    private static Repainted Paint(GpuTexture copy, int version, int finestLeftOut)
    {
        var pixels = copy.Texture.Borrow();
        using var top = pixels.Image.PeekPixels();
        return new Repainted(copy, version, finestLeftOut, pixels, new MipChain(top));
    }

    private readonly record struct Repainted(
        GpuTexture Copy, int Version, int FinestLeftOut, Texture.Loan? Pixels, MipChain? Smaller) : IDisposable
    {
        public void FillInto()
        {
            if (Pixels is { } loan && Smaller is { } smaller)
            {
                using var top = loan.Image.PeekPixels();
                Copy.Refill(Version, top, smaller, FinestLeftOut);
            }
        }

        public void Dispose()
        {
            Smaller?.Dispose();
            Pixels?.Dispose();
        }
    }
}
