namespace Korvane.Desktop;

/// <summary>
/// The farthest depth drawn so far in each square of a picture, read back from the graphics card. A box whose nearest point
/// lies beyond that depth all over the squares that it covers can't show, whatever its shape.
/// </summary>
internal sealed unsafe class DepthCells(GL gl) : IDisposable
{
    /// <summary>Pixels a side of one cell. Mirrors FarthestDepth.frag.</summary>
    private const int CellSide = 8;

    /// <summary>
    /// How much nearer than a box, as a share of its distance, the drawn depth must be. It keeps a label in view on the face
    /// that it is stuck to, whose depth rounds to the same.
    /// </summary>
    private const float Clearance = 0.002f;

    /// <summary>A corner nearer the eye than this, in clip space, leaves the box in view.</summary>
    private const float NearestW = 1e-3f;

    /// <summary>The farthest depth of anything drawn: a depth cleared to the far plane reads as one.</summary>
    private static readonly float FarthestDrawn = MathF.BitDecrement(1);

    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint texture = gl.CreateClampedTexture();
    private readonly ShaderProgram program = new(gl, "Screen.vert", "FarthestDepth.frag");
    private float[] farthest = [];
    private int width;
    private int height;
    private Matrix4x4 viewProjection;

    /// <summary>Takes the depth of what <paramref name="target"/> holds now. The processor waits for the drawing so far.</summary>
    public void Measure(RenderTarget target, in Matrix4x4 toClip, GpuDevice device)
    {
        viewProjection = toClip;
        Fit((target.Width + CellSide - 1) / CellSide, (target.Height + CellSide - 1) / CellSide);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        program.Use();
        gl.Bind(TextureSlot.Picture, target.DepthTexture);
        device.DrawWholePicture();
        fixed (float* cells = farthest)
        {
            gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Red, PixelType.Float, cells);
        }

        // Read while it is the target's own depth, the texture would draw into itself.
        gl.Bind(TextureSlot.Picture, 0);
        target.Use();
        gl.Enable(EnableCap.DepthTest);
    }

    /// <summary>Whether the box lies wholly behind what was drawn when the depth was taken.</summary>
    public bool Hides(Vector3 center, Vector3 extents)
    {
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var nearest = float.MaxValue;
        for (var corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner >> 1 & 2) - 1);
            var clip = Vector4.Transform(center + (extents * sign), viewProjection);
            if (clip.W < NearestW)
            {
                return false;
            }

            var place = new Vector2(clip.X, clip.Y) / clip.W;
            (least, most) = (Vector2.Min(least, place), Vector2.Max(most, place));
            nearest = MathF.Min(nearest, clip.Z / clip.W);
        }

        // From -1..1 to cells, and depth to 0..1 as the depth buffer holds it.
        var size = new Vector2(width, height);
        var (first, last) = (Cell((least + Vector2.One) / 2 * size), Cell((most + Vector2.One) / 2 * size));
        // Depth runs as one over the distance, so what is left of it to the far end shrinks with the distance too.
        var depth = (nearest + 1) / 2;
        depth -= (1 - depth) * Clearance;
        for (var row = first.Y; row <= last.Y; row++)
        {
            foreach (var cell in farthest.AsSpan(row * width + first.X, last.X - first.X + 1))
            {
                if (cell >= depth)
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>
    /// Finds where nothing was drawn when the depth was taken: for each band of <paramref name="rows"/> rows of cells, the
    /// rectangle in pixels that holds all of it in that band, if any.
    /// </summary>
    public void FindUndrawn(List<PixelRectangle> rectangles, int rows)
    {
        rectangles.Clear();
        for (var top = 0; top < height; top += rows)
        {
            var (least, most) = (width, -1);
            for (var row = top; row < Math.Min(top + rows, height); row++)
            {
                var cells = farthest.AsSpan(row * width, width);
                if (cells.IndexOfAnyExceptInRange(0, FarthestDrawn) is var first and >= 0)
                {
                    var last = cells.LastIndexOfAnyExceptInRange(0, FarthestDrawn);
                    (least, most) = (Math.Min(least, first), Math.Max(most, last));
                }
            }

            if (most >= 0)
            {
                var (x, y) = (least * CellSide, top * CellSide);
                rectangles.Add(new(x, y, (most - least + 1) * CellSide, rows * CellSide));
            }
        }
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
        GpuMemory.Resize(GpuMemory.Texels(width, height), 0);
    }

    private (int X, int Y) Cell(Vector2 place) =>
        (Math.Clamp((int)MathF.Floor(place.X), 0, width - 1), Math.Clamp((int)MathF.Floor(place.Y), 0, height - 1));

    private void Fit(int cellsAcross, int cellsUp)
    {
        if ((cellsAcross, cellsUp) == (width, height))
        {
            return;
        }

        GpuMemory.Resize(GpuMemory.Texels(width, height), GpuMemory.Texels(cellsAcross, cellsUp));
        (width, height, farthest) = (cellsAcross, cellsUp, new float[cellsAcross * cellsUp]);
        gl.Bind(TextureSlot.Scratch, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.R32f, (uint)width, (uint)height, 0, PixelFormat.Red,
            PixelType.Float, null);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
    }
}
