using System.Diagnostics;
using SkiaSharp;

namespace Korvane.Desktop;

/// <summary>Draws a whole frame into a framebuffer: the 3D picture, and the interface over it.</summary>
internal sealed class FramePainter : IDisposable
{
    /// <summary>
    /// The interface is drawn without a stencil, which none of its shapes or clips calls for. The window then keeps no depth
    /// or stencil of its own, which a software driver would hold in memory, 3.7 MB at 1280x720: the 3D draws into targets
    /// of its own, with theirs.
    /// </summary>
    public const int StencilBits = 0;

    /// <summary>
    /// Skia keeps what it put on the card until told: the splash's pictures would stay there for as long as the game runs.
    /// </summary>
    private static readonly TimeSpan UnusedLongEnough = TimeSpan.FromSeconds(3);

    private static readonly TimeSpan BetweenPurges = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Skia keeps the interface's glyphs in sheets of this size on the card, and starts another sheet when one is full. Left
    /// to itself it makes its first sheet four megabytes, all of which a software driver keeps in memory, for the few
    /// hundred glyphs that the interface draws in a handful of sizes: a megabyte holds them.
    /// </summary>
    private const int GlyphSheetBytes = 1 << 20;

    private readonly GL gl;
    private readonly GRContext skia;
    private readonly SKPictureRecorder recorder = new();
    private readonly InterfacePictures pictures;
    private readonly Func<Texture, SKImage> pictureOf;
    private readonly Action recordWhileFilled;
    private readonly Func<IReadOnlyList<SKRectI>> recordAhead;

    /// <summary>Where the interface written down last hides the 3D, in the frame's pixels from the top left.</summary>
    private readonly List<SKRectI> covered = [];

    private readonly UncoveredPicture shown = new();
    private (RenderTarget? Picture, SKPicture? Interface) begun;

    /// <summary>The frame being begun: its size, what its caller runs while its 3D is filled, and whether it was written down.</summary>
    private (int Width, int Height, Action? WhileFilled, bool Recorded) beginning;

    private SKSurface? surface;
    private (uint Framebuffer, int Width, int Height) surfaceFor;
    /// <summary>Signals once the driver has filled the frame last begun; none while no begun frame waits to be finished.</summary>
    private nint filled;

    private long lastPurge = Stopwatch.GetTimestamp();
    private int releasesPurged;

    /// <summary>
    /// Made once the first frame is shown, or with it if it has 3D to draw or a scene to ready for it. The splash's first
    /// frame has neither, and the splash's time runs from it: the shaders and maps of the 3D would only hold it up.
    /// </summary>
    private WorldRenderer? world;
    private bool sweepsAfterFirstFrames;

    public FramePainter(GL gl)
    {
        this.gl = gl;
        recordWhileFilled = RecordWhileFilled;
        recordAhead = RecordAhead;
        if (GpuDevice.IsSoftwareDriver(gl))
        {
            NativeHeap.KeepFreedMemory();
        }

        // GLX answers for any name, and Skia would go on to call the made-up EGL functions.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : GlWindow.FindFunction(name));
        var options = new GRContextOptions { GlyphCacheTextureMaximumBytes = GlyphSheetBytes };
        skia = GRContext.CreateGl(functions, options)
            ?? throw new DesktopException("This OpenGL driver can't draw the game's interface.");
        pictures = new InterfacePictures(skia);
        pictureOf = pictures.ImageOf;
    }

    public DrawCounts Counts => world?.Counts ?? default;

    /// <inheritdoc cref="WorldRenderer.SweepsAfterFirstFrames"/>
    public bool SweepsAfterFirstFrames
    {
        get => sweepsAfterFirstFrames;
        set
        {
            sweepsAfterFirstFrames = value;
            world?.SweepsAfterFirstFrames = value;
        }
    }

    public int CallsToDriver => world?.CallsToDriver ?? 0;

    /// <summary>Makes the shaders and maps of the 3D now, if no frame has needed them yet.</summary>
    public void MakeWorld() => world ??= NewWorld();

    /// <summary>What Skia keeps: its glyphs and other caches, and the textures that it made of the pictures it drew.</summary>
    public long SkiaBytes
    {
        get
        {
            skia.GetResourceCacheUsage(out _, out var onCard);
            return onCard + SKGraphics.GetResourceCacheTotalBytesUsed() + SKGraphics.GetFontCacheUsed();
        }
    }

    /// <summary>Draws a whole frame into a framebuffer at once.</summary>
    /// <inheritdoc cref="Begin" path="/param"/>
    public void Draw(uint framebuffer, int width, int height, bool settle, Action? whileFilled = null)
    {
        Begin(width, height, settle, whileFilled);
        Finish(framebuffer, width, height);
    }

    /// <summary>
    /// Begins the frame that <see cref="Finish"/> ends: its 3D is handed to the driver to fill, and its interface is written
    /// down as it stands now, so that the game may play on before the frame is shown and still show a frame of one moment.
    /// The interface doesn't need the 3D, so it is written down where the playing thread would wait for the driver anyway.
    /// </summary>
    /// <inheritdoc cref="WorldRenderer.DrawPicture" path="/param"/>
    public void Begin(int width, int height, bool settle, Action? whileFilled = null)
    {
        begun.Interface?.Dispose();
        begun = (null, null);
        ForgetFilled();
        beginning = (width, height, whileFilled, false);
        try
        {
            // Where the last interface hid some of the 3D, this one is written down before the 3D is drawn, which can then
            // leave out what it hides; otherwise it is written down while the playing thread would wait anyway.
            var ahead = CoveredDepth.HidesAny(width, height, covered) ? recordAhead : null;
            begun.Picture = WorldIfWanted()?.DrawPicture(width, height, settle, recordWhileFilled, ahead);
            if (!beginning.Recorded)
            {
                RecordInterface();
            }

            filled = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        }
        finally
        {
            beginning = default;
        }
    }

    /// <summary>
    /// Waits at most <paramref name="patience"/> for the driver to fill the frame last begun, and tells whether it has; with
    /// no begun frame to finish, there is nothing to wait for.
    /// </summary>
    public bool IsFilledWithin(TimeSpan patience)
    {
        const ulong NanosecondsATick = 100;
        return filled == 0
            || gl.ClientWaitSync(filled, SyncObjectMask.Bit, (ulong)patience.Ticks * NanosecondsATick) is
                GLEnum.AlreadySignaled or GLEnum.ConditionSatisfied;
    }

    /// <summary>Draws the frame last begun into a framebuffer, waiting for its 3D to be filled.</summary>
    public void Finish(uint framebuffer, int width, int height)
    {
        var (picture, painted) = begun;
        begun = (null, null);
        ForgetFilled();
        var releasedBeforeDrawn = PictureMemory.Releases;

        // Skia only writes its draws down until it is flushed, which hands them to the driver after the 3D: written down
        // first, they take the playing thread's time while the smoothing would wait for the 3D to be filled.
        if (painted is not null)
        {
            BeginInterface(framebuffer, width, height).DrawPicture(painted);
            painted.Dispose();
        }

        if (world is null)
        {
            WorldRenderer.PresentNothing(gl, framebuffer, width, height);
        }
        else
        {
            shown.Find(width, height, covered);
            world.Present(picture, framebuffer, width, height, shown);
        }

        skia.ResetContext();
        skia.Flush();
        if (pictures.MakeCopies())
        {
            // The frame that first drew a picture drew it from its pixels, which Skia put on the card for itself; those
            // copies go unused from now on, and would be kept for seconds: the splash's pictures, twice over, for all of
            // the splash.
            skia.PurgeUnlockedResources(scratchResourcesOnly: false);
        }

        PurgeUnused(releasedBeforeDrawn);
    }

    public void Dispose()
    {
        ForgetFilled();
        begun.Interface?.Dispose();
        recorder.Dispose();
        surface?.Dispose();
        pictures.Dispose();
        skia.Dispose();
    }

    private void ForgetFilled()
    {
        if (filled != 0)
        {
            gl.DeleteSync(filled);
            filled = 0;
        }
    }

    private WorldRenderer? WorldIfWanted() =>
        world ??= Camera.Main is not null || SceneDirector.Upcoming.Count > 0 ? NewWorld() : null;

    private WorldRenderer NewWorld() => new(gl) { SweepsAfterFirstFrames = sweepsAfterFirstFrames };

    private IReadOnlyList<SKRectI> RecordAhead()
    {
        RecordInterface();
        return covered;
    }

    private void RecordWhileFilled()
    {
        try
        {
            if (!beginning.Recorded)
            {
                RecordInterface();
            }
        }
        finally
        {
            beginning.WhileFilled?.Invoke();
        }
    }

    private void RecordInterface()
    {
        beginning.Recorded = true;
        var canvas = recorder.BeginRecording(SKRect.Create(beginning.Width, beginning.Height));
        try
        {
            UiSystem.Current.Paint(canvas, pictureOf);
        }
        finally
        {
            // A canvas that failed leaves the ones painted before it.
            begun.Interface = recorder.EndRecording();
            covered.Clear();
            covered.AddRange(UiSystem.Current.OpaqueBoxes);
        }
    }

    /// <param name="releasedBeforeDrawn">How many pictures had been let go of when this frame's interface began to be drawn.</param>
    private void PurgeUnused(int releasedBeforeDrawn)
    {
        // A picture let go of before the interface was drawn was written down last in the interface just drawn, which Skia
        // handed to the driver as it flushed: its copy on the card is idle now. At the splash's end these are the splash's
        // pictures, which would otherwise be kept through the store's first frame.
        if (releasedBeforeDrawn != releasesPurged)
        {
            releasesPurged = releasedBeforeDrawn;
            pictures.DropFreed();
            skia.PurgeUnlockedResources(scratchResourcesOnly: true);
        }

        if (Stopwatch.GetElapsedTime(lastPurge) >= BetweenPurges)
        {
            lastPurge = Stopwatch.GetTimestamp();
            pictures.DropUnused(UnusedLongEnough);
            skia.PurgeUnusedResources((long)UnusedLongEnough.TotalMilliseconds);
        }
    }

    private SKCanvas BeginInterface(uint framebuffer, int width, int height)
    {
        skia.ResetContext();
        var canvas = SurfaceFor(framebuffer, width, height).Canvas;
        canvas.RestoreToCount(1);
        return canvas;
    }

    private SKSurface SurfaceFor(uint framebuffer, int width, int height)
    {
        if (surface is null || surfaceFor != (framebuffer, width, height))
        {
            surfaceFor = (framebuffer, width, height);
            surface?.Dispose();
            var info = new GRGlFramebufferInfo(framebuffer, (uint)InternalFormat.Rgba8);
            using var target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, info);
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface;
    }
}
