namespace Korvane.Desktop;

/// <summary>What all passes share: the cached meshes and textures, and the buffers that feed the shaders.</summary>
internal sealed class GpuDevice
{
    /// <summary>Triangles placed between flushes, unless a pass asks for more.</summary>
    public const int TrianglesBetweenFlushes = 8000;

    private const int FramesBetweenSweeps = 3600;

    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly GpuCache<Mesh, GpuMesh> hulls;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly HashSet<Texture> skyPictures = [];
    private readonly HashSet<Texture> seenThrough = [];
    private readonly TextureReach reach = new();
    private readonly uint instanceBuffer;
    private readonly uint viewBuffer;
    private readonly uint noVertices;

    /// <summary>The draws waiting to go to the driver as one call, where meshes share pages.</summary>
    private readonly DrawRun? run;

    /// <summary>
    /// The texture object on each unit of the pictures bound together. Of ours only the surfaces' painter binds them, and it
    /// binds them again in each pass of a frame; the interface's painter may bind them too, but only between frames.
    /// </summary>
    private readonly uint[] onSharedUnits = new uint[PictureSet.Units];
    private int deletedCopiesSeen;
    private int frames;
    private string? sweptInScene;

    public GpuDevice(GL gl)
    {
        Gl = gl;
        var startsAtInstance = gl.IsExtensionPresent("ARB_base_instance");
        var arena = startsAtInstance && gl.IsExtensionPresent("ARB_multi_draw_indirect") ? new MeshArena(gl) : null;
        run = arena is null ? null : new DrawRun(gl);
        meshes = new(mesh => new GpuMesh(gl, mesh, startsAtInstance, arena));
        hulls = new(mesh => new GpuMesh(gl, mesh, startsAtInstance, arena, Hull.WithJoinedNormals));
        var hasStorage = gl.IsExtensionPresent("ARB_texture_storage");
        var shared = new SharedTextures();
        textures = new(texture => new GpuTexture(gl, texture, hasStorage, shared, reach, skyPictures, seenThrough));
        reach.Held = textures.Peek;
        (instanceBuffer, viewBuffer, noVertices) = (gl.GenBuffer(), gl.GenBuffer(), gl.GenVertexArray());
        IsSoftware = IsSoftwareDriver(gl);
        SharesPictures = IsSoftware && CanChoosePicturePerDraw(gl);
        HasAnisotropy = !IsSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic");
        Profile = QualityProfile.For(QualityLevel.Medium, this);
    }

    public GL Gl { get; }

    /// <summary>The processor does the drawing, which makes multisampling and anisotropy dear.</summary>
    public bool IsSoftware { get; }

    public bool HasAnisotropy { get; }

    /// <summary>
    /// Whether pictures may be bound several at once and chosen per draw. Only a software driver gains by it: it takes in its
    /// whole state again at each change of picture.
    /// </summary>
    public bool SharesPictures { get; }

    public QualityProfile Profile { get; private set; }

    /// <summary>The draws of this frame, each of a mesh's part for a run of instances, and their triangles.</summary>
    public DrawCounts Counts { get; private set; }

    /// <summary>The calls that handed this frame's draws to the driver: a run of draws of one look goes in one.</summary>
    public int CallsToDriver { get; private set; }

    /// <summary>Triangles placed between flushes now: a pass that places many may ask for fewer, larger parts.</summary>
    public int FlushEvery { get; set; } = TrianglesBetweenFlushes;

    /// <summary>Whether the driver has the processor do the drawing.</summary>
    public static bool IsSoftwareDriver(GL gl) =>
        gl.GetStringS(StringName.Renderer) is var name
        && (name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software"));

    /// <summary>Puts back the state that the interface's painter leaves in disorder.</summary>
    public void BeginFrame(QualityLevel quality)
    {
        Profile = QualityProfile.For(quality, this);
        (Counts, CallsToDriver) = (default, 0);
        Array.Clear(onSharedUnits);
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Disable(EnableCap.StencilTest);
        Gl.Disable(EnableCap.Dither);
        Gl.Disable(EnableCap.FramebufferSrgb);
        Gl.Enable(EnableCap.Multisample);
        Gl.Enable(EnableCap.TextureCubeMapSeamless);
        Gl.ColorMask(true, true, true, true);
        Gl.StencilMask(0xFF);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        Gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        foreach (var slot in (ReadOnlySpan<uint>)[0, 1, 2, 3, 4])
        {
            Gl.BindSampler(slot, 0);
        }

        // A copy holds on to its source, and the picture of a single price tag to the whole scene that it was in.
        if (++frames % FramesBetweenSweeps == 0 || sweptInScene != Scene.Current.Name)
        {
            sweptInScene = Scene.Current.Name;
            meshes.Sweep();
            hulls.Sweep();
            textures.Sweep();
        }
    }

    /// <summary>
    /// Keeps the finest levels of large pictures on the card only while the camera is near enough to see them, before the
    /// frame's pictures are bound; none looks while a scene to come is readied.
    /// </summary>
    public void LookFrom(Camera? camera, bool settle) => reach.Look(camera, Profile.Filter, settle);

    /// <summary>Counts the picture's texture, if the card holds one, as in use, so that <see cref="FreeUnused"/> keeps it.</summary>
    public void Keep(Texture? texture)
    {
        if (texture is not null)
        {
            _ = textures.Holds(texture, _ => true);
        }
    }

    /// <summary>Frees now the textures that went undrawn since the last sweep and that nothing asked after or kept.</summary>
    public void FreeUnused() => textures.FreeIdle();

    public void SetView(in ViewUniforms view)
    {
        DrawQueued();
        Gl.BindBufferBase(BufferTargetARB.UniformBuffer, ShaderProgram.ViewBinding, viewBuffer);
        Gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewUniforms>(in view), BufferUsageARB.StreamDraw);
    }

    /// <summary>Replaces the instances that the following draws count in.</summary>
    public void SetInstances(ReadOnlySpan<Instance> instances)
    {
        DrawQueued();
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
    }

    public void Bind(TextureSlot slot, Texture texture)
    {
        DrawQueued();
        textures[texture].Bind(slot, Profile.Filter);
    }

    /// <summary>Binds a picture to one of the units bound together, unless the unit holds it as it is since this frame began.</summary>
    public void BindShared(int unit, Texture texture)
    {
        DrawQueued();
        if (TextureCopy.Deleted != deletedCopiesSeen)
        {
            // A unit whose copy was deleted holds nothing, whatever name it had.
            deletedCopiesSeen = TextureCopy.Deleted;
            Array.Clear(onSharedUnits);
        }

        var copy = textures[texture];
        if (copy.ReadyCopy(Profile.Filter) is not { } handle || handle != onSharedUnits[unit])
        {
            copy.Bind(TextureSlot.SharedPictures + unit, Profile.Filter);
            onSharedUnits[unit] = copy.ReadyCopy(Profile.Filter) ?? 0;
        }
    }

    /// <summary>Notes the sky's picture, which the sky's programs alone sample, before it goes to the card.</summary>
    public void KnowSky(Sky sky)
    {
        if (sky.Material.Texture is { } clouds)
        {
            skyPictures.Add(clouds);
        }
    }

    /// <summary>
    /// Notes a picture that a cut-out or see-through surface shows, best before it goes to the card: the card keeps its
    /// alpha, and fills it again for that if it went without.
    /// </summary>
    public void KnowSeenThrough(Texture picture)
    {
        if (seenThrough.Add(picture))
        {
            textures.Peek(picture)?.KeepAlpha();
        }
    }

    /// <summary>Hands the picture to the card now, ahead of the draw that needs it.</summary>
    /// <param name="smaller">Its smaller levels, if they were made ahead on another thread; they stay the caller's.</param>
    public void Upload(Texture texture, MipChain? smaller = null)
    {
        DrawQueued();
        textures[texture].Bind(TextureSlot.Scratch, Profile.Filter, smaller);
    }

    /// <summary>
    /// Whether the card already holds the picture as it is, so that it needn't be painted for it. A picture asked after is kept
    /// as one in use.
    /// </summary>
    public bool Holds(Texture texture) => textures.Holds(texture, copy => copy.IsCurrent);

    /// <summary>Sets depth writing and blending for solid or for premultiplied see-through surfaces.</summary>
    public void SetBlended(bool blended)
    {
        DrawQueued();
        Gl.DepthMask(!blended);
        Gl.Switch(EnableCap.Blend, blended);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>Draws one part of a mesh, or so many parts from it on, for a run of the instances set, now.</summary>
    public void Draw(Mesh mesh, int part, int firstInstance, int count, int parts = 1)
    {
        Queue(meshes[mesh], part, firstInstance, count, parts);
        DrawQueued();
    }

    public void DrawHull(Mesh mesh, int part, int firstInstance, int count)
    {
        Queue(hulls[mesh], part, firstInstance, count);
        DrawQueued();
    }

    /// <summary>
    /// Draws as <see cref="Draw"/> does, but may hold the draw back to go with the next ones as one call. The caller changes
    /// no state of its own before <see cref="DrawQueued"/>; the device's own changes of state call it first.
    /// </summary>
    public void Queue(Mesh mesh, int part, int firstInstance, int count) =>
        Queue(meshes[mesh], part, firstInstance, count);

    /// <summary>Hands the draws held back by <see cref="Queue"/> to the driver.</summary>
    public void DrawQueued()
    {
        if (run is { Count: > 0 })
        {
            run.Draw(instanceBuffer);
            CallsToDriver++;
        }
    }

    public void DrawWholePicture()
    {
        DrawQueued();
        Gl.Disable(EnableCap.CullFace);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private static bool CanChoosePicturePerDraw(GL gl) =>
        gl.GetInteger(GetPName.MajorVersion) >= 4
        && gl.GetInteger(GetPName.MaxTextureImageUnits) >= (int)TextureSlot.SharedPictures + PictureSet.Units;

    private void Queue(GpuMesh mesh, int part, int firstInstance, int count, int parts = 1)
    {
        if (!mesh.TryCommand(part, parts, firstInstance, count, out var command, out var page))
        {
            if (page is null)
            {
                DrawQueued();
                Count(mesh.Draw(part, parts, instanceBuffer, firstInstance, count));
                CallsToDriver++;
            }

            return;
        }

        if (!run!.Takes(page!))
        {
            DrawQueued();
        }

        run.Add(page!, command);
        Count(command.Triangles);
    }

    private void Count(int triangles)
    {
        var before = Counts.Triangles;
        Counts = Counts.With(triangles);

        // A software renderer places triangles on this thread and fills them on the others, which idle until it is flushed.
        if (IsSoftware && Counts.Triangles / FlushEvery > before / FlushEvery)
        {
            DrawQueued();
            Gl.Flush();
        }
    }
}
