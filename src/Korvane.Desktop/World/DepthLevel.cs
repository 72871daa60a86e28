namespace Korvane.Desktop;

/// <summary>The farthest depth in each square of a picture, made on the graphics card and read back.</summary>
internal sealed unsafe class DepthLevel(GL gl, int side) : IDisposable
{
    /// <summary>The language that reads four texels at once.</summary>
    private const int GatheringVersion = 400;

    /// <summary>
    /// Squares side by side in one texel of the level, one to a channel: a software renderer spends more on each pixel that
    /// it fills than on the reads that make it, so four to a pixel take it about half the time of one.
    /// </summary>
    private const int SquaresATexel = 4;

    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint texture = gl.CreateClampedTexture();

    private readonly ShaderProgram program = gl.GetInteger(GetPName.MajorVersion) >= 4
        ? new(gl, "Screen.vert", "FarthestDepth.frag", GatheringVersion,
            [$"CELL_SIDE {side}", $"CELLS_A_PIXEL {SquaresATexel}", "GATHER"])
        : new(gl, "Screen.vert", "FarthestDepth.frag", $"CELL_SIDE {side}", $"CELLS_A_PIXEL {SquaresATexel}");

    /// <summary>The rows as read, where they are wider than the squares': the last texel of each holds squares beyond.</summary>
    private float[] wideRows = [];

    /// <summary>What was read back.</summary>
    public DepthSquares Squares { get; } = new();

    private int Width => Squares.Width;

    private int Height => Squares.Height;

    private int TexelsAcross => (Width + SquaresATexel - 1) / SquaresATexel;

    /// <summary>Draws the level from a depth texture <paramref name="sourceWidth"/> by <paramref name="sourceHeight"/>.</summary>
    public void Make(uint source, int sourceWidth, int sourceHeight, GpuDevice device)
    {
        Fit((sourceWidth + side - 1) / side, (sourceHeight + side - 1) / side);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)TexelsAcross, (uint)Height);
        program.Use();
        gl.Bind(TextureSlot.Picture, source);
        device.DrawWholePicture();
    }

    /// <summary>Brings the level to the processor, which waits for its drawing.</summary>
    public void Read()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        var rows = wideRows.Length == 0 ? Squares.Farthest : wideRows;
        fixed (float* cells = rows)
        {
            gl.ReadPixels(0, 0, (uint)TexelsAcross, (uint)Height, PixelFormat.Rgba, PixelType.Float, cells);
        }

        var wideRow = TexelsAcross * SquaresATexel;
        for (var row = 0; rows != Squares.Farthest && row < Height; row++)
        {
            wideRows.AsSpan(row * wideRow, Width).CopyTo(Squares.Farthest.AsSpan(row * Width));
        }
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
        GpuMemory.Resize(Bytes(), 0);
    }

    /// <summary>A float a square, as four texels of four bytes would take.</summary>
    private long Bytes() => GpuMemory.Texels(TexelsAcross * SquaresATexel, Height);

    private void Fit(int cellsAcross, int cellsUp)
    {
        if ((cellsAcross, cellsUp) == (Width, Height))
        {
            return;
        }

        var before = Bytes();
        Squares.Fit(cellsAcross, cellsUp);
        GpuMemory.Resize(before, Bytes());
        wideRows = Width % SquaresATexel == 0 ? [] : new float[TexelsAcross * SquaresATexel * Height];
        gl.Bind(TextureSlot.Scratch, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba32f, (uint)TexelsAcross, (uint)Height, 0,
            PixelFormat.Rgba, PixelType.Float, null);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
    }
}
