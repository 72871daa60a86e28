/*
 * Draws household goods and book covers from layered shapes, using the same square and the same
 * Dots helper as the food drawings. Sparkle is both a motif of its own and a detail stamped, at a
 * smaller size, on the shirt, plate and window.
 */
namespace Korvane.Content;

// Household goods and the covers of books.
internal static partial class Motifs
{
    public static void Shirt(Brush brush)
    {
        brush.Shape("M34 14Q50 28 66 14L94 32L82 50L72 44V90H28V44L18 50L6 32Z", Color.White);
        brush.Stamp(74, 72, 44, Sparkle);
    }

    public static void Plate(Brush brush)
    {
        brush.Circle(46, 54, 42, Color.White);
        brush.Ring(46, 54, 27, Color.Hex(0xBBD9EA), 4);
        brush.Stamp(78, 24, 44, Sparkle);
    }

    public static void Roll(Brush brush)
    {
        brush.Shape("M14 26H74V94H90V80H74V78C74 94 14 94 14 78Z", Color.White);
        brush.Oval(44, 26, 30, 13, Color.Hex(0xDCE6EC));
        brush.Oval(44, 26, 11, 5, Color.Hex(0x9A6A3E));
        brush.Stroke("M24 56H30M40 60H46M56 58H62", Color.Hex(0xBBD0DC), 2.5f);
    }

    /// <summary>
    /// The panes leave 6 units of white on the outside and between them, so frame and bars are
    /// equally wide.
    /// </summary>
    public static void Window(Brush brush)
    {
        brush.Rect(12, 10, 76, 80, Color.White, 5);
        brush.Shape("M18 16H47V47H18ZM53 16H82V47H53ZM18 53H47V84H18ZM53 53H82V84H53Z", Color.Hex(0x8ED0F2));
        brush.Stamp(70, 32, 56, Sparkle);
    }

    public static void Sponge(Brush brush)
    {
        brush.Rect(6, 44, 88, 40, Color.Hex(0xFFD23F), 9);
        // This layer overlaps the one below by 9, enough to cover its rounded upper corners.
        brush.Rect(6, 36, 88, 17, Color.Hex(0x2E8B4E), 6);
        Dots(brush, Color.Hex(0xE0A812), 4, 24, 68, 46, 74, 62, 64, 80, 73);
        Dots(brush, Color.White, 9, 26, 22, 46, 14, 72, 22);
    }

    public static void Sparkle(Brush brush)
    {
        brush.Shape("M50 0Q56 44 100 50Q56 56 50 100Q44 56 0 50Q44 44 50 0Z", Color.Hex(0xFFE45E));
    }

    /// <summary>
    /// Flame and fins come first so that the hull hides their inner ends.
    /// </summary>
    public static void Rocket(Brush brush)
    {
        brush.Shape("M40 74H60L50 99Z", Color.Hex(0xFFA726));
        brush.Shape("M34 50L16 80L38 72ZM66 50L84 80L62 72Z", Color.Hex(0xD8433B));
        brush.Shape("M50 2C70 20 72 50 63 75H37C28 50 30 20 50 2Z", Color.White);
        brush.Circle(50, 36, 10, Color.Hex(0x2F7DBF));
    }

    public static void Lighthouse(Brush brush)
    {
        // The beams meet at 50, 22, behind the lamp room drawn later over x 41 to 59.
        brush.Shape("M50 22L2 6V36ZM50 22L98 6V36Z", Color.Hex(0xFFE45E));
        brush.Shape("M40 32H60L68 92H32Z", Color.White);
        // The red bands follow the tower's slope: its left side is at 40 - 8 * 42 / 60 = 34.4 when
        // y is 74.
        brush.Shape("M38 46H62L64 60H36ZM34.4 74H65.6L67.4 88H32.6ZM36 16L50 4L64 16Z", Color.Hex(0xD8433B));
        brush.Rect(41, 16, 18, 16, Color.Hex(0x30373F), 0);
        brush.Oval(50, 94, 32, 6, Color.Hex(0x30373F));
    }

    public static void Pot(Brush brush)
    {
        brush.Stroke("M36 26Q30 18 36 12T36 2M62 26Q56 18 62 12T62 2", Color.White, 4);
        // One bar makes both handles, as the pot covers all but 10 units at either end.
        brush.Stroke("M4 56H96", Color.Hex(0x30373F), 7);
        brush.Rect(14, 44, 72, 46, Color.Hex(0xD8433B), 11);
        brush.Rect(10, 37, 80, 10, Color.Hex(0xA82E28), 5);
    }

    public static void Fox(Brush brush)
    {
        brush.Shape("M10 6L38 28H62L90 6L94 56L50 94L6 56Z", Color.Hex(0xF07F2A));
        brush.Shape("M6 56Q36 52 50 94ZM94 56Q64 52 50 94Z", Color.White);
        Dots(brush, Color.Hex(0x30373F), 4.5f, 34, 52, 66, 52);
        brush.Circle(50, 88, 7, Color.Hex(0x30373F));
    }

    public static void Mountain(Brush brush)
    {
        brush.Circle(76, 24, 14, Color.Hex(0xFFD23F));
        brush.Shape("M0 90L38 18L60 58L72 42L100 90Z", Color.Hex(0x4A6A82));
        // The snow shares the peak at 38, 18, and its outer corners lie close to the mountain's
        // slopes.
        brush.Shape("M38 18L51 42L43 38L37 47L32 38L25 43Z", Color.White);
    }
}
