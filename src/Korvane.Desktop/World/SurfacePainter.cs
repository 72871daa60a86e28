namespace Korvane.Desktop;

/// <summary>Draws batches with the surface shader, changing only the state that differs from the batch before.</summary>
internal sealed class SurfacePainter(GpuDevice device)
{
    private readonly GL gl = device.Gl;
    private readonly Dictionary<Shading, ShaderProgram> programs = [];
    private ShaderProgram? programInUse;
    private Texture? boundTexture;
    private Texture? boundNormalMap;
    private (bool DoubleSided, bool Mirrored, bool Additive)? stateInUse;
    private bool isUpsideDown;

    public void Begin(in Viewpoint viewpoint, bool blended)
    {
        (programInUse, boundTexture, boundNormalMap, stateInUse) = (null, null, null, null);
        isUpsideDown = viewpoint.IsUpsideDown;
        device.SetBlended(blended);
    }

    public void Draw(in BatchKey key, int firstInstance, int count)
    {
        var program = ProgramFor(key.Shading);
        if (program != programInUse)
        {
            (programInUse = program).Use();
        }

        if (key.Texture is { } texture && texture != boundTexture)
        {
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
        device.Draw(key.Mesh, key.Part, firstInstance, count);
    }

    /// <summary>LightPerPixel becomes LIGHT_PER_PIXEL.</summary>
    private static string DefineFor(Shading feature) =>
        string.Concat(feature.ToString().Select((c, i) => i > 0 && char.IsUpper(c) ? $"_{c}" : $"{c}")).ToUpperInvariant();

    private ShaderProgram ProgramFor(Shading shading) =>
        programs.TryGetValue(shading, out var program) ? program : Compile(shading);

    private ShaderProgram Compile(Shading shading)
    {
        var defines = Enum.GetValues<Shading>().Where(feature => (shading & feature) != 0).Select(DefineFor);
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
