/*
 * Supplies loose fruit and vegetables as ready-made static instances, each pairing a size with a
 * delegate that models it. Ball turns one shared profile into the apple, orange, tomato and
 * watermelon and gives them a painted skin, while bananas and carrots are bundles of tubes
 * coloured along their length. The delegates are only stored at first; Dress passes them on to
 * Brush.Define and Rounded.
 */
namespace Korvane.Content;

/// <summary>Loose fruit and vegetables, which wear their own skin.</summary>
public sealed class Produce : Packaging
{
    /// <summary>
    /// Has to stay above the static properties: static initialisers run in textual order, and
    /// Tomato reads this value at once for its stalk, not from inside a lambda.
    /// </summary>
    private static readonly Color Leaf = Color.Hex(0x3F9B3C);

    private readonly Action<MeshKit, int> _model;
    private readonly Action<Brush>? _skin;

    /// <param name="model">Takes the number of sides that round parts should have.</param>
    /// <param name="skin">Paints in 100 by 100, from the top of the fruit down.</param>
    private Produce(Vector3 size, Action<MeshKit, int> model, Action<Brush>? skin = null) : base(size)
    {
        _model = model;
        _skin = skin;
    }

    public override (float Yaw, float Pitch) IconView => (20, 32);

    public static Produce Apple { get; } = Ball(0.1f, 0.092f, skin =>
    {
        skin.Gradient(0, 0, 100, 100, [Color.Hex(0xB5D94A), Color.Hex(0x8CC63A), Color.Hex(0x74B232)]);
        skin.Speckle(40, 0.5f, 1, Color.Hex(0xDDEE9A));
        skin.Gradient(0, 0, 100, 4, [Color.Hex(0x6E8A2A), Color.Hex(0xB5D94A)]);
    }, stalk: Color.Hex(0x5E3F22));

    public static Produce Orange { get; } = Ball(0.1f, 0.098f, skin =>
    {
        skin.Gradient(0, 0, 100, 100, [Color.Hex(0xFFA726), Color.Hex(0xF58214)]);
        skin.Speckle(260, 0.45f, 0.9f, Color.Hex(0xDE6E0A).WithAlpha(0.5f));
        skin.Rect(0, 0, 100, 2, Leaf.Darker(0.2f));
    });

    public static Produce Tomato { get; } = Ball(0.096f, 0.078f, skin =>
    {
        skin.Gradient(0, 0, 100, 100, [Color.Hex(0xF4503A), Color.Hex(0xD92C22)]);
        // Five teeth hang down to 11 from the top edge. Both ends of the outline sit at a depth of
        // 2, so it joins up where the skin closes round the fruit.
        skin.Shape("M0 0H100V2L90 11L80 2L70 11L60 2L50 11L40 2L30 11L20 2L10 11L0 2Z", Leaf);
    }, stalk: Leaf);

    public static Produce Watermelon { get; } = Ball(0.17f, 0.17f, skin =>
    {
        skin.Fill(Color.Hex(0x7CC05A));
        for (int stripe = 0; stripe < 10; stripe++)
        {
            skin.Stamp(5 + stripe * 10, 50, 100,
                band => band.Stroke("M50 0L49 15L51 28L49 42L51 56L49 70L51 85L50 100", Color.Hex(0x22693A), 5));
        }
    });

    public static Produce Bananas { get; } = new(new Vector3(0.165f, 0.075f, 0.115f), ModelBananas);

    public static Produce Carrots { get; } = new(new Vector3(0.085f, 0.055f, 0.18f), ModelCarrots);

    public override Prop Dress(Artwork art)
    {
        Texture? skin = _skin is null ? null : Brush.Define(256, 128, sheet => sheet.Within(UvRect.Whole, 100, 100, _skin));
        return Rounded(art.Name, _model, new Material(art.Name) { Texture = skin, Gloss = 0.3f, Emission = ShelfLight });
    }

    private static Produce Ball(float diameter, float height, Action<Brush> skin, Color? stalk = null)
    {
        const float StalkLength = 0.014f;
        // The size leaves room for the stalk: the apple is 0.092 + 0.014 = 0.106 high, and its
        // stalk, sunk by 0.002, ends at 0.104.
        return new Produce(new Vector3(diameter, height + StalkLength, diameter), (kit, sides) =>
        {
            Vector2[] profile = [new(0.4f, 0), new(0.88f, 0.22f), new(1, 0.54f), new(0.84f, 0.83f), new(0.45f, 0.97f), new(0, 1)];
            kit.Lathe(Vector3.Zero, [.. profile.Select(point => point * new Vector2(diameter / 2, height))], Color.White, sides,
                UvRect.Whole, smooth: true);
            if (stalk is { } color)
            {
                kit.Lathe(new Vector3(0, height - 0.002f, 0), [new(0.003f, 0), new(0.004f, StalkLength)], color, 3);
            }
        }, skin);
    }

    /// <summary>
    /// Divides in whole numbers: 12 sides give 24 / 5 = 4, while 6 give 2, which is raised to 3,
    /// the fewest that enclose a tube.
    /// </summary>
    private static int TubeSides(int sides) => Math.Max(3, sides * 2 / 5);

    private static void ModelBananas(MeshKit kit, int sides)
    {
        Color yellow = Color.Hex(0xFBD93D);
        Color[] colors = [Color.Hex(0x6E7A2A), yellow, yellow, yellow, Color.Hex(0x5E4522)];
        float[] radii = [0.005f, 0.015f, 0.019f, 0.016f, 0.003f];
        for (int banana = -1; banana <= 1; banana++)
        {
            float z = banana * 0.036f;
            // Runs from stalk to tip in step with radii and colors, five entries each. Scaling z
            // by 0.1 at the stalk gathers the three bananas there, and the middle point's height
            // equals its radius, so they rest on the ground.
            Vector3[] spine = [new(0.076f, 0.068f, z * 0.1f), new(0.052f, 0.034f, z * 0.6f), new(0, 0.019f, z),
                new(-0.05f, 0.028f, z), new(-0.079f, 0.055f, z)];
            kit.Tube(spine, radii, colors, TubeSides(sides));
        }
    }

    private static void ModelCarrots(MeshKit kit, int sides)
    {
        Color orange = Color.Hex(0xF5821F);
        Color[] colors = [Leaf.Lighter(0.15f), Leaf, orange, orange.Lighter(0.15f)];
        float[] radii = [0.017f, 0.004f, 0.02f, 0.003f];
        foreach (Vector2 place in (ReadOnlySpan<Vector2>)[new(-0.021f, 0.02f), new(0.021f, 0.02f), new(0, 0.035f)])
        {
            // The short gap from -0.05 to -0.044 makes the sharp step from thin green stem to wide
            // orange shoulder. The last point spreads the tips sideways by 1.2 and lowers them.
            Vector3[] spine =
                [new(place, -0.09f), new(place, -0.05f), new(place, -0.044f), new(place * new Vector2(1.2f, 0.7f), 0.09f)];
            kit.Tube(spine, radii, colors, TubeSides(sides));
        }
    }
}
