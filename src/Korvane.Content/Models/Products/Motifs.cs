/*
 * Draws fruit and plants, and holds the helpers for repeated shapes. Each public method takes just
 * a brush, so it can be handed to Artwork as its motif. Dots places spots by coordinates and also
 * serves the food and household drawings, while Petals and Citrus repeat one shape around the
 * centre of the square. Nothing is stored between calls, and within a drawing the later shapes
 * cover the earlier.
 */
namespace Korvane.Content;

/// <summary>The drawings on packages, each in a square of 100. This file holds fruit and plants.</summary>
internal static partial class Motifs
{
    public static void Tomato(Brush brush)
    {
        brush.Oval(50, 57, 41, 36, Color.Hex(0xE23A2B));
        brush.Oval(34, 48, 9, 12, Color.Hex(0xF4705C));
        // The leaves come last, to lie over the fruit's top edge at y 21.
        brush.Shape("M50 36L32 42L39 30L24 22L44 22L50 8L56 22L76 22L61 30L68 42Z", Color.Hex(0x3F9B3C));
    }

    public static void Strawberry(Brush brush)
    {
        brush.Shape("M50 96C26 84 10 56 16 38C22 22 78 22 84 38C90 56 74 84 50 96Z", Color.Hex(0xE5303F));
        Dots(brush, Color.Hex(0xFFE9A0), 2.4f, 32, 48, 50, 50, 68, 48, 40, 64, 60, 64, 50, 79);
        brush.Shape("M50 38L30 40L36 29L22 20L43 20L50 5L57 20L78 20L64 29L70 40Z", Color.Hex(0x3F9B3C));
    }

    /// <summary>
    /// The petals' inner ends reach y 42, and the centre covers them from y 30, so no gap shows
    /// between them.
    /// </summary>
    public static void Sunflower(Brush brush)
    {
        Petals(brush, Color.Hex(0xFFC21F), 12);
        brush.Circle(50, 50, 20, Color.Hex(0x6B4220));
        Dots(brush, Color.Hex(0x9A6A3E), 2.6f, 43, 43, 56, 42, 50, 51, 41, 56, 58, 56);
    }

    /// <summary>
    /// Fewer petals come out wider: 8 of them are 24 across, where the sunflower's 12 are 16.
    /// </summary>
    public static void Daisy(Brush brush)
    {
        Petals(brush, Color.White, 8);
        brush.Circle(50, 50, 16, Color.Hex(0xFFC21F));
    }

    /// <summary>
    /// Three pairs of grains sit 18 apart on the stem. The right side mirrors the left about x 50
    /// in a darker tone, so a change to one needs its mirror in the other.
    /// </summary>
    public static void Wheat(Brush brush)
    {
        brush.Stroke("M50 96V22M50 92Q36 84 22 84M50 92Q64 84 78 84", Color.Hex(0xB9822B), 4);
        brush.Shape("M50 2Q62 16 50 30Q38 16 50 2Z", Color.Hex(0xE8AE3C));
        brush.Shape("M48 42Q28 40 26 20Q46 22 48 42ZM48 60Q28 58 26 38Q46 40 48 60ZM48 78Q28 76 26 56Q46 58 48 78Z",
            Color.Hex(0xE8AE3C));
        brush.Shape("M52 42Q72 40 74 20Q54 22 52 42ZM52 60Q72 58 74 38Q54 40 52 60ZM52 78Q72 76 74 56Q54 58 52 78Z",
            Color.Hex(0xD6972A));
    }

    public static void Orange(Brush brush)
    {
        Citrus(brush, Color.Hex(0xF58214));
    }

    public static void Lemon(Brush brush)
    {
        Citrus(brush, Color.Hex(0xF7CE1E));
    }

    public static void Apple(Brush brush)
    {
        brush.Shape("M50 28C74 14 96 34 88 62C82 86 66 98 50 90C34 98 18 86 12 62C4 34 26 14 50 28Z", Color.Hex(0xDE3B30));
        brush.Oval(29, 48, 6, 11, Color.Hex(0xF2796B));
        brush.Stroke("M50 30Q50 16 44 8", Color.Hex(0x5E3F22), 5);
        brush.Shape("M53 20Q58 2 80 6Q74 24 53 20Z", Color.Hex(0x3F9B3C));
    }

    public static void Peach(Brush brush)
    {
        brush.Circle(50, 58, 38, Color.Hex(0xFF9E6B));
        brush.Oval(36, 52, 16, 22, Color.Hex(0xFFC48A));
        brush.Stroke("M52 22Q70 54 54 94", Color.Hex(0xE2703F), 3);
        brush.Shape("M50 22Q54 0 80 4Q74 24 50 22Z", Color.Hex(0x3F9B3C));
    }

    /// <summary>
    /// Each small dark spot lies a little above the centre of its berry, and both lists keep the
    /// same order.
    /// </summary>
    public static void Berries(Brush brush)
    {
        Dots(brush, Color.Hex(0x4A4FB0), 22, 29, 66, 72, 66, 51, 36);
        Dots(brush, Color.Hex(0x2C2F78), 5, 26, 62, 76, 62, 52, 31);
        brush.Shape("M62 18Q72 0 94 8Q84 28 62 18Z", Color.Hex(0x3F9B3C));
    }

    public static void Peas(Brush brush)
    {
        brush.Shape("M2 56Q46 6 98 36Q66 98 2 56Z", Color.Hex(0x2E7D32));
        Dots(brush, Color.Hex(0xA5E05A), 11, 27, 54, 49, 50, 71, 45);
        brush.Stroke("M96 36Q98 24 88 18", Color.Hex(0x2E7D32), 4);
    }

    public static void Leaf(Brush brush)
    {
        brush.Shape("M14 84C4 40 40 10 90 10C94 60 60 94 14 84Z", Color.Hex(0x58B24A));
        brush.Stroke("M8 92L70 32M36 65V44M50 52H70", Color.Hex(0x246B2E), 4);
    }

    /// <summary>
    /// The highlights sit up and to the left of each olive's centre, by 7 and 8 on the first and 6
    /// and 8 on the second.
    /// </summary>
    public static void Olives(Brush brush)
    {
        brush.Stroke("M8 26Q50 34 92 14", Color.Hex(0x6B4220), 4);
        brush.Shape("M30 28Q34 2 62 4Q56 26 30 28Z", Color.Hex(0x3F7F3C));
        brush.Oval(32, 62, 20, 27, Color.Hex(0x8FAE34));
        brush.Oval(70, 56, 19, 26, Color.Hex(0x3D3A4A));
        brush.Oval(25, 54, 4, 8, Color.Hex(0xD9E88A));
        brush.Oval(64, 48, 4, 8, Color.Hex(0x8A86A0));
    }

    /// <summary>
    /// The trunk starts at y 78 and the branches end at 82, so painting them second hides the join.
    /// </summary>
    public static void Pine(Brush brush)
    {
        brush.Rect(44, 78, 12, 18, Color.Hex(0x7C5236), 2);
        brush.Shape("M50 2L72 34H62L82 58H70L90 82H10L30 58H18L38 34H28Z", Color.Hex(0x2E8B4E));
    }

    /// <summary>Round spots of one size, at pairs of x and y.</summary>
    private static void Dots(Brush brush, Color color, float radius, params ReadOnlySpan<float> places)
    {
        // Steps by two, so the list must hold an even number of values; a lone last one would make
        // the second index run past the end and throw. An empty list draws nothing.
        for (int i = 0; i < places.Length; i += 2)
        {
            brush.Circle(places[i], places[i + 1], radius, color);
        }
    }

    private static void Petals(Brush brush, Color color, int count)
    {
        for (int petal = 0; petal < count; petal++)
        {
            // A full-size stamp on the centre changes only the angle. Dividing 96 by the count
            // narrows the petals as they grow in number: 12 petals get a half-width of 8 and stand
            // 30 degrees apart.
            brush.Stamp(50, 50, 100, flower => flower.Oval(50, 22, 96f / count, 20, color), petal * 360f / count);
        }
    }

    private static void Citrus(Brush brush, Color flesh)
    {
        brush.Circle(50, 50, 45, flesh.Darker(0.1f));
        brush.Circle(50, 50, 40, Color.Hex(0xFFF8E0));
        for (int segment = 0; segment < 8; segment++)
        {
            // Seen from the centre a segment spans about 40 of its 45 degrees, and its tip stops 5
            // short of the middle, so the pale circle shows through as the lines between segments.
            brush.Stamp(50, 50, 100, slice => slice.Shape("M50 45L38 17Q50 12 62 17Z", flesh), segment * 45);
        }
    }
}
