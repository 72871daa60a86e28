/*
 * Paints the repeating textures for the building's surfaces, each a square of 256 pixels that
 * stands for one metre. Define starts each picture white and hands the brush to the pattern's own
 * painting code. Patterns made of pieces go through Lay, which fills in the joints and colours
 * each piece by its index; Lay and the ornamental patterns share EachCell for the grid. Whatever
 * touches an edge has to suit the opposite edge, since the picture is repeated.
 */
namespace Korvane.Content;

/// <summary>Tiling pictures of one square metre of wall, floor or ceiling. Most are near white, for a paint to tint.</summary>
public static class SurfacePatterns
{
    private const int Metre = 256;

    public static Texture Plaster { get; } = Define(brush => Mottle(brush, 0.018f));

    public static Texture Panels { get; } = Define(brush =>
    {
        brush.Speckle(900, 0.8f, 0.8f, Shade(0.06f));
        // The frame runs along the picture's edge, so repeats side by side show a seam at each
        // metre.
        brush.Frame(0, 0, Metre, Metre, Shade(0.14f), 7);
    });

    public static Texture PressedTin { get; } = Define(brush => EachCell(2, 2, (cell, _) =>
    {
        brush.Frame(cell.X, cell.Y, cell.Width, cell.Height, Shade(0.12f), 3);
        brush.Ring(cell.Center.X, cell.Center.Y, cell.Width * 0.36f, Shade(0.08f), 4);
        brush.Circle(cell.Center.X, cell.Center.Y, cell.Width * 0.1f, Shade(0.08f));
    }));

    public static Texture Coffers { get; } = Define(brush =>
    {
        brush.Rect(26, 26, Metre - 52, Metre - 52, Shade(0.16f));
        // Covers all but a 12-pixel band of the darker square, which is left as the shadow of the
        // recess.
        brush.Rect(38, 38, Metre - 76, Metre - 76, Grey(0.95f));
        brush.Frame(62, 62, Metre - 124, Metre - 124, Color.Hex(0xD8B566), 4);
    });

    public static Texture Boards { get; } = Define(brush =>
    {
        // With a single row the boards have no cross joints; five columns make each about 51
        // pixels, or 20 cm, wide.
        Lay(brush, 5, 1, joint: Grey(0.78f), index => Varied(Color.White, index, 0.05f));
        brush.Speckle(120, 0.7f, 26, Shade(0.025f));
    });

    public static Texture Stripes { get; } = Define(brush => EachCell(3, 1, (cell, _) =>
    {
        // In a cell 85.3 pixels wide the broad stripe takes the first 42.7 and the thin line
        // starts at about 62, in the white that is left.
        brush.Rect(cell.X, 0, cell.Width / 2, Metre, Color.Hex(0xD3E2F0));
        brush.Rect(cell.X + cell.Width * 0.73f, 0, 3, Metre, Color.Hex(0xD3E2F0));
    }));

    public static Texture Trellis { get; } = Define(brush => EachCell(3, 2, (cell, _) =>
    {
        var (x, y) = (cell.Center.X, cell.Center.Y);
        // The diamond's tips lie at the middles of the cell's edges, so they touch those of the
        // neighbours, across repeats as well, and form an unbroken lattice.
        brush.Stroke($"M{x} {cell.Y} L{cell.X + cell.Width} {y} L{x} {cell.Y + cell.Height} L{cell.X} {y} Z", Shade(0.09f), 3);
        brush.Oval(x, y, 4, 7, Color.Hex(0xE2C58A));
    }));

    /// <summary>
    /// Staggered patterns need an even number of rows: the last row is then shifted and the first
    /// of the next repeat is not, so the bond carries on.
    /// </summary>
    public static Texture GlazedTiles { get; } =
        Define(brush => Lay(brush, 4, 8, joint: Grey(0.84f), index => Varied(Color.White, index, 0.04f), staggered: true));

    public static Texture Bricks { get; } = Define(brush =>
    {
        Lay(brush, 4, 10, joint: Color.Hex(0xDDD0C0), index => Varied(Color.Hex(0xCF8465), index, 0.18f), staggered: true);
        Mottle(brush, 0.04f);
    });

    public static Texture Tiles { get; } = Define(brush =>
    {
        Lay(brush, 2, 2, joint: Grey(0.76f), index => Varied(Color.White, index, 0.045f));
        Mottle(brush, 0.02f);
    });

    /// <summary>
    /// Pieces count row by row, so 0 and 3 are one diagonal and 1 and 2 the other; the chequers
    /// also alternate across repeats.
    /// </summary>
    public static Texture Chequers { get; } =
        Define(brush => Lay(brush, 2, 2, joint: Grey(0.7f), index => index is 0 or 3 ? Color.White : Color.Hex(0x4F7F78)));

    public static Texture Planks { get; } = Define(brush =>
    {
        Lay(brush, 1, 6, joint: Grey(0.58f), index => Varied(Color.White, index, 0.16f), staggered: true);
        brush.Speckle(260, 30, 0.7f, Shade(0.05f));
    });

    public static Texture Mosaic { get; } = Define(brush =>
    {
        Color[] glazes = [Color.Hex(0xEFEBDD), Color.Hex(0xE6E6DC), Color.Hex(0xCFE2E8), Color.Hex(0xA5CBDD)];
        // A scatter of 0.6 gives 2.4 and so glaze 2. The remainder brings a scatter of exactly 1,
        // which would give 4, back to 0.
        Color GlazeOf(int tile) => glazes[(int)(Brush.Scatter(3, tile) * glazes.Length) % glazes.Length];

        Lay(brush, 5, 5, joint: Color.Hex(0xC4C2B6), GlazeOf);
    });

    public static Texture Terrazzo { get; } = Define(brush =>
    {
        brush.Speckle(260, 2, 1.5f, Shade(0.22f), seed: 1);
        brush.Speckle(46, 4.5f, 3, Color.Hex(0xD09070), seed: 2);
        brush.Speckle(40, 3, 4.5f, Color.Hex(0x8FA59A), seed: 3);
        brush.Frame(0, 0, Metre, Metre, Shade(0.16f), 2);
    });

    public static Texture Marble { get; } = Define(brush =>
    {
        Mottle(brush, 0.015f);
        // The veins meet the left edge at 190 but the right one at 10 and 150, so they do not run
        // on into the next repeat; the frame makes each metre a slab of its own.
        brush.Stroke(
            "M0 190 Q60 170 92 120 T170 70 T256 10 M92 120 Q130 150 150 256 M170 70 Q210 130 256 150", Shade(0.07f), 2.5f);
        brush.Frame(0, 0, Metre, Metre, Color.Hex(0xCDB783), 3);
        // Four corner triangles meet where repeats join and form one dark diamond, 44 pixels from
        // tip to tip.
        brush.Shape("M0 0 H22 L0 22 Z M256 0 H234 L256 22 Z M0 256 H22 L0 234 Z M256 256 H234 L256 234 Z", Color.Hex(0x4A4B55));
    });

    private static Texture Define(Action<Brush> paint) => Brush.Define(Metre, Metre, repeats: true, paint: brush =>
    {
        brush.Fill(Color.White);
        paint(brush);
    });

    private static Color Grey(float level) => Color.White * level;

    /// <summary>
    /// Transparent black darkens what is already painted instead of replacing it, so the order of
    /// strokes matters.
    /// </summary>
    private static Color Shade(float strength) => Color.Black.WithAlpha(strength);

    /// <summary>
    /// Only darkens, so the given colour is the lightest a piece can have; a spread of 0.18 takes a
    /// scatter of 0.5 to 0.09 darker.
    /// </summary>
    private static Color Varied(Color color, int index, float spread) => color.Darker(Brush.Scatter(7, index) * spread);

    /// <summary>
    /// Lays large faint spots under small stronger ones: a strength of 0.018 gives 0.009 and 0.027.
    /// </summary>
    private static void Mottle(Brush brush, float strength)
    {
        brush.Speckle(160, 9, 7, Shade(strength / 2), seed: 4);
        brush.Speckle(700, 1.2f, 1.2f, Shade(strength * 1.5f), seed: 5);
    }

    /// <summary>Lays pieces in rows with joints between them; staggered, every other row starts half a piece in.</summary>
    private static void Lay(Brush brush, int columns, int rows, Color joint, Func<int, Color> colorOf, bool staggered = false)
    {
        // Each piece gives up this much on either side, so a joint is 2.2 pixels wide.
        const float halfJoint = 1.1f;
        brush.Fill(joint);
        EachCell(columns, rows, (cell, index) =>
        {
            float x = cell.X + halfJoint + (staggered && index / columns % 2 == 1 ? cell.Width / 2 : 0);

            // Upright boards run from floor to ceiling without a joint.
            float inset = rows == 1 ? 0 : halfJoint;
            // A shifted piece can run over the right edge, so it is painted again one picture to
            // the left. A staggered plank starts at 129.1 and ends at 382.9; its copy covers
            // -126.9 to 126.9. Copies of unshifted pieces fall outside the picture.
            foreach (float left in (float[])[x, x - Metre])
            {
                brush.Rect(left, cell.Y + inset, cell.Width - 2 * halfJoint, cell.Height - 2 * inset, colorOf(index));
            }
        });
    }

    private static void EachCell(int columns, int rows, Action<Rect, int> paint)
    {
        // Dividing as floats keeps three columns at 85.33 pixels, so the cells fill the metre
        // without a leftover strip.
        var (width, height) = ((float)Metre / columns, (float)Metre / rows);
        for (int index = 0; index < columns * rows; index++)
        {
            // The remainder is the column and the whole quotient the row: with 4 columns, index 5
            // is column 1 of row 1.
            paint(new Rect(index % columns * width, index / columns * height, width, height), index);
        }
    }
}
