/*
 * Draws food and drink as flat layers of fixed shapes, from back to front, with y growing
 * downwards. Later shapes cover earlier ones, so the order of calls in a method decides what
 * shows, and many parts are drawn whole and then half hidden. The methods keep no state and need
 * only a brush. Round spots go through Dots as pairs of coordinates, and Crisps stamps one private
 * drawing twice.
 */
namespace Korvane.Content;

// Dishes, snacks and drinks.
internal static partial class Motifs
{
    /// <summary>
    /// The bowl comes after the pieces and starts at y 46, so it hides their lower parts and they
    /// look heaped inside it.
    /// </summary>
    public static void Cereal(Brush brush)
    {
        Dots(brush, Color.Hex(0xE8912A), 11, 22, 44, 42, 30, 64, 30, 80, 44);
        Dots(brush, Color.Hex(0xFFD25E), 10, 33, 40, 53, 38, 71, 40);
        brush.Shape("M4 46H96C94 74 78 86 66 90H34C22 86 6 74 4 46Z", Color.White);
        brush.Stroke("M13 61H87", Color.Hex(0x2F7DBF), 6);
    }

    /// <summary>
    /// The outline narrows from 52 high at the ends to 20 between x 42 and 58, where the two
    /// upright folds mark the pinch.
    /// </summary>
    public static void Pasta(Brush brush)
    {
        brush.Shape("M8 24L42 40H58L92 24L86 37L94 50L86 63L92 76L58 60H42L8 76L14 63L6 50L14 37Z", Color.Hex(0xF7C948));
        brush.Stroke("M42 42V58M58 42V58M24 42L38 47M24 60L38 54M76 42L62 47M76 60L62 54", Color.Hex(0xD99A1E), 3);
    }

    /// <summary>
    /// The bowl hides the rice below y 50. The sticks come last because they start within the
    /// visible heap, at y 30 and 34.
    /// </summary>
    public static void Rice(Brush brush)
    {
        brush.Oval(50, 48, 38, 26, Color.White);
        brush.Stroke("M32 38L37 35M50 30L55 33M62 41L67 38M44 44L48 42", Color.Hex(0xD9D2C0), 3);
        brush.Shape("M6 50H94C92 76 76 86 66 90H34C24 86 8 76 6 50Z", Color.Hex(0xC8372D));
        brush.Stroke("M58 30L90 4M64 34L97 13", Color.Hex(0x6B4220), 3.5f);
    }

    public static void Cow(Brush brush)
    {
        brush.Oval(14, 36, 13, 8, Color.Hex(0x30373F));
        brush.Oval(86, 36, 13, 8, Color.Hex(0x30373F));
        brush.Stroke("M32 22L27 8M68 22L73 8", Color.Hex(0xD9B27C), 7);
        brush.Rect(22, 16, 56, 66, Color.Hex(0x30373F), 24);
        // Inset in the dark shape, this leaves a rim of 2.5 at the sides and top and 1.5 at the
        // foot.
        brush.Rect(24.5f, 18.5f, 51, 62, Color.White, 22);
        brush.Shape("M54 18Q78 18 77 44Q56 44 54 18Z", Color.Hex(0x30373F));
        brush.Oval(50, 75, 31, 20, Color.Hex(0xF5A9B5));
        // Eyes at y 48 and nostrils at y 75 share a size and so one call, which must follow the
        // muzzle.
        Dots(brush, Color.Hex(0x30373F), 4, 38, 48, 62, 48, 40, 75, 60, 75);
    }

    public static void Egg(Brush brush)
    {
        brush.Shape("M34 8C52 8 64 40 64 56C64 90 4 90 4 56C4 40 16 8 34 8Z", Color.Hex(0xF3D7B0));
        brush.Shape("M66 46C92 40 102 66 94 82C84 100 44 98 38 78C34 62 48 50 66 46Z", Color.White);
        brush.Circle(67, 71, 14, Color.Hex(0xFFB81F));
    }

    /// <summary>
    /// The top face ends at y 46, where the front begins, and both span x 6 to 94 there, so they
    /// join without a step.
    /// </summary>
    public static void Cheese(Brush brush)
    {
        brush.Shape("M6 46L66 14L94 46Z", Color.Hex(0xFFE07A));
        brush.Rect(6, 46, 88, 38, Color.Hex(0xFFC42E), 3);
        Dots(brush, Color.Hex(0xE09A12), 7, 26, 62, 54, 71, 78, 59);
    }

    /// <summary>
    /// Three tones stand for top, front and side. The faces meet at 70, 42, so moving that corner
    /// means changing all three.
    /// </summary>
    public static void Butter(Brush brush)
    {
        brush.Oval(50, 72, 48, 16, Color.White);
        brush.Shape("M16 42L34 26H86L70 42Z", Color.Hex(0xFFEFA0));
        brush.Rect(16, 42, 54, 32, Color.Hex(0xFFDD5E), 2);
        brush.Shape("M70 42L86 26V58L70 74Z", Color.Hex(0xEBBE35));
    }

    /// <summary>
    /// The second crisp overlaps the first. The drawing spans 94 of its square, so at size 72 it
    /// comes out about 68 long.
    /// </summary>
    public static void Crisps(Brush brush)
    {
        brush.Stamp(36, 42, 72, Crisp, -30);
        brush.Stamp(62, 62, 76, Crisp, 20);
    }

    public static void Cookie(Brush brush)
    {
        brush.Circle(50, 50, 45, Color.Hex(0xB97A36));
        // A centre one unit higher than the circle behind makes the rim 3 thick at the top and 5
        // at the foot.
        brush.Circle(50, 49, 41, Color.Hex(0xDDA55C));
        Dots(brush, Color.Hex(0x4E2C16), 6.5f, 34, 30, 62, 26, 50, 50, 26, 58, 74, 54, 52, 75);
    }

    /// <summary>
    /// Four squares are enough, since foil and wrapper cover the lower bar. The wrapper starts at y
    /// 68, two above the foil's foot, which leaves no gap.
    /// </summary>
    public static void Chocolate(Brush brush)
    {
        brush.Rect(20, 4, 60, 90, Color.Hex(0x3D2012), 5);
        brush.Shape("M25 9H48V29H25ZM52 9H75V29H52ZM25 33H48V53H25ZM52 33H75V53H52Z", Color.Hex(0x7A4526));
        brush.Shape("M16 54L34 60L50 50L66 58L84 48V70H16Z", Color.Hex(0xE9EDF0));
        brush.Rect(16, 68, 68, 28, Color.Hex(0xE2B54B), 3);
    }

    public static void Popcorn(Brush brush)
    {
        Dots(brush, Color.Hex(0xFFF3C4), 13, 26, 36, 42, 22, 60, 20, 75, 35, 50, 36);
        Dots(brush, Color.Hex(0xFFD25E), 4, 34, 28, 58, 28, 70, 32);
        brush.Shape("M18 42H82L72 96H28Z", Color.White);
        // The stripes narrow with the tub, from 13 to 9 wide at the sides and 12 to 8 in the
        // middle, so the outer ones keep to its slanted edges.
        brush.Shape("M18 42H31L37 96H28ZM44 42H56L54 96H46ZM69 42H82L72 96H63Z", Color.Hex(0xD8433B));
    }

    public static void Peanut(Brush brush)
    {
        brush.Shape("M22 56C36 48 38 44 44 26C54 0 98 14 88 44C82 60 66 56 60 74C48 106 0 84 22 56Z", Color.Hex(0xE0B06A));
        Dots(brush, Color.Hex(0xB07C36), 2.4f, 60, 26, 72, 30, 62, 40, 74, 43, 32, 68, 44, 66, 40, 79);
    }

    /// <summary>
    /// The wrapper's twists end at x 30 and 70, inside the oval's span of 23 to 77, which hides
    /// their points.
    /// </summary>
    public static void Sweet(Brush brush)
    {
        brush.Shape("M30 50L4 28L10 50L4 72ZM70 50L96 28L90 50L96 72Z", Color.Hex(0xFFD23F));
        brush.Oval(50, 50, 27, 23, Color.Hex(0xF0428A));
        brush.Stroke("M42 31Q34 50 42 69M58 31Q50 50 58 69", Color.White, 5);
    }

    public static void Fizz(Brush brush)
    {
        // The straw goes in before the glass, whose fill hides it below the rim at y 24.
        brush.Stroke("M56 60L64 6H80", Color.White, 4);
        brush.Shape("M22 24H78L70 96H30Z", Color.Hex(0xE9F4FA));
        brush.Shape("M26 38H74L67 91H33Z", Color.Hex(0x4E2214));
        Dots(brush, Color.Hex(0xC98A5E), 3.5f, 42, 52, 58, 60, 46, 76, 60, 80);
        Dots(brush, Color.White, 4, 14, 18, 32, 10, 88, 30);
    }

    public static void Drop(Brush brush)
    {
        brush.Shape("M50 4C62 28 82 44 82 64C82 106 18 106 18 64C18 44 38 28 50 4Z", Color.Hex(0x2F9BE0));
        brush.Stroke("M33 62Q33 78 46 82", Color.White, 6);
    }

    public static void Bolt(Brush brush)
    {
        brush.Shape("M62 2L18 56H44L34 98L84 38H56Z", Color.Hex(0xD8F531));
    }

    /// <summary>
    /// Radii of 47, 40 and 36 leave a crust 7 wide and a ring of sauce 4 wide around the cheese.
    /// </summary>
    public static void Pizza(Brush brush)
    {
        brush.Circle(50, 50, 47, Color.Hex(0xDE9A45));
        brush.Circle(50, 50, 40, Color.Hex(0xD8433B));
        brush.Circle(50, 50, 36, Color.Hex(0xFFD76A));
        Dots(brush, Color.Hex(0xC8372D), 7.5f, 36, 32, 64, 34, 50, 52, 28, 58, 70, 62, 48, 75);
        Dots(brush, Color.Hex(0x3F9B3C), 3, 50, 24, 76, 48, 36, 70, 38, 46);
    }

    /// <summary>
    /// The lower scoops reach y 59 and cover the cone's edge at 52. The top one comes last and
    /// overlaps both.
    /// </summary>
    public static void IceCream(Brush brush)
    {
        brush.Shape("M28 52H72L50 98Z", Color.Hex(0xE0A255));
        Dots(brush, Color.Hex(0xFFF3D6), 17, 36, 42);
        Dots(brush, Color.Hex(0x8A5230), 17, 64, 42);
        Dots(brush, Color.Hex(0xF58FB0), 18, 50, 23);
    }

    public static void Lolly(Brush brush)
    {
        brush.Rect(44, 66, 12, 32, Color.Hex(0xE0B06A), 6);
        // The full body is painted first; the two bands then cover it from y 30 to 74, leaving
        // pink only above them.
        brush.Rect(26, 4, 48, 70, Color.Hex(0xF0428A), 20);
        brush.Rect(26, 30, 48, 22, Color.Hex(0xFFA726), 0);
        brush.Rect(26, 52, 48, 22, Color.Hex(0x7CCB4A), 4);
        brush.Stroke("M36 18V40", Color.White, 4);
    }

    /// <summary>
    /// Tail and fins come before the body, which reaches x 78 and hides the tail's tip at 70.
    /// </summary>
    public static void Fish(Brush brush)
    {
        brush.Shape("M70 50L97 26L92 50L97 74ZM36 28L56 12L60 34Z", Color.Hex(0x4FA9DC));
        brush.Shape("M3 50C22 16 62 20 78 50C62 80 22 84 3 50Z", Color.Hex(0x8ED0F2));
        brush.Stroke("M32 36Q40 50 32 64", Color.Hex(0x3583B5), 3);
        brush.Circle(20, 46, 3.6f, Color.Hex(0x20262C));
    }

    public static void Fries(Brush brush)
    {
        brush.Stroke("M30 56L22 16M42 56L39 6M54 56L56 10M66 56L76 16", Color.Hex(0xFFD23F), 9);
        brush.Stroke("M36 60L32 26M60 60L65 24M48 60V22", Color.Hex(0xEBB01E), 8);
        // The packet's front edge dips to y 55 in the middle. The sticks start at 56 or 60, below
        // that edge, so their ends stay hidden.
        brush.Shape("M18 44Q50 66 82 44L72 96H28Z", Color.Hex(0xD8433B));
    }

    /// <summary>
    /// The handle's ends and the saucer's middle are hidden by the cup, which must therefore follow
    /// them.
    /// </summary>
    public static void Cup(Brush brush)
    {
        brush.Stroke("M34 26Q28 18 34 12T34 2M54 26Q48 18 54 12T54 2", Color.White, 4);
        brush.Oval(48, 88, 44, 8, Color.Hex(0xE3D9C8));
        brush.Stroke("M74 46C98 42 96 72 68 72", Color.White, 7);
        brush.Shape("M14 38H78C78 70 68 86 46 86S14 70 14 38Z", Color.White);
        brush.Oval(46, 39, 29, 6, Color.Hex(0x6B3A1E));
    }

    public static void Bee(Brush brush)
    {
        brush.Oval(40, 26, 13, 20, Color.White);
        brush.Oval(60, 26, 12, 18, Color.Hex(0xE3F2FB));
        brush.Oval(50, 62, 38, 26, Color.Hex(0xFFC21F));
        // The stripes end just inside the body's outline: at x 42 the body spans about 36.6 to
        // 87.4, and the stripe 37 to 87.
        brush.Shape("M42 37H53V87H42ZM64 38L75 43V81L64 86ZM86 56L99 62L86 68Z", Color.Hex(0x30373F));
        brush.Circle(25, 57, 4, Color.Hex(0x30373F));
    }

    /// <summary>
    /// Both outlines peak at y 31.5 in the middle, but their feet are at 78 and 66, so the crust
    /// shows mainly along the bottom.
    /// </summary>
    public static void Loaf(Brush brush)
    {
        brush.Shape("M6 60C0 22 100 22 94 60C94 84 6 84 6 60Z", Color.Hex(0xB9702B));
        brush.Shape("M8 54C8 24 92 24 92 54C80 70 20 70 8 54Z", Color.Hex(0xDDA055));
        brush.Stroke("M28 54L36 40M46 56L54 38M64 55L72 42", Color.Hex(0xFBE7BE), 5);
    }

    private static void Crisp(Brush brush)
    {
        brush.Oval(50, 50, 47, 35, Color.Hex(0xDE9F26));
        brush.Oval(50, 48, 44, 31, Color.Hex(0xFFD866));
        brush.Stroke("M26 36Q32 48 26 62M44 28Q50 48 44 70M62 28Q68 48 62 70", Color.Hex(0xEBB63C), 4);
    }
}
