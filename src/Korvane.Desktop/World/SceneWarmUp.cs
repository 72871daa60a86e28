using System.Collections.Concurrent;
using System.Diagnostics;

namespace Korvane.Desktop;

/// <summary>
/// Builds a new scene's meshes and paints its textures on all cores before its first picture. One at a time, as they came
/// into view, they would hold up that picture for seconds and make the first look round stutter.
/// </summary>
internal sealed class SceneWarmUp
{
    /// <summary>
    /// Few enough for a splash frame to stay smooth, and enough to keep up with the painters: a picture painted and not yet
    /// on the card holds its pixels and its levels, and at eight a frame the store's pictures piled up to some 40 MB behind
    /// the splash.
    /// </summary>
    private const int AheadUploadsPerFrame = 32;

    /// <summary>About what the card takes in one splash frame.</summary>
    private const long PaintedAheadBytes = 16L << 20;

    /// <summary>
    /// Pictures painted once the scene has come into play all go to the card within the frame, so they take no room.
    /// </summary>
    private const long NoRoom = 0;

    private static readonly TimeSpan UploadsWhileWaiting = TimeSpan.FromMilliseconds(1);

    /// <summary>
    /// From a scene's first picture, long enough for its first frames to have made what they keep (the still groups, the
    /// surfaces' lists, the depth read-backs, the paths) and short of the first look round, when the process is largest.
    /// </summary>
    private static readonly TimeSpan FirstFramesLast = TimeSpan.FromSeconds(0.9);

    /// <summary>Half the cores, so that the splash still runs smoothly.</summary>
    private static readonly ParallelOptions InBackground =
        new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };

    private readonly ConcurrentQueue<(Texture Texture, int Version, Painted Painted, long Room)> paintedAhead = new();
    private readonly PaintingRoom room = new(PaintedAheadBytes);
    private IReadOnlyList<SceneObject>? aheadFor;
    private Task? paintingAhead;
    private Arrivals? arrivals;
    private int builtAheadNoted;
    private int meshesLeftAhead = -1;

    /// <summary>When the scene in play had its first picture; none once swept after its first frames, or if never to be.</summary>
    private long firstPictureAt;

    /// <summary>
    /// Whether the first frames of a scene are swept after, once, as in the game's own window. Those frames make some 20 MB
    /// that lasts, and as much again in scraps, after the collection at the first picture; the collector keeps the room
    /// they took for as long as play allocates next to nothing, which is some 15 MB over what is live.
    /// </summary>
    public bool SweepsAfterFirstFrames { get; set; }

    /// <summary>Whether the meshes and pictures of the scene that waits to come into play are all made.</summary>
    public bool HasMadeAhead => paintingAhead is { IsCompleted: true };

    /// <summary>Whether the meshes of the scene that waits to come into play are all built; its pictures may not be yet.</summary>
    public bool HasBuiltAhead => Volatile.Read(ref meshesLeftAhead) == 0;

    /// <summary>
    /// Starts on the meshes and pictures of a scene that waits, wired, to come into play, and hands what is painted to the
    /// card a few pictures a frame, so that its first picture finds them there. What its objects make when they start is
    /// made on other cores as it joins the scene, and handed over in <see cref="Prepare"/>.
    /// </summary>
    public void PrepareAhead(GpuDevice device)
    {
        var upcoming = SceneDirector.Upcoming;
        if (upcoming.Count > 0 && upcoming != aheadFor)
        {
            aheadFor = upcoming;
            List<MeshRenderer> models = [.. upcoming.SelectMany(root => root.GetAllBelow<MeshRenderer>(true))];
            var (meshes, textures) = PartsOf(models, upcoming.SelectMany(root => root.GetAllBelow<Sky>(true)), device);
            var facing = FacingOf(models, device);
            MeasureFormsAhead(models);
            arrivals?.Finish();
            arrivals = new Arrivals(device, paintedAhead, meshes, textures);
            meshesLeftAhead = meshes.Count;
            paintingAhead = Task.Run(() => Parallel.Invoke(
                InBackground,
                [
                    .. meshes.Select(mesh => new Action(() =>
                    {
                        Build(mesh, facing.Contains(mesh));
                        Interlocked.Decrement(ref meshesLeftAhead);
                    })),
                    .. textures.Select(texture => new Action(() => PaintInto(paintedAhead, texture, room.Take(texture)))),
                ]));
        }

        NoteBuiltAhead();
        UploadPaintedAhead(device, AheadUploadsPerFrame);
    }

    /// <summary>What the scene's start will take from the pool, built ahead a few a frame, brings pictures of its own.</summary>
    private void NoteBuiltAhead()
    {
        var built = Pool.BuiltAhead;
        if (built.Count < builtAheadNoted)
        {
            builtAheadNoted = 0;
        }

        for (; arrivals is not null && builtAheadNoted < built.Count; builtAheadNoted++)
        {
            foreach (var model in built[builtAheadNoted].GetAllBelow<MeshRenderer>(includeInactive: true))
            {
                arrivals.Note(model);
            }
        }
    }

    /// <summary>Readies what the first picture of a scene that has come into play draws, once, as it is drawn.</summary>
    public void Prepare(RenderScene scene, GpuDevice device)
    {
        // The painters still at work may be waiting for room on the card.
        while (paintingAhead is { IsCompleted: false } painting && !painting.Wait(UploadsWhileWaiting))
        {
            UploadPaintedAhead(device, int.MaxValue);
        }

        paintingAhead?.GetAwaiter().GetResult();
        arrivals?.Finish();
        var built = arrivals?.Built ?? new HashSet<Mesh>();
        arrivals = null;
        UploadPaintedAhead(device, int.MaxValue);

        // Lines and canvases are left out: they are made from live objects, which only the main thread may read.
        List<MeshRenderer> models = [.. scene.Renderers.OfType<MeshRenderer>()];
        var (meshes, textures) = PartsOf(models, scene.Sky is { } sky ? [sky] : [], device);
        meshes.RemoveAll(built.Contains);
        MeasureFormsAhead(models);
        UploadAsPainted(meshes, FacingOf(models, device), textures, device);

        // Nobody notices a pause between two scenes, so the scraps of building this one are cleared away now. Each painting
        // thread kept what it freed for itself.
        CollectionHold.End();
        Sweep();
        NativeHeap.Trim();
        firstPictureAt = SweepsAfterFirstFrames ? Stopwatch.GetTimestamp() : 0;
    }

    /// <summary>
    /// Sweeps the first frames' scraps once they are over, and packs what they keep beside what the start kept; the pause
    /// of some 30-45 ms comes while the driver's threads fill the picture just handed to them.
    /// </summary>
    public void SweepOnceFirstFramesAreOver()
    {
        if (firstPictureAt != 0 && Stopwatch.GetElapsedTime(firstPictureAt) >= FirstFramesLast)
        {
            firstPictureAt = 0;
            Sweep();
        }
    }

    /// <summary>All that is dead goes, what lives is packed, and the room left over is handed back to the system.</summary>
    private static void Sweep() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    /// <summary>
    /// Builds the meshes and paints the pictures of what comes into play as the scene starts, such as the goods that a save
    /// puts on the shelves, on other cores while the playing thread goes on with the rest of the start. It takes note of a
    /// renderer as it joins the scene.
    /// </summary>
    private sealed class Arrivals
    {
        private readonly GpuDevice device;
        private readonly ConcurrentQueue<(Texture Texture, int Version, Painted Painted, long Room)> painted;
        private readonly HashSet<Texture> noted;
        private readonly HashSet<Mesh> built;
        private readonly BlockingCollection<Action> toMake = new();
        private readonly Task making;

        /// <param name="builtAhead">Meshes built already, which are not built again.</param>
        /// <param name="paintedAhead">Pictures painted already, which are not painted again.</param>
        public Arrivals(
            GpuDevice device,
            ConcurrentQueue<(Texture, int, Painted, long)> painted,
            IEnumerable<Mesh> builtAhead,
            IEnumerable<Texture> paintedAhead)
        {
            (this.device, this.painted, built, noted) = (device, painted, [.. builtAhead], [.. paintedAhead]);

            // Each is taken as soon as it is noted, rather than once a few have gathered.
            var waiting = Partitioner.Create(toMake.GetConsumingEnumerable(), EnumerablePartitionerOptions.NoBuffering);
            making = Task.Run(() => Parallel.ForEach(waiting, InBackground, make => make()));
            RenderScene.Current.RenderersChanged += NoteJoining;
        }

        /// <summary>The meshes built ahead or as their renderers joined; all built once <see cref="Finish"/> returns.</summary>
        public IReadOnlySet<Mesh> Built => built;

        /// <summary>Stops taking notes, and waits for what was noted to be made.</summary>
        public void Finish()
        {
            RenderScene.Current.RenderersChanged -= NoteJoining;
            toMake.CompleteAdding();
            making.GetAwaiter().GetResult();
            toMake.Dispose();
        }

        /// <summary>Has the renderer's meshes built and its pictures painted, unless they are or will be already.</summary>
        public void Note(MeshRenderer model)
        {
            if (model.Mesh is { } full && !built.Contains(full))
            {
                FormError.MeasureAhead(full);
            }

            var isFacing = IsFacing(model, device);
            foreach (var mesh in FormsOf(model.Mesh))
            {
                if (built.Add(mesh))
                {
                    toMake.Add(() => Build(mesh, isFacing));
                }
            }

            foreach (var material in model.Materials)
            {
                KnowSeenThrough(material, device);
                if (material.Texture is { } texture && noted.Add(texture) && !device.Holds(texture))
                {
                    toMake.Add(() => PaintInto(painted, texture, NoRoom));
                }
            }
        }

        private void NoteJoining(Renderer renderer, bool joins)
        {
            if (joins && renderer is MeshRenderer model)
            {
                Note(model);
            }
        }
    }

    /// <param name="skies">Their clouds, the largest picture of all, were painted as the reflection's first face drew them.</param>
    private static (List<Mesh> Meshes, List<Texture> Textures) PartsOf(
        List<MeshRenderer> models, IEnumerable<Sky> skies, GpuDevice device)
    {
        List<Sky> known = [.. skies];
        known.ForEach(device.KnowSky);
        foreach (var material in models.SelectMany(model => model.Materials))
        {
            KnowSeenThrough(material, device);
        }

        return (
            [.. models.SelectMany(model => FormsOf(model.Mesh)).Distinct()],
            [
                .. models.SelectMany(model => model.Materials).Concat(known.Select(sky => sky.Material))
                    .Select(material => material.Texture).OfType<Texture>().Distinct().Where(texture => !device.Holds(texture)),
            ]);
    }

    /// <summary>Tells the card, before the picture goes there, that a surface shows its alpha.</summary>
    private static void KnowSeenThrough(Material material, GpuDevice device)
    {
        if (material is { Surface: not Surface.Opaque, Texture: { } picture })
        {
            device.KnowSeenThrough(picture);
        }
    }

    /// <summary>
    /// The forms that a software driver is handed without their faces turned away from the eye: those of renderers that show
    /// only the front of their faces.
    /// </summary>
    private static HashSet<Mesh> FacingOf(List<MeshRenderer> models, GpuDevice device) =>
        [.. models.Where(model => IsFacing(model, device)).SelectMany(model => FormsOf(model.Mesh))];

    private static bool IsFacing(MeshRenderer model, GpuDevice device) =>
        device.IsSoftware && model.Mesh is { } mesh
        && !Enumerable.Range(0, mesh.PartCount).Any(part => model.MaterialFor(part).DoubleSided);

    /// <summary>Builds a mesh, and sorts its faces by the way they look if it is drawn without those turned away.</summary>
    private static void Build(Mesh mesh, bool isFacing)
    {
        _ = mesh.Data;
        if (isFacing)
        {
            FacingForms.LookAhead(mesh);
        }
    }

    /// <summary>
    /// The simpler forms of what a scene shows are measured on a worker, one after another, while it waits to come into play
    /// or as it starts, rather than as its first pictures ask after them.
    /// </summary>
    private static void MeasureFormsAhead(List<MeshRenderer> models)
    {
        foreach (var full in models.Select(model => model.Mesh).OfType<Mesh>().Distinct())
        {
            FormError.MeasureAhead(full);
        }
    }

    private static IEnumerable<Mesh> FormsOf(Mesh? mesh)
    {
        for (; mesh is not null; mesh = mesh.Distant)
        {
            yield return mesh;
        }
    }

    /// <summary>
    /// Each picture goes to the card as soon as it is painted, and lets go of its pixels there: held until all were painted,
    /// they would all be in memory twice at once. Its smaller levels are made on the painting thread too.
    /// </summary>
    private static void UploadAsPainted(IEnumerable<Mesh> meshes, HashSet<Mesh> facing, List<Texture> textures, GpuDevice device)
    {
        using var painted = new BlockingCollection<(Texture Texture, Painted Painted)>();
        var painting = Task.Run(() =>
        {
            try
            {
                Parallel.Invoke(
                [
                    .. meshes.Select(mesh => new Action(() => Build(mesh, facing.Contains(mesh)))),
                    .. textures.Select(texture => new Action(() => painted.Add((texture, Paint(texture))))),
                ]);
            }
            finally
            {
                painted.CompleteAdding();
            }
        });

        foreach (var (texture, picture) in painted.GetConsumingEnumerable())
        {
            using (picture)
            {
                device.Upload(texture, picture.Smaller);
            }
        }

        painting.GetAwaiter().GetResult();
    }

    private void UploadPaintedAhead(GpuDevice device, int most)
    {
        for (var i = 0; i < most && paintedAhead.TryDequeue(out var painted); i++)
        {
            // A picture that has changed since is painted again as it is now, and its levels with it.
            try
            {
                using (painted.Painted)
                {
                    var smaller = painted.Texture.Version == painted.Version ? painted.Painted.Smaller : null;
                    device.Upload(painted.Texture, smaller);
                }
            }
            finally
            {
                room.Give(painted.Room);
            }
        }
    }

    /// <summary>Notes the version painted, so that a picture changed since is known to be stale.</summary>
    /// <param name="room">The room taken for it, given back as it goes to the card.</param>
    private static void PaintInto(ConcurrentQueue<(Texture, int, Painted, long)> painted, Texture texture, long room)
    {
        var version = texture.Version;
        painted.Enqueue((texture, version, Paint(texture), room));
    }

    /// <summary>The pixels stay on loan until they are on the card, or they would be freed as painted for nothing.</summary>
    private static Painted Paint(Texture texture)
    {
        var picture = texture.Borrow();
        using var pixels = picture.Image.PeekPixels();
        var key = GpuTexture.SharesPixels(texture) ? PixelsKey.Of(pixels, texture.Repeats) : (PixelsKey?)null;
        return new Painted(picture, new MipChain(pixels) { Pixels = key });
    }

    private readonly record struct Painted(Texture.Loan Pixels, MipChain Smaller) : IDisposable
    {
        public void Dispose()
        {
            Smaller.Dispose();
            Pixels.Dispose();
        }
    }
}
