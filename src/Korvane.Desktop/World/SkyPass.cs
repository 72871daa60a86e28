namespace Korvane.Desktop;

/// <summary>Fills whatever nothing solid has covered with sky, sun, clouds, moon and stars.</summary>
internal sealed class SkyPass(GpuDevice device)
{
    /// <summary>How often the cloud picture passes overhead in a day.</summary>
    private const float CloudDrift = 2;

    /// <summary>
    /// Rows of cells a band, in each of which the sky is filled in only across what shows of it: a tile of the software
    /// renderer, which passes over the tiles that a draw leaves alone.
    /// </summary>
    private const int CellsABand = 8;

    private readonly List<PixelRectangle> undrawn = [];
    private ShaderProgram? day;
    private ShaderProgram? night;

    /// <param name="drawn">The depth of the picture so far, if it was taken: the sky is filled in only where it shows.</param>
    public void Draw(Sky sky, in Viewpoint viewpoint, DepthCells? drawn = null)
    {
        drawn?.FindUndrawn(undrawn, CellsABand);
        if (drawn is not null && undrawn.Count == 0)
        {
            return;
        }

        var stars = sky.Stars.Sample(sky.DayFraction);
        var program = ProgramFor(stars);
        program.Use();

        // The cloud sheet turns about the upright; turning the rays and the sun with it leaves the sheet unturned.
        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(sky.Material.Rotation));
        var axes = Matrix4x4.Transpose(viewpoint.View);
        program.Set("rayRight", TurnedWithClouds(axes.X / viewpoint.Projection.M11, cosine, sine));
        program.Set("rayUp", TurnedWithClouds(axes.Y / viewpoint.Projection.M22, cosine, sine));
        program.Set("rayForward", TurnedWithClouds(axes.Z, cosine, sine));
        program.Set("toSun", TurnedWithClouds(new Vector4(sky.SunDirection, stars), cosine, sine));
        program.Set("cloudTurn", new Vector4(cosine, sine, sky.DayFraction * CloudDrift, 0));
        program.Set("cloudColor", sky.Material.Texture is null ? Vector4.Zero : sky.Clouds.Sample(sky.DayFraction).ToVector());
        device.KnowSky(sky);
        if (sky.Material.Texture is { } clouds)
        {
            device.Bind(TextureSlot.Picture, clouds);
        }

        if (drawn is null)
        {
            device.DrawWholePicture();
            return;
        }

        var gl = device.Gl;
        gl.Enable(EnableCap.ScissorTest);
        foreach (var (x, y, width, height) in undrawn)
        {
            gl.Scissor(x, y, (uint)width, (uint)height);
            device.DrawWholePicture();
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Draws the sky by day and by night over the target in use, as a first picture would.</summary>
    public void Rehearse(Sky sky)
    {
        foreach (var stars in (float[])[0, 1])
        {
            ProgramFor(stars).Use();
            device.KnowSky(sky);
            if (sky.Material.Texture is { } clouds)
            {
                device.Bind(TextureSlot.Picture, clouds);
            }

            device.DrawWholePicture();
        }
    }

    private ShaderProgram ProgramFor(float stars) => stars > 0
        ? night ??= new ShaderProgram(device.Gl, "Sky.vert", "Sky.frag", "NIGHT")
        : day ??= new ShaderProgram(device.Gl, "Sky.vert", "Sky.frag");

    private static Vector4 TurnedWithClouds(Vector4 direction, float cosine, float sine) => direction with
    {
        X = (direction.X * cosine) - (direction.Z * sine),
        Z = (direction.X * sine) + (direction.Z * cosine),
    };
}
