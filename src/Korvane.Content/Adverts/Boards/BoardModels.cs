/*
 * Models the frames and supports of the advert boards, together with a poster case and an ice
 * cream for the street. BoardFormat calls ModelFrame and FrameParts and keeps the props they give,
 * BoardTemplates draws those on its boards, and BoardMarks stands the furniture. BoardMarks also
 * reads the heights and CaseSize from here, so a model and the board hung on it stay aligned.
 */
namespace Korvane.Content;

/// <summary>The frames and supports of the advert boards, and the street furniture that goes with them.</summary>
internal static class BoardModels
{
    /// <summary>From the roof up to the middle of a board on its trestle.</summary>
    public const float RoofBoardHeight = 1.75f;

    /// <summary>From the pavement up to the middle of a poster case's sheets.</summary>
    public const float CaseSheetHeight = 1.35f;

    public static readonly Color Iron = Color.Hex(0x2F3B40);
    public static readonly Color Paper = Color.Hex(0xF3EEE2);
    public static readonly Vector3 CaseSize = new(1.05f, 2.32f, 0.16f);

    /// <summary>Wordless, since it is stretched to every format.</summary>
    public static readonly Texture VacantPicture = Brush.Define(256, 256, sheet =>
    {
        sheet.Gradient(0, 0, sheet.Width, sheet.Height, [Palette.Teal.Lighter(0.25f), Palette.Teal.Darker(0.2f)]);
        sheet.Glow(sheet.Width / 2, sheet.Height / 2, sheet.Width / 2, Color.White.WithAlpha(0.35f));
    });

    public static readonly Prop RoofTrestle = new("Trestle", ModelTrestle);

    /// <summary>
    /// Must stay above PosterCase: static initialisers run in textual order, and PosterCase passes
    /// this value to its constructor.
    /// </summary>
    private static readonly Material MarketNotice = Finishes.Printed("Market notice", 300, 600, PaintMarketNotice);

    /// <summary>A two-sided case, with a notice of the town's own that shows while no advert covers it.</summary>
    public static Prop PosterCase { get; } = new("Poster case", ModelCase, Finishes.Matt, MarketNotice);

    public static Prop IceCream { get; } = new("Ice cream", ModelIceCream);

    /// <summary>Four bars round a picture, over a back that shows while the board is empty.</summary>
    public static void ModelFrame(MeshKit kit, Vector2 picture, float rim, Color color)
    {
        var (x, y) = ((picture.X + rim) / 2, (picture.Y + rim) / 2);
        // The back fills z from 0 to a tenth of the rim. A board's Body is a fifth of the rim
        // deep, so it hides this panel whenever it shows.
        kit.Box(Vector3.Forward * rim / 20, new Vector3(picture, rim / 10), color.Darker(0.15f), Faces.Front | Faces.Back);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The level bars run a rim past the picture at both ends and fill the corners, so the
            // upright ones need only the picture's height and no end faces. A WallBoard of 1.74 by
            // 1.45 with a rim of 0.08 gets level bars of 1.90 and upright ones of 1.45.
            kit.Box(new(0, side * y, rim / 2), new(picture.X + 2 * rim, rim, rim), color);
            kit.Box(new(side * x, 0, rim / 2), new(rim, picture.Y, rim), color, Faces.Walls);
        }
    }

    public static (Prop Corner, Prop Edge, Prop Middle) FrameParts(Color color)
    {
        // Sizes are in GreedyFaceSize's units. AddLaidOutFrame scales the parts by Rim / Border,
        // which makes a border exactly one rim wide in metres.
        const float border = GreedyFaceSize.Border;
        const float length = GreedyFaceSize.PartLength;
        const float depth = border / GreedyFaceSize.Flattening;
        return (
            Part("Corner", new(border), color),
            Part("Edge", new(length, border, depth), color),
            Part("Middle", new(length, length, depth / 10), color.Darker(0.15f)));

        static Prop Part(string name, Vector3 size, Color color) =>
            new(name, kit => kit.Box(Vector3.Forward * size.Z / 2, size, color));
    }

    private static void ModelTrestle(MeshKit kit)
    {
        // Height 0 is the middle of the board, so the feet meet the roof only while BoardMarks
        // hangs the board at RoofBoardHeight. The posts end at 1, just above the frame's upper
        // edge at 1.75 / 2 + 0.12 = 0.995, and stay behind the board at z below 0.
        const float roof = -RoofBoardHeight;
        const float top = 1;
        foreach (var x in (ReadOnlySpan<float>)[-2.6f, 0, 2.6f])
        {
            kit.Block(new(x - 0.06f, roof, -0.12f), new(x + 0.06f, top, 0), Iron, Faces.NoBottom);
            kit.Rod(new(x, roof, -1.5f), new(x, top - 0.4f, -0.08f), 0.04f, Iron, sides: 4);
            kit.Rod(new(x, top, -0.06f), new(x, top + 0.28f, 0.55f), 0.025f, Iron, sides: 4);
            kit.Box(new(x, top + 0.26f, 0.6f), new(0.5f, 0.09f, 0.2f), Iron);
        }

        kit.BothSides(() => kit.Rod(new(0, roof, -0.06f), new(2.6f, -top, -0.06f), 0.03f, Iron, sides: 4));
    }

    private static void ModelCase(MeshKit kit)
    {
        const float foot = 0.38f;
        var (sheet, half) = (BoardFormat.CaseSheet.Picture, CaseSize / 2);
        kit.Block(new(-0.38f, 0, -0.06f), new(0.38f, foot, 0.06f), Iron.Darker(0.2f), Faces.Walls);
        kit.Block(new(-half.X, foot, -half.Z), new(half.X, CaseSize.Y, half.Z), Iron);
        kit.BevelBox(Vector3.Up * CaseSize.Y, new(CaseSize.X + 0.08f, 0.07f, CaseSize.Z + 0.12f), 0.025f, Iron);
        kit.Use(MarketNotice);
        // The notice stands 4 mm off the iron so that the two surfaces don't flicker. An advert
        // board is hung on the iron itself with a Body 0.04 / 5 = 8 mm deep, which therefore
        // swallows the notice.
        kit.Panel(new(0, CaseSheetHeight, half.Z + 0.004f), sheet, Faces.Front, Color.White, UvRect.Whole);
        kit.Panel(new(0, CaseSheetHeight, -half.Z - 0.004f), sheet, Faces.Back, Color.White, UvRect.Whole);
    }

    private static void PaintMarketNotice(Brush sheet)
    {
        var green = BuildingMaterials.ShopGreen;
        sheet.Fill(Paper);
        sheet.Text("FARMERS'", 150, 90, 52, green, 260, FontWeight.ExtraBold);
        sheet.Text("MARKET", 150, 150, 60, green, 260, FontWeight.ExtraBold);
        sheet.Stamp(150, 320, 200, Motifs.Sunflower);
        // The band runs from 470 to 600, the sheet's lower edge.
        sheet.Rect(0, 470, sheet.Width, 130, green);
        sheet.Text("Every Saturday", 150, 515, 32, Color.White, 260);
        sheet.Text("on the town square", 150, 556, 24, Color.White, 260, FontWeight.SemiBold);
    }

    private static void ModelIceCream(MeshKit kit)
    {
        kit.Cylinder(Vector3.Zero, 0.26f, 0.08f, Iron);
        kit.Cylinder(Vector3.Up * 0.08f, 0.05f, 0.85f, Color.Hex(0xDDA55C), topRadius: 0.24f);
        // Each ball sinks into what is below it, so no gap shows: this one reaches down to 0.76,
        // while the cone ends at 0.93.
        kit.Sphere(Vector3.Up * 1.02f, 0.26f, Color.Hex(0xFFF1CF));
        kit.Sphere(Vector3.Up * 1.3f, 0.21f, Color.Hex(0xF29BB8));
        kit.Sphere(Vector3.Up * 1.54f, 0.06f, Color.Hex(0xC8273B), sides: 6);
    }
}
