/*
 * Makes the materials that the street's models share, nearly all of them from textures painted in
 * code. Brick and paving go through PaintCourses, plaster and asphalt are speckled directly, and
 * Tiling wraps these four as repeating textures. The day and night windows both go through
 * PaintWindows, which lays out one sheet of WindowKinds windows side by side. Window gives the
 * part of the sheet for one kind, and it fits either sheet, so a window can light up without new
 * texture coordinates.
 */
namespace Korvane.Content;

/// <summary>The street's materials. The tiling ones are pale, and take their colour from the vertices.</summary>
internal static class StreetFinishes
{
    public const float BrickTile = 1.6f;
    public const float PavingTile = 2;
    public const float AsphaltTile = 4;
    /// <summary>
    /// PaintWindows takes a curtain colour for each kind, so Curtains needs at least this many
    /// entries.
    /// </summary>
    public const int WindowKinds = 4;

    private const string Blind = "M0 0 H100 V72 H0 Z";
    private const string DrawnCurtains =
        "M0 0 H40 C38 60 26 90 17 104 L22 150 H0 Z M100 0 H60 C62 60 74 90 83 104 L78 150 H100 Z";

    private static readonly uint[] Curtains = [0xF3EBDD, 0xD9A5A0, 0xE9D9A8, 0xB9CFC4];

    /// <summary>
    /// The joint is pure white and each brick is darkened by at least 0.14, so the mortar stays the
    /// lightest part. Paving works the other way, with a grey joint between stones that are almost
    /// white.
    /// </summary>
    public static Material Brick { get; } =
        Tiling("Brick", brush => PaintCourses(brush, rows: 12, columns: 4, Color.White, leastShade: 0.14f, shadeRange: 0.13f));

    public static Material Plaster { get; } = Tiling("Plaster", brush =>
    {
        brush.Fill(Color.White);
        brush.Speckle(70, 22, 14, Color.Black.WithAlpha(0.012f), seed: 3);
    });

    public static Material Paving { get; } =
        Tiling("Paving", brush => PaintCourses(brush, rows: 4, columns: 3, Color.Hex(0xB9B5AE), 0.03f, 0.07f), 512);

    public static Material Asphalt { get; } = Tiling("Asphalt", brush =>
    {
        brush.Fill(Color.Hex(0xF0F0F0));
        brush.Speckle(40, 60, 24, Color.Black.WithAlpha(0.014f), seed: 4);
        brush.Speckle(2500, 1, 1, Color.Black.WithAlpha(0.1f), seed: 5);
        brush.Speckle(2500, 1, 1, Color.White.WithAlpha(0.8f), seed: 6);
    }, 512);

    public static Material Windows { get; } =
        Finishes.Printed("Windows", 512, 192, brush => PaintWindows(brush, 0x3E5670, 0x86AECB, 0xF7F4EC));

    /// <summary>
    /// Only the colours differ from the day sheet: warm glass, and a dark frame that stands out
    /// against it.
    /// </summary>
    public static Material LitWindows { get; } =
        Finishes.Printed("Lit windows", 512, 192, brush => PaintWindows(brush, 0xF7B955, 0xFFE6A6, 0x4A4448), lit: true);

    /// <summary>The haze round a lamp, in the colour of the vertices.</summary>
    public static Material Halo { get; } = new("Halo")
    {
        Surface = Surface.Additive,
        Unlit = true,
        DoubleSided = true,
        Texture = Brush.Define(64, 64, brush => brush.Glow(32, 32, 31, Color.White)),
    };

    public static Material CarPaint { get; } = new("Car paint") { Gloss = 0.7f, Reflection = new Color(0.16f, 0.16f, 0.16f) };

    /// <summary>
    /// Kind 1 gives 0.25 to 0.5 across and the full height. The kind isn't wrapped, so it must lie
    /// from 0 to WindowKinds - 1.
    /// </summary>
    public static UvRect Window(int kind) => new((float)kind / WindowKinds, 0, (kind + 1f) / WindowKinds, 1);

    private static Material Tiling(string name, Action<Brush> paint, int side = 256) =>
        new(name) { Texture = Brush.Define(side, side, paint, repeats: true) };

    /// <summary>Stones in staggered rows, each a shade of its own.</summary>
    private static void PaintCourses(Brush brush, int rows, int columns, Color joint, float leastShade, float shadeRange)
    {
        const float jointWidth = 2.6f;
        brush.Fill(joint);
        var (width, height) = (brush.Width / columns, brush.Height / rows);
        for (var row = 0; row < rows; row++)
        {
            // Odd rows are shifted by half a stone, which leaves a gap at the left edge. Column -1
            // fills it; on even rows that column falls wholly outside the picture.
            for (var column = -1; column < columns; column++)
            {
                // Column -1 takes the shade of the last column, because the two are halves of one
                // stone across the seam. With four bricks on 256 pixels, an odd row starts one at
                // -32 and another at 224, and both use column 3. The row count must be even, as 12
                // and 4 are, or the stagger breaks where the texture repeats upwards.
                var shade = leastShade + shadeRange * Brush.Scatter(row + 7, (column + columns) % columns);
                var left = (column + row % 2 / 2f) * width;
                brush.Rect(left, row * height, width - jointWidth, height - jointWidth, Color.White.Darker(shade), radius: 2);
            }
        }

        brush.Speckle(900, 1, 1, Color.Black.WithAlpha(0.04f), seed: 8);
    }

    private static void PaintWindows(Brush sheet, uint low, uint high, uint frame)
    {
        for (var kind = 0; kind < WindowKinds; kind++)
        {
            // The cloth is multiplied by a lightened glass colour, so the same curtains look cool
            // by day and warm when lit.
            var curtain = Color.Hex(Curtains[kind]) * Color.Hex(high).Lighter(0.55f);
            var hangings = kind == 2 ? Blind : DrawnCurtains;
            // Each window has 128 by 192 pixels of the sheet and is drawn as 100 by 150, a scale
            // of 1.28 both ways, so nothing is distorted.
            sheet.Within(Window(kind), 100, 150, brush =>
            {
                brush.Gradient(0, 0, 100, 150, [Color.Hex(high), Color.Hex(low)]);
                brush.Shape(hangings, curtain);
                brush.Gradient(0, 0, 100, 30, [Color.Black.WithAlpha(0.35f), Color.Clear]);
                // The frame and then the glazing bars go over the glass, the cloth and the shadow
                // at the top, and hide the cloth's outer edges.
                brush.Stroke("M0 0 H100 V150 H0 Z", Color.Hex(frame), 16);
                brush.Stroke("M50 0 V150 M0 52 H100", Color.Hex(frame), 5);
            });
        }
    }
}
