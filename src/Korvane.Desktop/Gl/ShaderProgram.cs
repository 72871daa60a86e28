namespace Korvane.Desktop;

/// <summary>A vertex and a fragment shader from the Shaders folder, compiled with a set of defined names.</summary>
internal sealed class ShaderProgram
{
    public const uint ViewBinding = 0;

    /// <summary>The language of OpenGL 3.3, which every driver that the game runs on speaks.</summary>
    private const int PlainVersion = 330;

    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    /// <summary>What each uniform was last set to: setting one again to the same value still changes the driver's state.</summary>
    private readonly Dictionary<int, Vector4> values = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params IEnumerable<string> defines)
        : this(gl, vertexFile, fragmentFile, PlainVersion, defines)
    {
    }

    /// <param name="version">A later one than 3.3, for a program that needs what came after, as a picture chosen per draw.</param>
    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, int version, IEnumerable<string> defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        var header = $"#version {version} core\n{string.Concat(defines.Select(name => $"#define {name}\n"))}{Source("Common.glsl")}";
        Attach(ShaderType.VertexShader, header + Source("Instance.glsl") + Source(vertexFile));
        Attach(ShaderType.FragmentShader, header + Source(fragmentFile));
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw Rejected(gl.GetProgramInfoLog(handle));
        }

        TieInputs();
    }

    public void Use() => gl.UseProgram(handle);

    /// <summary>Ties a sampler to a unit of another name, for a texture bound there a second time.</summary>
    public void Tie(string sampler, TextureSlot slot)
    {
        Use();
        gl.Uniform1(gl.GetUniformLocation(handle, sampler), (int)slot);
    }

    /// <summary>Sets a uniform of the program in use.</summary>
    public void Set(string name, Vector4 value)
    {
        if (!locations.TryGetValue(name, out var location))
        {
            locations[name] = location = gl.GetUniformLocation(handle, name);
        }

        if (!values.TryGetValue(location, out var held) || held != value)
        {
            values[location] = value;
            gl.Uniform4(location, value);
        }
    }

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private static DesktopException Rejected(string log) =>
        new($"The graphics driver rejected a shader: {log.ReplaceLineEndings(" ")}");

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw Rejected(gl.GetShaderInfoLog(shader));
        }

        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }

    private void TieInputs()
    {
        Use();
        foreach (var slot in Enum.GetValues<TextureSlot>())
        {
            var name = slot.ToString();
            gl.Uniform1(gl.GetUniformLocation(handle, char.ToLowerInvariant(name[0]) + name[1..]), (int)slot);
        }

        for (var unit = 0; unit < PictureSet.Units; unit++)
        {
            gl.Uniform1(gl.GetUniformLocation(handle, $"sharedPictures[{unit}]"), (int)TextureSlot.SharedPictures + unit);
        }

        var block = gl.GetUniformBlockIndex(handle, "View");
        if (block != uint.MaxValue)
        {
            gl.UniformBlockBinding(handle, block, ViewBinding);
        }
    }
}
