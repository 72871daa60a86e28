/*
 * Paints one sheet per set of carton measurements, with four UvRects that divide it between the
 * kinds of face. MaterialFor covers the whole sheet with board colour and speckle, then paints the
 * long side, the short side and the taped flap, each in the carton's own millimetres. Bare gets
 * nothing beyond the board, and the painted faces end or begin with the same scuffed border.
 */
namespace Korvane.Content;

/// <summary>The colours of a carton, and the painting of its faces in millimetres.</summary>
internal sealed record CartonPrint(Color Board, Color Ink, Color Tape)
{
    private const float TapeWidth = 56;

    public static UvRect LongSide => new(0, 0, 0.5f, 0.6f);

    public static UvRect ShortSide => new(0.5f, 0, 1, 0.6f);

    public static UvRect TapedFlap => new(0.01f, 0.62f, 0.49f, 0.99f);

    public static UvRect Bare => new(0.52f, 0.62f, 0.99f, 0.99f);

    /// <summary>The side of the square that holds the icon, in metres.</summary>
    public static float IconSize(Vector3 carton) => MathF.Min(carton.Y * 0.64f, carton.X * 0.42f);

    public Material MaterialFor(Vector3 carton) => Finishes.Printed("Cardboard", 640, 320, sheet =>
    {
        // Millimetres from here on; IconSize only takes proportions, so it works in either unit.
        Vector3 size = carton * 1000;
        sheet.Fill(Board);
        sheet.Speckle(500, 9, 0.6f, Board.Darker(0.5f).WithAlpha(0.08f));
        sheet.Within(LongSide, size.X, size.Y, side => PaintLongSide(side, IconSize(size)));
        sheet.Within(ShortSide, size.Z, size.Y, PaintShortSide);
        sheet.Within(TapedFlap, size.X, size.Z / 2, PaintFlap);
    });

    private void PaintLongSide(Brush side, float icon)
    {
        // On a side of 320 by 260 mm the icon is min(166, 134) = 134, the label 153 and each
        // margin 83, so a mark is min(52, 78) = 52.
        float label = icon * 1.14f;
        float margin = (side.Width - label) / 2;
        float mark = MathF.Min(margin * 0.62f, side.Height * 0.3f);
        side.Rect(margin, (side.Height - label) / 2, label, label, Color.Hex(0xFFFDF7), label * 0.08f);
        side.Stamp(margin / 2, side.Height * 0.66f, mark, ThisWayUp);
        side.Stamp(side.Width - margin / 2, side.Height * 0.66f, mark, Fragile);
        Scuff(side);
    }

    private void PaintShortSide(Brush side)
    {
        float middle = side.Width / 2;
        // Starts 10 mm beyond the upper edge, yet still ends at 28% of the height.
        side.Rect(middle - TapeWidth / 2, -10, TapeWidth, side.Height * 0.28f + 10, Tape);
        side.Text("KORVANE", middle, side.Height * 0.55f, side.Width * 0.14f, Ink, weight: FontWeight.ExtraBold);
        side.Text("WHOLESALE", middle, side.Height * 0.55f + side.Width * 0.115f, side.Width * 0.07f, Ink);
        Scuff(side);
    }

    // The flap's free edge is at the top of its picture; two flaps make one strip of tape.
    private void PaintFlap(Brush flap)
    {
        Scuff(flap);
        // Each flap carries half the tape, 28 mm, painted over its scuffed edge; the thin dark
        // line is the seam where the two flaps meet.
        flap.Rect(0, 0, flap.Width, TapeWidth / 2, Tape);
        flap.Rect(0, 0, flap.Width, 2, Tape.Darker(0.25f));
    }

    private void Scuff(Brush face) => face.Frame(0, 0, face.Width, face.Height, Board.Darker(0.4f).WithAlpha(0.3f), 7);

    private void ThisWayUp(Brush mark) =>
        mark.Stroke("M30 72V14M14 34L30 12L46 34M70 72V14M54 34L70 12L86 34M12 90H88", Ink, 9);

    private void Fragile(Brush mark)
    {
        mark.Shape("M26 8H74C76 40 68 54 50 58C32 54 24 40 26 8Z", Ink);
        mark.Stroke("M50 56V90M32 90H68", Ink, 9);
    }
}
