/*
 * Models and paints money around one index, a value's position in Denominations: the first five
 * are coins and the rest notes. A single sheet holds the faces, and Area gives a piece's place on
 * it both for painting and for the mesh's texture coordinates. Props and pictures are built once
 * per denomination; Piece, Pack and Face turn a value into its index and return the shared object.
 */
namespace Korvane.Content;

/// <summary>Notes, coins and the bank card. All lie flat on y = 0, long side along x, and read from the front.</summary>
public static class MoneyModels
{
    /// <summary>The room that one note takes in a pile.</summary>
    public const float NoteThickness = 0.0015f;

    public const float CoinThickness = 0.004f;

    /// <summary>
    /// Must stay above the members built from it, since static initializers run in textual order.
    /// The coins have to come first, and the order also fixes each value's place on the sheet and
    /// in the till.
    /// </summary>
    public static IReadOnlyList<float> Denominations { get; } = [0.01f, 0.05f, 0.1f, 0.25f, 0.5f, 1, 5, 10, 20, 50];

    public static Vector2 NoteSize => new(0.15f, 0.068f);

    public static Vector2 CardSize => new(0.1f, 0.064f);

    /// <summary>Five rows, each with a note, a coin and, in the first, the card.</summary>
    internal static Material Sheet { get; } = Finishes.Printed("Money", 640, 640, PaintSheet);

    /// <summary>A few notes fanned out, as a customer offers them.</summary>
    public static Prop Cash { get; } = new("Cash", ModelCash, Sheet);

    public static Prop Card { get; } = new("Bank card", kit => Leaf(kit, CardSize, CardArea), Sheet);

    private const int CoinCount = 5;

    private static readonly Prop[] Pieces =
        [.. Denominations.Select((_, i) => new Prop("Money", kit => ModelPiece(kit, i), Sheet))];
    private static readonly Prop[] Packs =
        [.. Denominations.Select((_, i) => new Prop("Money pack", kit => ModelPack(kit, i), Sheet))];
    private static readonly Texture[] Pictures = [.. Denominations.Select((_, i) => Picture(i))];

    private static UvRect CardArea => new(0.66f, 0.005f, 0.995f, 0.215f);

    /// <summary>One note or coin of a value in <see cref="Denominations"/>.</summary>
    public static Prop Piece(float value) => Pieces[IndexOf(value)];

    /// <summary>A small pile of one denomination.</summary>
    public static Prop Pack(float value) => Packs[IndexOf(value)];

    /// <summary>The face of a note (about 2.2 to 1) or a coin (square), for buttons.</summary>
    public static Texture Face(float value) => Pictures[IndexOf(value)];

    /// <summary>
    /// Compares floats exactly, so pass a value from the list itself; for one that is not in it,
    /// First throws.
    /// </summary>
    private static int IndexOf(float value) => Denominations.Index().First(each => each.Item == value).Index;

    /// <summary>
    /// 282 by 128 pixels keeps the 150 by 68 shape of a note.
    /// </summary>
    private static Texture Picture(int index) =>
        Brush.Define(index < CoinCount ? 128 : 282, 128, brush => PaintPiece(brush, UvRect.Whole, index));

    private static UvRect Area(int index)
    {
        // Each row is a fifth of the sheet, less a margin of 0.005 above and below. Index 7, the
        // note of 10, gives row 7 % 5 = 2, from 0.405 to 0.595.
        float top = index % CoinCount / 5f + 0.005f;
        return index < CoinCount ? new UvRect(0.455f, top, 0.645f, top + 0.19f) : new UvRect(0.005f, top, 0.445f, top + 0.19f);
    }

    private static void PaintSheet(Brush sheet)
    {
        sheet.Fill(Color.Hex(0xB8B8A8));
        for (int i = 0; i < Denominations.Count; i++)
        {
            PaintPiece(sheet, Area(i), i);
        }

        sheet.Within(CardArea, 100, 64, MoneyPrint.Card);
    }

    private static void PaintPiece(Brush brush, UvRect area, int index)
    {
        if (index < CoinCount)
        {
            // Rounded first, because the cast alone would cut a product just under a whole number
            // down by a cent.
            brush.Within(area, 100, 100, coin => MoneyPrint.Coin(coin, (int)MathF.Round(Denominations[index] * 100)));
        }
        else
        {
            brush.Within(area, 150, 68, note => MoneyPrint.Note(note, (int)Denominations[index]));
        }
    }

    private static void ModelPiece(MeshKit kit, int index)
    {
        if (index >= CoinCount)
        {
            Leaf(kit, NoteSize, Area(index));
            return;
        }

        float radius = 0.017f + index * 0.002f;
        // This point is 46 from the coin's centre, where the inner disc has ended at 43, so the
        // edge gets the dark colour of the outer ring.
        var rim = UvRect.Point(Area(index).At(0.5f, 0.04f));
        kit.Lathe(Vector3.Zero, [new(radius, 0), new(radius, CoinThickness)], Color.White, 12, rim);
        kit.Disc(new Vector3(0, CoinThickness, 0), radius, Color.White, 12, Area(index));
    }

    private static void ModelPack(MeshKit kit, int index)
    {
        for (int i = 0; i < 3; i++)
        {
            // Coins step 8 mm sideways and zigzag 8 mm to either side in z, each resting on the
            // one below; notes only creep 2 mm along.
            Vector3 place = index < CoinCount ? new((i - 1) * 0.008f, i * CoinThickness, (i % 2 - 0.5f) * 0.016f)
                : new(i * 0.002f, i * 0.004f, 0);
            using (kit.At(place))
            {
                ModelPiece(kit, index);
            }
        }
    }

    private static void ModelCash(MeshKit kit)
    {
        for (int i = 0; i < 3; i++)
        {
            using (kit.At(0, i * NoteThickness, (i - 1) * -0.012f, yaw: (i - 1) * 13))
            {
                // From the bottom up the indices are 7, 6 and 5: a 10, a 5 and a 1.
                Leaf(kit, NoteSize, Area(CoinCount + 2 - i));
            }
        }
    }

    private static void Leaf(MeshKit kit, Vector2 size, UvRect picture)
    {
        // Two faces without an edge between them. The upper one is at half the thickness, which
        // keeps it clear of the next note's underside in a pile.
        kit.Panel(new Vector3(0, NoteThickness / 2, 0), size, Faces.Top, Color.White, picture);
        kit.Panel(Vector3.Zero, size, Faces.Bottom, Color.White, picture);
    }
}
