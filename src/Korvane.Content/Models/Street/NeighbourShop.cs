/*
 * Paints one printed texture for each neighbouring business and keeps it with the shop's colour.
 * The private constructor does the work: it fills the sheet with the shop's colour, letters the
 * name in the Sign area and hands the Window area to PaintWindow. PaintWindow in turn calls the
 * shop's own ware callback once for every place on the shelves. The shops are static, so each is
 * painted for all its users, and anything that shows one must take its texture coordinates from
 * Sign and Window.
 */
namespace Korvane.Content;

/// <summary>Another business in the street: its sign, and its window with a row of wares on each shelf.</summary>
internal sealed class NeighbourShop
{
    /// <summary>
    /// On the sheet of 320 pixels in height the sign takes 0.24 × 320, about 77, and the window
    /// 0.74 × 320, about 236. The constructor passes those heights on as drawing sizes, so a change
    /// here has to be made there too or the painting is stretched. The strip between 0.24 and 0.26
    /// keeps the plain shop colour.
    /// </summary>
    public static readonly UvRect Sign = new(0, 0, 1, 0.24f);
    public static readonly UvRect Window = new(0, 0.26f, 1, 1);

    private const int WaresAShelf = 7;

    /// <summary>
    /// Static initializers run from top to bottom, so the colours must stay above the shops, whose
    /// painting reads them.
    /// </summary>
    private static readonly Color Cream = Color.Hex(0xFFF4DC);
    private static readonly uint[] Brights = [0xE2574C, 0xF2B33D, 0x4F9DD9, 0x6DB56A, 0xB07CC6, 0xF08BA5];

    private NeighbourShop(string name, uint color, Action<Brush, Color> ware)
    {
        // Set before the material is made, because the painting callback fills the sheet with it.
        Color = Color.Hex(color);
        Material = Finishes.Printed(name, 512, 320, brush =>
        {
            brush.Fill(Color);
            brush.Within(Sign, 512, 77, sign => sign.Text(name, 256, 39, 46, Cream, maxWidth: 470, FontWeight.ExtraBold));
            brush.Within(Window, 512, 236, window => PaintWindow(window, ware));
        });
        Material.NightEmission = new Color(0.66f, 0.56f, 0.36f);
    }

    /// <summary>
    /// A ware is drawn in a square of 100 by 100 with its foot near y = 100, where the shelf will
    /// be. The loaves ignore the colour they are handed, so they all look baked alike.
    /// </summary>
    public static NeighbourShop Bakery { get; } = new("MORNING CRUST", 0xA8522E, (brush, _) =>
    {
        brush.Shape("M8 98 C0 52 30 48 50 48 C70 48 100 52 92 98 Z", Color.Hex(0xC9873C));
        brush.Stroke("M28 62 L36 78 M46 58 L54 76 M64 60 L72 76", Color.Hex(0xF6DDAE), 5);
    });

    public static NeighbourShop Florist { get; } = new("PETAL & STEM", 0x3F7D5A, (brush, color) =>
    {
        brush.Stroke("M50 70 L50 20 M50 70 L26 36 M50 70 L74 36", Color.Hex(0x4C8F4A), 5);
        brush.Shape("M30 64 L70 64 L63 100 L37 100 Z", Color.Hex(0xB9633C));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(50, 18), (25, 35), (75, 35)])
        {
            brush.Circle(x, y, 15, color);
            brush.Circle(x, y, 5, Cream);
        }
    });

    public static NeighbourShop Books { get; } = new("DOG-EAR BOOKS", 0x2F4F7F, (brush, color) =>
    {
        brush.Rect(20, 18, 60, 82, color, 3);
        brush.Rect(20, 18, 8, 82, color.Darker(0.25f));
        brush.Rect(36, 34, 36, 18, Cream, 2);
    });

    public static NeighbourShop Cafe { get; } = new("CAFE LINDEN", 0x7A2F3C, (brush, color) =>
    {
        // The ring of the handle goes first, so that the cup covers its inner half.
        brush.Ring(76, 68, 12, color, 6);
        brush.Shape("M20 50 L76 50 C76 84 64 94 48 94 C32 94 20 84 20 50 Z", color);
        brush.Rect(12, 93, 72, 7, Color.White, 3);
    });

    public static NeighbourShop Clothes { get; } = new("THREAD & THIMBLE", 0x5B4A86, (brush, color) =>
        brush.Shape("M36 22 Q50 34 64 22 L94 40 L84 58 L73 52 L73 100 L27 100 L27 52 L16 58 L6 40 Z", color));

    public static NeighbourShop Paints { get; } = new("NAIL & BRUSH", 0x23767C, (brush, color) =>
    {
        brush.Stroke("M24 50 C24 14 76 14 76 50", Color.Hex(0x6B7078), 3);
        brush.Rect(22, 42, 56, 58, Color.Hex(0xC4C9CF), 4);
        brush.Rect(22, 56, 56, 32, color);
    });

    public Color Color { get; }

    public Material Material { get; }

    private static void PaintWindow(Brush brush, Action<Brush, Color> ware)
    {
        brush.Gradient(0, 0, brush.Width, brush.Height, [Color.Hex(0x6F6254), Color.Hex(0xD8C8A8), Color.Hex(0xC9B795)]);
        for (var shelf = 0; shelf < 2; shelf++)
        {
            // The boards lie at 128 and 220. With a thickness of 8 the lower one ends at 228, just
            // inside the window's height of 236.
            var board = 128 + shelf * 92;
            for (var place = 0; place < WaresAShelf; place++)
            {
                // Stepping by 5 through six colours gives 0, 5, 4, 3, 2, 1, 0 on the upper shelf
                // and 2, 1, 0, 5, 4, 3, 2 on the lower, so no ware has its own colour beside or
                // below it.
                var color = Color.Hex(Brights[(place * 5 + shelf * 2) % Brights.Length]);
                // Places are 512 / 7, about 73, apart and a ware is 66 wide, which leaves a small
                // gap. Raising its centre by 33, half its size, stands it on the board.
                brush.Stamp(brush.Width * (place + 0.5f) / WaresAShelf, board - 33, 66, stamp => ware(stamp, color));
            }

            brush.Rect(0, board, brush.Width, 8, Color.Hex(0x7A5A3A));
        }

        // The pale slanting bands come last, so that they lie over the wares like a reflection on
        // the glass.
        brush.Shape("M60 236 L170 0 L230 0 L120 236 Z M150 236 L260 0 L278 0 L168 236 Z", Color.White.WithAlpha(0.13f));
    }
}
