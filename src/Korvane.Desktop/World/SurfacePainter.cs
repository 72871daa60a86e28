namespace Korvane.Desktop;

/// <summary>Draws batches with the surface shader, changing only the state that differs from the batch before.</summary>
internal sealed class SurfacePainter(GpuDevice device)
{
    /// <summary>Choosing a picture per draw from several came with the language of OpenGL 4.0.</summary>
    private const int SharedPictureVersion = 400;

    private readonly GL gl = device.Gl;
    private readonly Dictionary<Shading, ShaderProgram> programs = [];
    private ShaderProgram? programInUse;
    private Texture? boundTexture;
    private Texture? boundNormalMap;

    /// <summary>What each shared unit holds in this pass; the device knows whether it still holds it from an earlier pass.</summary>
    private readonly Texture?[] boundShared = new Texture?[PictureSet.Units];
    private PictureSet? boundSet;
    private (bool DoubleSided, bool Mirrored, bool Additive)? stateInUse;
    private bool isUpsideDown;

    /// <summary>What the draws held back by the device share, which the next draw must share to join them.</summary>
    private SurfaceLook? queued;

    public void Begin(in Viewpoint viewpoint, bool blended)
    {
        device.DrawQueued();
        (programInUse, boundTexture, boundNormalMap, stateInUse, boundSet, queued) = (null, null, null, null, null, null);
        Array.Clear(boundShared);
        isUpsideDown = viewpoint.IsUpsideDown;
        device.SetBlended(blended);
    }

    /// <param name="pictures">The pictures bound together, for a key whose picture is one of them.</param>
    /// <remarks>The draw may wait to go to the driver with the next ones of the same look, until <see cref="End"/>.</remarks>
    public void Draw(in BatchKey key, int firstInstance, int count, PictureSet? pictures = null)
    {
        var look = SurfaceLook.Of(key, pictures);
        if (look != queued)
        {
            device.DrawQueued();
            queued = look;
            Prepare(key, pictures);
        }

        device.Queue(key.Mesh, key.Part, firstInstance, count);
    }

    /// <summary>Draws what waits, before another pass changes the state.</summary>
    public void End()
    {
        device.DrawQueued();
        queued = null;
    }

    private void Prepare(in BatchKey key, PictureSet? pictures)
    {
        var program = ProgramFor(key.Shading);
        if (program != programInUse)
        {
            (programInUse = program).Use();
        }

        var seeThrough = IsSeenThrough(key.Shading);
        if (pictures is not null)
        {
            BindShared(pictures, seeThrough);
        }
        else if (key.Texture is { } texture && texture != boundTexture)
        {
            if (seeThrough)
            {
                device.KnowSeenThrough(texture);
            }

            device.Bind(TextureSlot.Picture, boundTexture = texture);
        }

        if (key.NormalMap is { } normalMap && normalMap != boundNormalMap)
        {
            device.Bind(TextureSlot.NormalMap, boundNormalMap = normalMap);
        }

        if (key.Shading.HasFlag(Shading.Reflects))
        {
            program.Set("reflection", key.Reflection);
        }

        SetState(key);
    }

    /// <summary>Binds the units whose pictures differ from those bound; a unit that nothing took yet gets a stand-in of its kind.</summary>
    private void BindShared(PictureSet pictures, bool seeThrough)
    {
        if (pictures == boundSet)
        {
            return;
        }

        boundSet = pictures;
        var wanted = pictures.Pictures;
        for (var unit = 0; unit < wanted.Length; unit++)
        {
            var picture = wanted[unit] ?? PictureSet.StandIn(unit, seeThrough);
            if (seeThrough)
            {
                device.KnowSeenThrough(picture);
            }

            if (picture != boundShared[unit])
            {
                device.BindShared(unit, boundShared[unit] = picture);
            }
        }
    }

    /// <summary>Whether the look shows its pictures' alpha: opaque surfaces take none of it.</summary>
    private static bool IsSeenThrough(Shading shading) => (shading & (Shading.CutOut | Shading.Blended)) != Shading.None;

    /// <summary>LightPerPixel becomes LIGHT_PER_PIXEL.</summary>
    private static string DefineFor(Shading feature) =>
        string.Concat(feature.ToString().Select((c, i) => i > 0 && char.IsUpper(c) ? $"_{c}" : $"{c}")).ToUpperInvariant();

    private ShaderProgram ProgramFor(Shading shading) =>
        programs.TryGetValue(shading, out var program) ? program : Compile(shading);

    private ShaderProgram Compile(Shading shading)
    {
        var defines = Enum.GetValues<Shading>().Where(feature => (shading & feature) != 0).Select(DefineFor);
        if (shading.HasFlag(Shading.SharedPicture))
        {
            defines = defines.Append($"SHARED_PICTURES {PictureSet.Units}");
            return programs[shading] = new ShaderProgram(gl, "Surface.vert", "Surface.frag", SharedPictureVersion, defines);
        }

        return programs[shading] = new ShaderProgram(gl, "Surface.vert", "Surface.frag", defines);
    }

    private void SetState(in BatchKey key)
    {
        var state = (key.IsDoubleSided, key.IsMirrored, key.IsAdditive);
        if (stateInUse != state)
        {
            stateInUse = state;
            gl.Switch(EnableCap.CullFace, !key.IsDoubleSided);
            gl.FrontFace(key.IsMirrored == isUpsideDown ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
            gl.BlendFunc(BlendingFactor.One, key.IsAdditive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
        }
    }
}
