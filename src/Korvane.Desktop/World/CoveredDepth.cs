using SkiaSharp;

namespace Korvane.Desktop;

/// <summary>
/// Where the interface's opaque boxes hide the world's picture so far in that the smoothing of what shows never reads it.
/// The picture's depth is set to the nearest there before the scene is drawn, so that the driver's early depth test turns
/// away the scene's pixels before they are shaded: under a menu, most of the 3D costs nothing to fill. The depth measured
/// of the solids holds it too, so that what lies wholly under a box is left out of the pictures after as hidden.
/// </summary>
internal sealed class CoveredDepth
{
    /// <summary>
    /// The smoothing of a pixel that shows reads a few pixels around it, into the box beside it: a whole block of the
    /// driver's is left drawn inside each side of a box that faces the rest of the picture.
    /// </summary>
    private const int Margin = UncoveredPicture.BlockSize;

    private readonly List<PixelRectangle> rectangles = [];

    /// <summary>The rectangles last found, counted from the picture's lower left corner.</summary>
    public IReadOnlyList<PixelRectangle> Rectangles => rectangles;

    /// <summary>Whether boxes of a picture's interface, in its pixels from the top left, leave any of it to fill.</summary>
    public static bool HidesAny(int width, int height, IReadOnlyList<SKRectI> covering)
    {
        for (var i = 0; i < covering.Count; i++)
        {
            if (!Inside(covering[i], width, height).IsEmpty)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Finds what to fill under boxes of a picture, given in its pixels from the top left; none for none.</summary>
    public void Find(int width, int height, IReadOnlyList<SKRectI>? covering)
    {
        rectangles.Clear();
        for (var i = 0; covering is not null && i < covering.Count; i++)
        {
            var inside = Inside(covering[i], width, height);
            if (!inside.IsEmpty)
            {
                rectangles.Add(new PixelRectangle(inside.Left, height - inside.Bottom, inside.Width, inside.Height));
            }
        }
    }

    /// <summary>Sets the depth of the target in use to the nearest in the rectangles found, after it was cleared.</summary>
    public void Fill(GL gl)
    {
        if (rectangles.Count == 0)
        {
            return;
        }

        gl.Enable(EnableCap.ScissorTest);
        gl.ClearDepth(0);
        foreach (var (x, y, width, height) in rectangles)
        {
            gl.Scissor(x, y, (uint)width, (uint)height);
            gl.Clear(ClearBufferMask.DepthBufferBit);
        }

        gl.ClearDepth(1);
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>The whole blocks of a box, less the margin on each side that some of the picture shows beyond.</summary>
    private static SKRectI Inside(SKRectI box, int width, int height)
    {
        var blocks = UncoveredPicture.WholeBlocksOf(SKRectI.Intersect(box, new SKRectI(0, 0, width, height)));
        var inside = new SKRectI(
            blocks.Left > 0 ? blocks.Left + Margin : blocks.Left,
            blocks.Top > 0 ? blocks.Top + Margin : blocks.Top,
            blocks.Right < width ? blocks.Right - Margin : blocks.Right,
            blocks.Bottom < height ? blocks.Bottom - Margin : blocks.Bottom);
        return inside.Width > 0 && inside.Height > 0 ? inside : SKRectI.Empty;
    }
}
