/*
 * Turns short SVG path strings into white textures of 96 by 96 pixels. The icon fields are filled
 * when the class is initialised, and their text goes through Lines, which gives the texture a
 * painter that scales the canvas to the grid and draws the outlines with one pen. Circle, Box and
 * Star write the path text of shapes that recur, and their results are joined to hand-written text
 * with a plus. The joining relies on the added piece starting with an absolute M, so that it
 * doesn't matter where the piece before it ended.
 */
using SkiaSharp;

namespace Korvane.Content;

/// <summary>White line icons, to be tinted. Each is drawn on a grid of 24 by 24.</summary>
public static class Icons
{
    private const int Pixels = 96;
    /// <summary>
    /// A float, so that Pixels / Grid keeps its fraction if either number changes; now it gives 4
    /// pixels to a grid unit.
    /// </summary>
    private const float Grid = 24;

    /// <summary>
    /// Must stay above the icons that use it. Static fields are initialised in the order they are
    /// written, and null joined to a string counts as nothing, so an icon placed higher would lose
    /// its ring without any error.
    /// </summary>
    private static readonly string Ring = Circle(12, 12, 9.5f);

    public static readonly Texture Check = Lines("M4.5 12.5l5 5L19.5 7", weight: 3);
    public static readonly Texture Close = Lines("M6 6l12 12M18 6L6 18", weight: 3);
    public static readonly Texture Plus = Lines("M12 5v14M5 12h14", weight: 3);
    public static readonly Texture Minus = Lines("M5 12h14", weight: 3);
    public static readonly Texture Left = Lines("M15 5l-7 7 7 7", weight: 3);
    public static readonly Texture Right = Lines("M9 5l7 7-7 7", weight: 3);
    public static readonly Texture Up = Lines("M5 15l7-7 7 7", weight: 3);
    public static readonly Texture Down = Lines("M5 9l7 7 7-7", weight: 3);
    /// <summary>
    /// The shaft stops at 4.5, half a unit short of the tip at 4, so its round end stays behind the
    /// rounded tip of the head. The other three arrows do the same.
    /// </summary>
    public static readonly Texture ArrowLeft = Lines("M20 12H4.5M11 5l-7 7 7 7", weight: 2.6f);
    public static readonly Texture ArrowRight = Lines("M4 12h15.5M13 5l7 7-7 7", weight: 2.6f);
    public static readonly Texture ArrowUp = Lines("M12 20V4.5M5 11l7-7 7 7", weight: 2.6f);
    public static readonly Texture ArrowDown = Lines("M12 4v15.5M5 13l7 7 7-7", weight: 2.6f);
    public static readonly Texture Undo = Lines("M8.5 4L4 8.5 8.5 13M4.5 8.5H14a5.5 5.5 0 0 1 0 11H9");
    public static readonly Texture RotateRight = Lines("M19.5 14.5A8 8 0 1 1 19 8M19.5 3v5.5H14");
    /// <summary>
    /// RotateRight mirrored about x = 12: 19.5 becomes 4.5, 19 becomes 5, 14 becomes 10, and the
    /// arc's sweep flag goes from 1 to 0. Change both together to keep them a pair.
    /// </summary>
    public static readonly Texture RotateLeft = Lines("M4.5 14.5A8 8 0 1 0 5 8M4.5 3v5.5H10");
    public static readonly Texture Move = Lines(
        "M12 3v18M3 12h18M9.5 5.5L12 3l2.5 2.5M9.5 18.5L12 21l2.5-2.5M5.5 9.5L3 12l2.5 2.5M18.5 9.5L21 12l-2.5 2.5");
    public static readonly Texture Play = Lines("", solid: "M7.5 5v14L19 12z");
    /// <summary>
    /// The pen width makes the bars: 4 wide around x = 8.5 and 15.5, they cover 6.5 to 10.5 and
    /// 13.5 to 17.5.
    /// </summary>
    public static readonly Texture Pause = Lines("M8.5 6v12M15.5 6v12", weight: 4);
    public static readonly Texture Forward = Lines("", solid: "M4 7v10l7-5zM14 7v10l7-5z");
    /// <summary>
    /// The dot is a line only 0.1 long, which the pen's round ends turn into a spot about 2.1
    /// across. It has no area, so filling it adds nothing.
    /// </summary>
    public static readonly Texture Info = Lines(Ring + "M12 11.5V17", solid: "M12 7.5v.1");
    public static readonly Texture Question = Lines(Ring + "M9.2 9.5a2.8 2.8 0 1 1 4.4 2.3Q12 12.7 12 13.6", solid: "M12 17v.1");
    public static readonly Texture Warning = Lines("M12 3.5L22 20.5H2zM12 10v4", solid: "M12 17.3v.1");
    public static readonly Texture Settings = Lines(Star(8, 9.8f, 7.3f, blunt: true) + Circle(12, 12, 3));
    public static readonly Texture Search = Lines(Circle(10.5f, 10.5f, 6.5f) + "M15.5 15.5L21 21");
    public static readonly Texture Edit = Lines("M4 20l1-5L16 4l4 4L9 19zM13.5 6.5l4 4");
    public static readonly Texture Trash = Lines("M4 6.5h16M9 6V3.5h6V6M6 7l1 13.5h10L18 7M10.2 11v5.5M13.8 11v5.5");
    public static readonly Texture Lock = Lines(Box(5, 10.5f, 14, 10.5f) + "M8 10V7a4 4 0 0 1 8 0v3M12 14.5V17");
    public static readonly Texture Save = Lines("M4 4h12.5L20 7.5V20H4zM8 4.5V9h6.5V4.5M8 19.5V14h8v5.5");
    public static readonly Texture Exit = Lines("M10 4H4.5v16H10M10 12h10.5M16.5 7.5L21 12l-4.5 4.5");
    public static readonly Texture Power = Lines("M12 3v8.5M7 6.5a8 8 0 1 0 10 0");
    public static readonly Texture Home = Lines("M3 11.5L12 3.5l9 8M5.5 10v10.5h13V10M10 20v-5.5h4V20");
    /// <summary>
    /// The awning's lower edge is three arcs of 6 units each, which lead from x = 21 back to 3,
    /// where the outline began. The widths must go on adding up to 18.
    /// </summary>
    public static readonly Texture Store = Lines(
        "M3 9.5L5 4h14l2 5.5a3 2.6 0 0 1-6 0a3 2.6 0 0 1-6 0a3 2.6 0 0 1-6 0zM5 12.5v8h14v-8M10 20v-4h4v4");
    public static readonly Texture Cart = Lines(
        "M2.5 4h3L8 15.5h10.5L21 7.5H6.5", solid: Circle(9.5f, 19.8f, 0.6f) + Circle(17, 19.8f, 0.6f));
    public static readonly Texture Basket =
        Lines("M2.5 10h19M4.5 10.5l2 9.5h11l2-9.5M7.5 9.5L11 4M16.5 9.5L13 4M10 13.5v3M14 13.5v3");
    public static readonly Texture Carton = Lines("M12 2.5l8.5 4.5v10L12 21.5 3.5 17V7zM4 7.3l8 4.4 8-4.4M12 12v9M8 4.9l8.2 4.5");
    /// <summary>
    /// The body leaves gaps in its lower edge for the wheels: 4 to 9.5 around the one that spans
    /// 4.5 to 8.9, and 14 to 20.5 around the one that spans 15.5 to 19.9. Move a wheel and its gap
    /// together.
    /// </summary>
    public static readonly Texture Truck = Lines(
        "M4 17H2V5.5h12V17H9.5M14 9h4.5l3.5 4.5V17h-1.5" + Circle(6.7f, 17.5f, 2.2f) + Circle(17.7f, 17.5f, 2.2f));
    public static readonly Texture Shelf = Lines("M4 3v18M20 3v18M4 10.5h16M4 18.5h16M8.5 10V6M12 10V6M12 18v-4M15.5 18v-4");
    public static readonly Texture Tag = Lines("M3.5 3.5H12l9 9-8.5 8.5-9-9z", solid: Circle(8.2f, 8.2f, 0.6f));
    public static readonly Texture Money = Lines(Box(2, 6, 20, 12.5f) + Circle(12, 12.2f, 2.6f) + "M5.8 12.2h.1M18.1 12.2h.1");
    public static readonly Texture Card = Lines(Box(2.5f, 5, 19, 14) + "M3 10h18M6.5 15h4");
    public static readonly Texture Bank = Lines("M3 9l9-5.5L21 9zM6 12.5V17M12 12.5V17M18 12.5V17M3 20.5h18");
    public static readonly Texture Receipt = Lines("M5 3h14v18l-3.5-2-3.5 2-3.5-2L5 21zM9 8h6M9 12.5h6");
    public static readonly Texture Till = Lines("M3 20.5V15l2.5-5h13l2.5 5v5.5zM3.5 15.5h17M14.5 9.5V7M11 3h7v3.5h-7z");
    public static readonly Texture Chart = Lines("M3 17.5l6-6.5 4 4 8-8.5M15.5 6H21v5.5");
    public static readonly Texture Licence = Lines(
        "M11 19H3V4h18v6M7 8.5h8M7 12.5h3.5M15 17.5v4l2.5-1.3 2.5 1.3v-4" + Circle(17.5f, 15, 3));
    public static readonly Texture Expand =
        Lines("M4 9.5V4h5.5M20 14.5V20h-5.5M4.5 4.5L10 10M19.5 19.5L14 14M15 4h5v5M9 20H4v-5");
    public static readonly Texture Warehouse = Lines("M2.5 20.5V8.5L12 3.5l9.5 5v12M7 20.5v-9h10v9zM7.5 16h9");
    public static readonly Texture Paint = Lines(Box(3.5f, 3, 14, 6) + "M18 6h3v6.5H11V15M11 16v5");
    public static readonly Texture Computer = Lines(Box(2.5f, 4, 19, 12.5f) + "M12 17v3M8 20.5h8");
    public static readonly Texture Person = Lines(Circle(12, 7.5f, 4) + "M4.5 20.5a7.5 6 0 0 1 15 0");
    public static readonly Texture People = Lines(
        Circle(9, 8, 3.5f) + "M2.5 20a6.5 5.2 0 0 1 13 0M16 4.8a3.5 3.5 0 0 1 0 6.4M18 15.2q3.5 1.2 3.5 4.8");
    public static readonly Texture Smile = Lines(Ring + "M8 14.2a4.6 4.6 0 0 0 8 0M9 9v1M15 9v1");
    /// <summary>
    /// The arc's fifth number, the sweep flag, makes the mood: 1 takes the mouth over the top from
    /// left to right, where the 0 in Smile takes it underneath.
    /// </summary>
    public static readonly Texture Frown = Lines(Ring + "M8.2 16.5a4.6 4.6 0 0 1 7.6 0M9 9v1M15 9v1");
    public static readonly Texture Clock = Lines(Ring + "M12 6.8V12l3.6 2.2");
    public static readonly Texture Calendar = Lines(Box(3.5f, 5, 17, 15.5f) + "M4 10.5h16M8 3v3.5M16 3v3.5");
    public static readonly Texture Sun = Lines(
        Circle(12, 12, 4) + "M12 2.5V4M12 20v1.5M2.5 12H4M20 12h1.5M5.2 5.2l1 1M17.8 17.8l1 1M5.2 18.8l1-1M17.8 6.2l1-1");
    /// <summary>
    /// Both arcs join (10.5, 3.5) and (20.5, 13.5), 14.14 apart. A radius below half of that, 7.07,
    /// would be scaled up to fit, so the inner 7.5 can't shrink much further.
    /// </summary>
    public static readonly Texture Moon = Lines("M10.5 3.5a8.7 8.7 0 1 0 10 10a7.5 7.5 0 0 1-10-10z");
    public static readonly Texture Bulb = Lines("M9 17v-2.3a6.2 6.2 0 1 1 6 0V17zM10 20.8h4");
    public static readonly Texture Bolt = Lines("", solid: "M13.5 3L6 13.2h5.3L10.5 21 18 10.8h-5.3z");
    public static readonly Texture Favourite = Lines("", solid: Star(5, 9.3f, 4.3f));
    public static readonly Texture Trophy = Lines(
        "M7 3.5h10V10a5 5 0 0 1-10 0zM6.5 5.5H3q0 5.5 4 5.8M17.5 5.5H21q0 5.5-4 5.8M12 15.5V20M8 20.5h8");
    public static readonly Texture Gift = Lines(
        "M3 8h18v4.5H3zM5 13v7.5h14V13M12 8v12M12 7.5C10 1 4.5 4 8 7.5M12 7.5C14 1 19.5 4 16 7.5");
    public static readonly Texture Target = Lines(Ring + Circle(12, 12, 5), solid: Circle(12, 12, 0.6f));
    public static readonly Texture Flag = Lines("M5 21V3.5M5 4.5h14l-3.5 4.5 3.5 4.5H5");
    public static readonly Texture Video = Lines(Box(2.5f, 4.5f, 19, 15), solid: "M10.3 9.5v5l4.3-2.5z");
    public static readonly Texture Sound = Lines(
        "M15.5 9a4.5 4.5 0 0 1 0 6M18.3 5.8a8.8 8.8 0 0 1 0 12.4", solid: "M3.5 10v4H7l4.5 4V6L7 10z");
    public static readonly Texture Music = Lines("M9 17.5V6l11-2.5v12", solid: Circle(6.7f, 18, 2.2f) + Circle(17.7f, 16, 2.2f));
    public static readonly Texture Globe = Lines(Ring + "M3 12h18M12 2.5c-5.5 5-5.5 14 0 19M12 2.5c5.5 5 5.5 14 0 19");
    public static readonly Texture Signal =
        Lines("M2.5 9a14 14 0 0 1 19 0M6.5 13.5a8.3 8.3 0 0 1 11 0", solid: Circle(12, 18, 0.6f));
    public static readonly Texture Vibrate =
        Lines(Box(7.5f, 3, 9, 18) + "M4 8.5v7M1.5 10.5v3M20 8.5v7M22.5 10.5v3", solid: Circle(12, 17.8f, 0.9f));
    public static readonly Texture Shield = Lines("M12 2.8l8 3V12q-.5 6.5-8 9.3Q4.5 18.5 4 12V5.8zM8.7 12l2.4 2.4 4.3-4.6");
    public static readonly Texture Eye = Lines("M2 12c5-9.3 15-9.3 20 0c-5 9.3-15 9.3-20 0z" + Circle(12, 12, 2.8f));
    public static readonly Texture Mouse = Lines("M6 9a6 6 0 0 1 12 0v6a6 6 0 0 1-12 0zM12 7v3.5");
    public static readonly Texture Swipe = Lines("M4 5h16M7 2.5L4 5l3 2.5M17 2.5L20 5l-3 2.5M9.5 22v-4l-2-2.5a1.4 1.4 0 0 1 2.2-1.7"
        + "l1.3 1.4V10a1.5 1.5 0 0 1 3 0v4l3.3.6a2 2 0 0 1 1.6 2.3L18 22");
    public static readonly Texture Grab = Lines("M8 13V5.5M11.7 11V3.5M15.4 11V4.5M19 8v7a6 6 0 0 1-6 6h-.5q-3.5 0-5.2-2.7L4 13");
    public static readonly Texture Drop = Lines("M12 3v11.5M7 10l5 5 5-5M4 16.5v4h16v-4");
    public static readonly Texture Lift = Lines("M12 15V3.5M7 8l5-5 5 5M4 16.5v4h16v-4");
    public static readonly Texture Throw = Lines("M3.5 19.5Q6 8 19.5 8M15 3l5 5-5 5");

    /// <summary>
    /// Strokes are only outlined, while solid is outlined and filled. The weight is in grid units,
    /// because the pen draws on the scaled canvas: 2.1 comes out as 8.4 pixels.
    /// </summary>
    private static Texture Lines(string strokes, string solid = "", float weight = 2.1f) => new(Pixels, Pixels, canvas =>
    {
        using var pen = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeWidth = weight };
        (pen.StrokeCap, pen.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.Scale(Pixels / Grid);
        Draw(strokes, SKPaintStyle.Stroke);
        // Outlining the solid part as well rounds its corners and grows it by half the weight, so
        // a circle of radius 0.6 ends up with a radius of 1.65.
        Draw(solid, SKPaintStyle.Stroke);
        Draw(solid, SKPaintStyle.Fill);

        void Draw(string outline, SKPaintStyle style)
        {
            // The parser returns null for text that it can't read; the exception then shows which
            // outline was wrong.
            using var path = SKPath.ParseSvgPathData(outline) ?? throw new FormatException($"Not a path: {outline}");
            pen.Style = style;
            canvas.DrawPath(path, pen);
        }
    });

    /// <summary>
    /// Starts at the leftmost point and takes two half turns, below and then above, since an SVG
    /// arc that ends where it starts draws nothing.
    /// </summary>
    private static string Circle(float x, float y, float radius) =>
        $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0z";

    /// <summary>
    /// Each corner is a curve that takes 2 units from both of its sides, so width and height must
    /// be at least 4, or the straight edges would run backwards. A box 20 wide has a top edge of
    /// 16.
    /// </summary>
    private static string Box(float x, float y, float width, float height) =>
        $"M{x + 2} {y}h{width - 4}q2 0 2 2v{height - 4}q0 2-2 2h{4 - width}q-2 0-2-2v{4 - height}q0-2 2-2z";

    /// <summary>A star, or with blunt points a cog.</summary>
    internal static string Star(int points, float outer, float inner, bool blunt = false)
    {
        (float Step, float Radius)[] profile = blunt
            ? [(-0.17f, outer), (0.17f, outer), (0.3f, inner), (0.7f, inner)]
            : [(0, outer), (0.5f, inner)];
        // A step is a fraction of the turn between two points, and angles run clockwise from the
        // top around (12, 12). With 5 points, outer 9.3 and inner 4.3, the first corner is at
        // 12.00 2.70 and the second, 36 degrees on, at 14.53 8.52. In a cog of 8 teeth, 45 degrees
        // each, the tips take 0.34 of that, the valleys 0.4 and each flank 0.13.
        var corners =
            from point in Enumerable.Range(0, points)
            from corner in profile
            let angle = (point + corner.Step) * MathF.Tau / points
            select $"{12 + corner.Radius * MathF.Sin(angle):F2} {12 - corner.Radius * MathF.Cos(angle):F2}";
        return $"M{string.Join('L', corners)}z";
    }
}
