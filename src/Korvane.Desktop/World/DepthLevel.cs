namespace Korvane.Desktop;

/// <summary>The farthest depth in each square of a picture, made on the graphics card and read back.</summary>
internal sealed unsafe class DepthLevel(GL gl, int side) : IDisposable
{
    /// <summary>The language that reads four texels at once.</summary>
    private const int GatheringVersion = 400;

    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint texture = gl.CreateClampedTexture();

    private readonly ShaderProgram program = gl.GetInteger(GetPName.MajorVersion) >= 4
        ? new(gl, "Screen.vert", "FarthestDepth.frag", GatheringVersion, [$"CELL_SIDE {side}", "GATHER"])
        : new(gl, "Screen.vert", "FarthestDepth.frag", $"CELL_SIDE {side}");

    /// <summary>What was read back.</summary>
    public DepthSquares Squares { get; } = new();

    private int Width => Squares.Width;

    private int Height => Squares.Height;

    /// <summary>Draws the level from a depth texture <paramref name="sourceWidth"/> by <paramref name="sourceHeight"/>.</summary>
    public void Make(uint source, int sourceWidth, int sourceHeight, GpuDevice device)
    {
        Fit((sourceWidth + side - 1) / side, (sourceHeight + side - 1) / side);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
        program.Use();
        gl.Bind(TextureSlot.Picture, source);
        device.DrawWholePicture();
    }

    /// <summary>Brings the level to the processor, which waits for its drawing.</summary>
    public void Read()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        fixed (float* cells = Squares.Farthest)
        {
            gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Red, PixelType.Float, cells);
        }
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
        GpuMemory.Resize(GpuMemory.Texels(Width, Height), 0);
    }

    private void Fit(int cellsAcross, int cellsUp)
    {
        if ((cellsAcross, cellsUp) == (Width, Height))
        {
            return;
        }

        GpuMemory.Resize(GpuMemory.Texels(Width, Height), GpuMemory.Texels(cellsAcross, cellsUp));
        Squares.Fit(cellsAcross, cellsUp);
        gl.Bind(TextureSlot.Scratch, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.R32f, (uint)Width, (uint)Height, 0, PixelFormat.Red,
            PixelType.Float, null);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
    }
}
