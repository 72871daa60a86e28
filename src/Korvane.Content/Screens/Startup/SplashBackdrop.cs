/*
 * Draws the pictures of the splash's scenery in code: a sky, a cloud and a long street. The street
 * is painted from back to front, with a pale terrace, then a coloured one with windows and doors,
 * then the trees. Sizes and colours of houses come from `Brush.Scatter` with fixed seeds and not
 * from a random generator. `SplashScreen` places the pictures and uses the street's measurements
 * to size it.
 */
namespace Korvane.Content;

/// <summary>The splash's scenery: a morning sky over a row of houses.</summary>
internal static class SplashBackdrop
{
    /// <summary>Wide enough for the widest window at the height at which it is shown.</summary>
    public const int StreetWidth = 2000;
    public const int StreetHeight = 200;

    /// <summary>
    /// Eight pixels of width are enough, because the splash stretches this picture over the whole
    /// screen and the colours change from top to bottom.
    /// </summary>
    public static readonly Texture Sky = Brush.Define(8, 512, brush =>
        brush.Gradient(0, 0, brush.Width, brush.Height, [Color.Hex(0x7CC6EE), Color.Hex(0xCDEAF5), Color.Hex(0xFFF1D6)]));

    public static readonly Texture Cloud = Brush.Define(400, 160, brush =>
    {
        brush.Rect(10, 84, 380, 72, Palette.Paper, radius: 36);
        brush.Circle(130, 92, 56, Palette.Paper);
        brush.Circle(226, 78, 72, Palette.Paper);
        brush.Circle(306, 100, 42, Palette.Paper);
    });

    public static readonly Texture Street = Brush.Define(StreetWidth * PixelsPerUnit, StreetHeight * PixelsPerUnit, brush =>
    {
        // The texture has 4000 by 400 pixels. Scaling the canvas lets all the drawing below use
        // the units of `StreetWidth` and `StreetHeight`.
        brush.Canvas.Scale(PixelsPerUnit);
        // Drawn first and up to 192 tall, so that it shows above the front terrace, whose houses
        // reach 165 at most when the scatter stays within 0 to 1.
        Terrace(brush, seed: 3, tallest: 192, _ => Color.Hex(0xC4DDE2), withFronts: false);
        Terrace(brush, seed: 8, tallest: 165, house => Color.Hex(Facades[house % Facades.Length]), withFronts: true);
        // Plants seven trees, at 110, 422 and so on up to 1982.
        for (var x = 110f; x < StreetWidth; x += 312)
        {
            Tree(brush, x);
        }
    });

    private const int PixelsPerUnit = 2;

    /// <summary>Every picture of the scenery, the logo over it included.</summary>
    public static Texture[] All => [Sky, Cloud, Street, Logo.Picture];

    /// <summary>
    /// Colours are taken in turn, so the sixth house has the first one's colour again.
    /// </summary>
    private static ReadOnlySpan<uint> Facades => [0xF2B999, 0xF7DC9B, 0xA9D3C5, 0xE9A6A0, 0xB4C7E7];

    private static void Terrace(Brush brush, int seed, float tallest, Func<int, Color> colorOf, bool withFronts)
    {
        var x = 0f;
        for (var house = 0; x < StreetWidth; house++)
        {
            // Even scatter indices decide the windows and odd ones the height, so the two vary
            // independently. A scatter of 0.6 gives 3 + (int)1.2 = 4 windows and a front 4 * 30 +
            // 16 = 136 wide.
            var windows = 3 + (int)(Brush.Scatter(seed, 2 * house) * 2);
            var height = tallest * (0.68f + 0.32f * Brush.Scatter(seed, 2 * house + 1));
            var front = new Rect(x, StreetHeight - height, windows * 30 + 16, height);
            // One unit wider than the house, so that no gap shows at the seam with the next one,
            // which is painted over it.
            brush.Rect(front.X, front.Y, front.Width + 1, front.Height, colorOf(house));
            if (withFronts)
            {
                HouseFront(brush, front, windows, colorOf(house));
            }

            x += front.Width;
        }
    }

    private static void HouseFront(Brush brush, Rect front, int windows, Color wall)
    {
        brush.Rect(front.X - 3, front.Y - 4, front.Width + 6, 9, wall.Darker(0.18f), radius: 2);
        // Rows stop early enough to clear the ground floor. A front 165 tall starts at 35 and gets
        // rows at 53, 89 and 125; the last ends at 147, above the door's top at 162.
        for (var y = front.Y + 18; y < StreetHeight - 72; y += 36)
        {
            for (var column = 0; column < windows; column++)
            {
                brush.Rect(front.X + 15 + column * 30, y, 16, 22, wall.Lighter(0.65f), radius: 2);
            }
        }

        brush.Rect(front.X + 15, StreetHeight - 38, 20, 38, wall.Darker(0.3f), radius: 2);
        // Fills the ground floor beside the door and leaves a margin of 15 on the right: a front
        // 106 wide gets a window from 45 to 91.
        brush.Rect(front.X + 45, StreetHeight - 38, front.Width - 60, 26, wall.Lighter(0.65f), radius: 2);
    }

    private static void Tree(Brush brush, float x)
    {
        var leaves = Color.Hex(0x62B27C);
        brush.Rect(x - 3, StreetHeight - 44, 6, 44, Color.Hex(0x8A6648));
        // The darker crowns go first, so that the lightest one overlaps them in the middle.
        brush.Circle(x - 14, StreetHeight - 52, 18, leaves.Darker(0.1f));
        brush.Circle(x + 14, StreetHeight - 54, 19, leaves.Darker(0.05f));
        brush.Circle(x, StreetHeight - 70, 22, leaves);
    }
}
