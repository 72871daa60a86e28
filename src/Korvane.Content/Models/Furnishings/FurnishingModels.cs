/*
 * Models the bin, its lid, a pot plant, a mop and a bucket as shared props. Bin and Plant wrap
 * their looks through Solid into fixtures with a solid box, while the lid, mop and bucket are
 * offered as bare props for the caller to place. The shapes stand on the floor at y = 0, except
 * the lid, which starts from its hinge.
 */
namespace Korvane.Content;

/// <summary>Things that stand about the store and hold no goods.</summary>
public static class FurnishingModels
{
    /// <summary>
    /// Must stay above BinLook, whose initializer reads it, as static members are set in textual
    /// order.
    /// </summary>
    private static readonly Material BinPrint = Finishes.Printed("Bin sign", 192, 192, PaintBinSign);
    private static readonly Color BinGreen = Color.Hex(0x2F8556);

    public static Prop BinLook { get; } = Prop.WithFarForms("Bin", ModelBin, Finishes.Matt, BinPrint);

    /// <summary>Its origin is the hinge, and it reaches forwards from there.</summary>
    public static Prop BinLid { get; } = new("Bin lid", kit =>
    {
        // The lid measures 1.12 by 0.78 against the rim's 1.1 by 0.76. With the hinge at the rim's
        // back edge, it overhangs by 1 cm all round.
        kit.BevelBox(new Vector3(0, 0.022f, 0.38f), new Vector3(1.12f, 0.045f, 0.78f), 0.018f, Color.Hex(0x3A4047));
        kit.BevelBox(new Vector3(0, 0.05f, 0.68f), new Vector3(0.3f, 0.03f, 0.05f), 0.01f, Color.Hex(0x25292D));
    });

    public static Prop PlantLook { get; } = Prop.WithFarForms("Pot plant", ModelPlant);

    /// <summary>A mop whose head rests on the floor at the origin and whose handle stands upright, 1.3 m long.</summary>
    public static Prop Mop { get; } = new("Mop", ModelMop);

    public static Prop Bucket { get; } = new("Bucket", ModelBucket);

    /// <summary>A wheeled bin for empty cartons, without its lid.</summary>
    public static FixtureModel Bin() => Solid(BinLook, new Vector3(1.1f, 1.08f, 0.76f));

    public static FixtureModel Plant() => Solid(PlantLook, new Vector3(0.5f, 1.3f, 0.5f));

    /// <summary>
    /// The size is given by hand, not measured from the mesh, so it has to follow changes to the
    /// look: the bin's 1.1 by 0.76 is that of its rim.
    /// </summary>
    private static FixtureModel Solid(Prop look, Vector3 size) =>
        FixtureModel.Create([look], size, FixtureModel.SolidBehind(size, 0));

    private static void ModelBin(MeshKit kit)
    {
        Color rubber = Color.Hex(0x25292D);
        kit.BevelBox(new Vector3(0, 0.58f, 0), new Vector3(1.02f, 0.88f, 0.68f), 0.04f, BinGreen);
        kit.BevelBox(new Vector3(0, 1.03f, 0), new Vector3(1.1f, 0.09f, 0.76f), 0.02f, BinGreen.Darker(0.15f));
        // The bin isn't hollow: this dark panel, 3 mm above the rim, passes for its inside.
        kit.Panel(new Vector3(0, 1.078f, 0), new Vector2(0.98f, 0.64f), Faces.Top, Color.Hex(0x11201A));
        kit.BothSides(() =>
        {
            kit.BevelBox(new Vector3(0.4f, 0.6f, 0.345f), new Vector3(0.06f, 0.76f, 0.04f), 0.012f, BinGreen.Darker(0.1f));
            foreach (float z in (ReadOnlySpan<float>)[-0.24f, 0.24f])
            {
                kit.Rod(new(0.38f, 0.075f, z), new(0.44f, 0.075f, z), 0.075f, rubber, 10);
            }
        });

        kit.BakeOcclusion(0.25f, 0.35f);
        kit.Use(BinPrint);
        kit.Panel(new Vector3(0, 0.62f, 0.344f), new Vector2(0.52f), Faces.Front, Color.White, UvRect.Whole);
    }

    private static void PaintBinSign(Brush sign)
    {
        sign.Fill(Color.White);
        sign.Stroke("M62 52H130M84 50V38H108V50M70 54L76 126H116L122 54M88 72V108M104 72V108", BinGreen, 8);
        sign.Text("EMPTY BOXES", 96, 160, 25, BinGreen, 172, FontWeight.ExtraBold);
    }

    private static void ModelPlant(MeshKit kit)
    {
        // The profile climbs the outside, crosses the rim and drops inside only to 0.37, where the
        // disc of soil with the same radius closes the pot.
        kit.Lathe(Vector3.Zero,
            [new(0.15f, 0), new(0.2f, 0.34f), new(0.22f, 0.34f), new(0.22f, 0.4f), new(0.19f, 0.4f), new(0.19f, 0.37f)],
            Color.Hex(0xD0714A));
        kit.Disc(new Vector3(0, 0.37f, 0), 0.19f, Color.Hex(0x46301F));
        kit.Rod(new(0, 0.36f, 0), new(0.01f, 0.9f, 0), 0.022f, Color.Hex(0x7C5236));
        for (int tuft = 0; tuft < 7; tuft++)
        {
            // Each tuft turns 137.5 degrees further, so none sits straight above another. From
            // first to last they rise from 0.84 to 1.14 and close in from 0.12 to 0.048.
            Vector3 offset = Quaternion.Euler(0, tuft * 137.5f, 0) * new Vector3(0.12f - tuft * 0.012f, 0.84f + tuft * 0.05f, 0);
            kit.Sphere(offset, 0.15f, Color.Lerp(Color.Hex(0x2F8548), Color.Hex(0x6CBF5A), tuft / 6f), 8);
        }

        kit.BakeOcclusion();
    }

    private static void ModelMop(MeshKit kit)
    {
        Color blue = Color.Hex(0x2F7DBF);
        kit.Rod(new(0, 0.14f, 0), new(0, 1.2f, 0), 0.013f, Color.Hex(0xD9B27C));
        kit.Capsule(new(0, 1.18f, 0), new(0, 1.29f, 0), 0.017f, blue, 6);
        kit.Cylinder(new Vector3(0, 0.12f, 0), 0.05f, 0.06f, blue, 8, 0.02f);
        for (int strand = 0; strand < 12; strand++)
        {
            using (kit.At(0, 0, 0, strand * 30))
            {
                Color cotton = Color.Hex(0xF1EFE6) * (strand % 2 == 0 ? 1 : 0.86f);
                kit.Rod(new(0.025f, 0.13f, 0), new(0.07f, 0.02f, 0), 0.017f, cotton, 4);
                // Starts inside the end of the upper rod, so the bend shows no gap. The reach
                // cycles through 0.13, 0.145 and 0.16.
                kit.Rod(new(0.06f, 0.025f, 0), new(0.13f + strand % 3 * 0.015f, 0.013f, 0), 0.015f, cotton, 4);
            }
        }
    }

    private static void ModelBucket(MeshKit kit)
    {
        kit.Lathe(Vector3.Zero, [new(0.13f, 0), new(0.17f, 0.28f), new(0.18f, 0.3f), new(0.16f, 0.3f), new(0.15f, 0.2f)],
            Color.Hex(0xF5C542));
        // Height and radius match the end of the inner wall above; change them together.
        kit.Disc(new Vector3(0, 0.2f, 0), 0.15f, Color.Hex(0x9CCFE6));
    }
}
