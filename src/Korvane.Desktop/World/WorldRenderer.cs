using SkiaSharp;

namespace Korvane.Desktop;

/// <summary>Draws a frame's 3D: brings the baked light up to date, serves the other cameras, then the main one.</summary>
internal sealed class WorldRenderer
{
    private readonly GL gl;
    private readonly GpuDevice device;
    private readonly LightMap lightMap;
    private readonly SunShadows sunShadows;
    private readonly ProbePicture probe;
    private readonly ScenePainter painter;
    private readonly SceneWarmUp warmUp = new();
    private readonly LookRehearsal rehearsal;
    private readonly PictureTexels pictureTexels;
    private readonly CoveredDepth covered = new();
    private ShaderProgram? copy;
    private ShaderProgram? smooth;

    /// <summary>Smooths a picture drawn at the window's own size, whose pixel centres are the window's.</summary>
    private ShaderProgram? smoothWhole;
    private RenderTarget? pictureTarget;
    private RenderTarget? sampledTarget;
    private RenderTarget? textureTarget;
    private (SceneDirector? Director, int Scene) preparedFor;
    private (IReadOnlyList<SceneObject>? Scene, HashSet<Renderer> Casters) castersFor = (null, []);
    private (IReadOnlyList<SceneObject>? Scene, Sky? Sky) skyFor;

    public WorldRenderer(GL gl)
    {
        this.gl = gl;
        device = new GpuDevice(gl);
        lightMap = new LightMap(gl);
        sunShadows = new SunShadows(device);
        painter = new ScenePainter(device, lightMap);
        probe = new ProbePicture(gl, painter);
        rehearsal = new LookRehearsal(device, painter);
        pictureTexels = new PictureTexels(gl);
    }

    public DrawCounts Counts => device.Counts;

    /// <inheritdoc cref="SceneWarmUp.SweepsAfterFirstFrames"/>
    public bool SweepsAfterFirstFrames
    {
        get => warmUp.SweepsAfterFirstFrames;
        set => warmUp.SweepsAfterFirstFrames = value;
    }

    public int CallsToDriver => device.CallsToDriver;

    /// <summary>
    /// Draws the main camera's picture off screen, and hands it to the driver to fill; none when no camera looks. A
    /// software renderer fills it on threads of its own, so the caller may go on while it does. Work that may be spread
    /// over frames is finished now if <paramref name="settle"/>.
    /// </summary>
    /// <param name="whileFilled">
    /// Runs once, where the caller may wait for work of its own that was handed over before at the least cost: where the
    /// picture waits for the driver to fill what was drawn of it so far, or before its solids are placed.
    /// </param>
    /// <param name="interfaceAhead">
    /// Writes the interface down and tells where its opaque boxes hide the picture, in the window's pixels from the top
    /// left. Run before the main camera's picture is drawn, after those of the other cameras, which the interface may show,
    /// if that picture is of the window's size.
    /// </param>
    public RenderTarget? DrawPicture(
        int width, int height, bool settle, Action? whileFilled = null, Func<IReadOnlyList<SKRectI>>? interfaceAhead = null)
    {
        device.BeginFrame(RenderSettings.Current.Quality);
        device.LookFrom(Camera.Main, settle);
        warmUp.PrepareAhead(device);
        if (Camera.Main is not { } main)
        {
            RehearseUpcoming();
            return null;
        }

        // A camera of its own, such as a terminal's, may come and go within a scene: only a new scene is readied for.
        var director = SceneDirector.Current;
        if (preparedFor != (director, director.ScenesInPlay))
        {
            preparedFor = (director, director.ScenesInPlay);
            KeepOnlyPicturesOf(RenderScene.Current);
            warmUp.Prepare(RenderScene.Current, device);
        }

        var light = UpdateLight(settle);
        if (Screen.IsWorldHidden)
        {
            return null;
        }

        foreach (var camera in RenderScene.Current.Cameras)
        {
            if (camera.TargetTexture is { } texture)
            {
                DrawIntoTexture(camera, texture, light);
            }
        }

        var picture = DrawView(main, light, width, height, whileFilled, interfaceAhead);
        gl.Flush();
        warmUp.SweepOnceFirstFramesAreOver();
        return picture;
    }

    /// <summary>Puts a picture from <see cref="DrawPicture"/> into a framebuffer, or black where there was none.</summary>
    /// <param name="shown">Where the picture is seen; the rest of the framebuffer is left as it is.</param>
    public void Present(RenderTarget? picture, uint framebuffer, int width, int height, UncoveredPicture? shown = null)
    {
        if (picture is null)
        {
            PresentNothing(gl, framebuffer, width, height);
            return;
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        var readsTexels = device.Profile.SmoothsAfterwards && (picture.Width, picture.Height) == (width, height);
        var program = !device.Profile.SmoothsAfterwards ? copy ??= new ShaderProgram(gl, "Screen.vert", "Present.frag")
            : readsTexels ? smoothWhole ??= SmoothingOfWholePixels()
            : smooth ??= new ShaderProgram(gl, "Screen.vert", "Present.frag", "SMOOTH");
        program.Use();
        program.Set("texel", new Vector4(1f / picture.Width, 1f / picture.Height, 0, 0));
        gl.Bind(TextureSlot.Picture, picture.Texture);
        if (readsTexels)
        {
            pictureTexels.Bind(picture.Texture);
        }

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        DrawWhereShown(shown);
        if (readsTexels)
        {
            pictureTexels.Unbind();
        }
    }

    /// <summary>
    /// Runs the program in use over the picture where it is seen: the driver skips the pixels outside a scissor before
    /// any of them is shaded, and the smoothing's cost is by the pixel.
    /// </summary>
    private void DrawWhereShown(UncoveredPicture? shown)
    {
        if (shown is null or { IsWhole: true })
        {
            device.DrawWholePicture();
            return;
        }

        gl.Enable(EnableCap.ScissorTest);
        for (var i = 0; i < shown.Rectangles.Count; i++)
        {
            var (x, y, width, height) = shown.Rectangles[i];
            gl.Scissor(x, y, (uint)width, (uint)height);
            device.DrawWholePicture();
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    private ShaderProgram SmoothingOfWholePixels()
    {
        var program = new ShaderProgram(gl, "Screen.vert", "Present.frag", "SMOOTH", "WHOLE_PIXELS");
        program.Tie(PictureTexels.SamplerName, PictureTexels.Slot);
        return program;
    }

    /// <summary>Fills a framebuffer with black, where no picture was drawn.</summary>
    public static void PresentNothing(GL gl, uint framebuffer, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>
    /// Frees the textures that a scene which comes into play can't draw, such as those of the scene before, ahead of the ones
    /// it brings: kept until the next sweep, they would be held with all of its own.
    /// </summary>
    private void KeepOnlyPicturesOf(RenderScene scene)
    {
        foreach (var renderer in scene.Renderers)
        {
            foreach (var material in renderer.Materials)
            {
                device.Keep(material.Texture);
                device.Keep(material.NormalMap);
            }
        }

        device.Keep(scene.Sky?.Material.Texture);
        device.FreeUnused();
    }

    /// <summary>
    /// Behind a scene without a camera, such as the splash's, readies the driver for the scene that waits to come into play:
    /// the maps of light and shadow are made and bound as its pictures will find them, and its looks are drawn once.
    /// </summary>
    private void RehearseUpcoming()
    {
        var upcoming = SceneDirector.Upcoming;
        if (upcoming.Count == 0)
        {
            return;
        }

        // The sun's shadows need only the meshes, which are built before all the pictures are painted.
        var areLooksDue = warmUp.HasMadeAhead && rehearsal.IsDue(upcoming);
        if (areLooksDue || (warmUp.HasBuiltAhead && !sunShadows.IsDrawnAhead))
        {
            var light = UpdateLight(settle: false, CastersOf(upcoming), SunOf(upcoming));
            if (areLooksDue)
            {
                rehearsal.Continue(upcoming, light);
            }
        }
    }

    /// <summary>
    /// What of a scene that waits to come into play will throw the sun's shadows once it is: its fixed scenery is wired and
    /// in place already, so that its shadows are baked behind the splash rather than in its first picture.
    /// </summary>
    private HashSet<Renderer> CastersOf(IReadOnlyList<SceneObject> upcoming)
    {
        if (upcoming != castersFor.Scene)
        {
            castersFor = (upcoming, [.. upcoming.SelectMany(root => root.GetAllBelow<Renderer>(true)).Where(WillCastSunShadow)]);
        }

        return castersFor.Casters;
    }

    /// <summary>
    /// The direction to the sun in the first picture of a scene that waits to come into play, if its sky already shows the
    /// hour that its start will set.
    /// </summary>
    private Vector3? SunOf(IReadOnlyList<SceneObject> upcoming)
    {
        if (upcoming != skyFor.Scene)
        {
            skyFor = (upcoming, upcoming.SelectMany(root => root.GetAllBelow<Sky>(true)).FirstOrDefault());
        }

        return skyFor.Sky is { } sky ? Daylight.Describe(RenderSettings.Current, sky).ToLight.AsVector3() : null;
    }

    private static bool WillCastSunShadow(Renderer renderer)
    {
        var isOn = renderer.CastsSunShadow && renderer.Enabled;
        for (var owner = renderer.Owner; isOn && owner is not null; owner = owner.Parent)
        {
            isOn = owner.IsActiveSelf;
        }

        return isOn;
    }

    /// <param name="upcomingCasters">What will throw the sun's shadows in a scene that waits to come into play.</param>
    /// <param name="upcomingToLight">The direction to its sun foreseen for its first picture.</param>
    private ViewUniforms UpdateLight(bool settle, HashSet<Renderer>? upcomingCasters = null, Vector3? upcomingToLight = null)
    {
        var scene = RenderScene.Current;
        var light = Daylight.Describe(RenderSettings.Current, scene.Sky);
        lightMap.Update(scene, ref light);
        sunShadows.Update(scene, ref light, settle, upcomingCasters, upcomingToLight);
        if (device.Profile.Reflects)
        {
            probe.Update(scene.Probe, lightMap.Version, ref light, settle);
        }

        return light;
    }

    private void DrawIntoTexture(Camera camera, Texture texture, in ViewUniforms light)
    {
        var target = RenderTarget.Fit(gl, ref textureTarget, texture.Width, texture.Height);
        target.Use();
        painter.Draw(Viewpoint.Of(camera, camera.Aspect, texture.Height).UpsideDown(), light);

        // Read back, so that the interface can show the picture as well as a material.
        texture.Overwrite(target.Read);
    }

    private RenderTarget DrawView(
        Camera camera,
        in ViewUniforms light,
        int windowWidth,
        int windowHeight,
        Action? whileFilled,
        Func<IReadOnlyList<SKRectI>>? interfaceAhead)
    {
        var scale = RenderSettings.Current.ResolutionScale;
        var (width, height) = (Math.Max(1, (int)(windowWidth * scale)), Math.Max(1, (int)(windowHeight * scale)));
        var aspect = (float)windowWidth / windowHeight;
        var picture = RenderTarget.Fit(gl, ref pictureTarget, width, height);
        var samples = device.Profile.Samples;
        var target = samples > 0 ? RenderTarget.Fit(gl, ref sampledTarget, width, height, samples) : picture;
        Vector2? outlineWidth = camera.Get<OutlineRenderer>() is { Enabled: true } outlines
            ? new Vector2(outlines.Width / aspect, outlines.Width)
            : null;

        // The boxes are in the window's pixels, which only a picture of the window's own size shares.
        covered.Find(width, height, (width, height) == (windowWidth, windowHeight) ? interfaceAhead?.Invoke() : null);
        target.Use();
        painter.Draw(Viewpoint.Of(camera, aspect, height), light, outlineWidth, target, whileFilled, covered);
        if (target != picture)
        {
            target.ResolveInto(picture);
        }

        return picture;
    }
}
