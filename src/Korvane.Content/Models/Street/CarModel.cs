/*
 * Builds the street's cars from boxes, rods and flat panes, with six variants in All that differ
 * in paint, cabin length and roof height. Both BuildDriving and Park start from the variant's body
 * prop and add two axles; only BuildDriving adds a Car component, a contact shadow and lamps for
 * the night. The axles are props of their own so that they can turn apart from the body. Mirrored
 * details are described for the +x side and go through BothSides.
 */
namespace Korvane.Content;

/// <summary>A car that stands on its origin and drives towards +z.</summary>
internal sealed class CarModel
{
    public const float WheelRadius = 0.33f;

    public static readonly Vector3 Size = new(1.75f, 1.5f, 4);

    private const float HalfWidth = 0.85f;
    private const float Waist = 0.92f;
    private const float AxleZ = 1.25f;

    private static readonly Color Trim = Color.Hex(0x2A2D33);
    private static readonly Prop Axle = new("Axle", ModelAxle);
    private static readonly Prop LitLamps = new("Lit lamps", ModelLitLamps, Finishes.Glow, StreetFinishes.Halo);

    private readonly Prop body;

    /// <param name="cabinBack">Where along z the cabin ends: far back for an estate, earlier for a saloon.</param>
    private CarModel(uint paint, float cabinBack, float roof) =>
        body = new Prop("Car", kit => ModelBody(kit, Color.Hex(paint), cabinBack, roof), StreetFinishes.CarPaint);

    public static CarModel[] All { get; } =
    [
        new(0xD8443C, -1.85f, 1.48f), new(0x3D7CC9, -1.3f, 1.44f), new(0xF1EFE8, -1.92f, 1.75f),
        new(0xF2B632, -1.3f, 1.46f), new(0x4E9C82, -1.85f, 1.55f), new(0x59616E, -1.35f, 1.42f),
    ];

    /// <summary>A car for the traffic, with wheels that turn and lamps that come on at dusk.</summary>
    public Car BuildDriving()
    {
        var root = body.Create();
        root.Add(new ContactShadow { Size = Size.XZ, Strength = 0.55f });
        // The lit lamps start inactive and are handed to the switch, which keeps them apart from
        // the unlit lamps built into the body.
        root.Add(new DuskSwitch { AtNight = LitLamps.Place(root).Inactive() });
        root.Add(new CarSpawnListener());
        return root.Add(new Car { Axles = AddAxles(root), WheelRadius = WheelRadius });
    }

    /// <summary>
    /// Parked cars get their wheels too, but the transforms that AddAxles returns are dropped, as
    /// nothing here turns them.
    /// </summary>
    public void Park(SceneObject parent, Spot spot) => AddAxles(StreetFurniture.Stand(body, parent, spot, Size));

    /// <summary>
    /// Placed at the height of the wheel's radius, so the tyres touch the ground and each
    /// transform's origin lies on the line its wheels turn about. The front axle comes first.
    /// </summary>
    private static Transform[] AddAxles(SceneObject car) =>
        [Axle.Place(car, new(0, WheelRadius, AxleZ)).Transform, Axle.Place(car, new(0, WheelRadius, -AxleZ)).Transform];

    private static void ModelBody(MeshKit kit, Color paint, float cabinBack, float roof)
    {
        kit.BevelBox(new Vector3(0, 0.6f, 0), new Vector3(2 * HalfWidth, 0.66f, 3.9f), 0.13f, paint);
        // One box runs the whole length and shows at both ends as a bumper, reaching 2.02 from the
        // middle. The pale plate below works the same way and reaches 2.03, just enough to stand
        // in front of it.
        kit.BevelBox(new Vector3(0, 0.36f, 0), new Vector3(2 * HalfWidth - 0.04f, 0.2f, Size.Z + 0.04f), 0.06f, Trim);
        ModelCabin(kit, paint, cabinBack, roof);
        ModelLamps(kit, Color.Hex(0xF4F1E0), Color.Hex(0xA31E1E), 0);
        kit.Box(new Vector3(0, 0.66f, 1.95f), new Vector3(0.66f, 0.16f, 0.03f), Trim);
        kit.Box(new Vector3(0, 0.38f, 0), new Vector3(0.46f, 0.11f, Size.Z + 0.06f), Color.Hex(0xF2F2EA));
        kit.BothSides(() =>
        {
            kit.Box(new Vector3(HalfWidth + 0.04f, Waist + 0.08f, 0.72f), new Vector3(0.16f, 0.11f, 0.07f), paint);
            kit.Box(new Vector3(HalfWidth, 0.76f, -0.05f), new Vector3(0.03f, 0.035f, 0.17f), Trim);
            foreach (var z in (ReadOnlySpan<float>)[AxleZ, -AxleZ])
            {
                // The body has no cut-outs, so a dark disc 6 mm outside its flank passes for the
                // wheel arch. Turning by -90 degrees about z points the disc's up axis outwards.
                using var arch = kit.At(new Vector3(HalfWidth + 0.006f, WheelRadius + 0.04f, z), new Vector3(0, 0, -90));
                kit.Disc(Vector3.Zero, WheelRadius + 0.035f, Trim.Darker(0.5f));
            }
        });
    }

    private static void ModelCabin(MeshKit kit, Color paint, float back, float roof)
    {
        const float lean = 0.14f;
        const float side = HalfWidth - 0.07f;
        var glass = Color.Hex(0x34495E);
        // The cabin leans in by 0.14 on each side towards the roof. The windscreen slopes back by
        // 0.6 and the rear window forwards by 0.4; Waist lies just under the top of the body at
        // 0.93, so no gap opens.
        Vector3 frontLow = new(side, Waist, 1), frontHigh = new(side - lean, roof, 0.4f);
        Vector3 backLow = new(side, Waist, back), backHigh = new(side - lean, roof, back + 0.4f);
        static Vector3 Opposite(Vector3 point) => point.WithX(-point.X);

        // The front and rear panes list their corners in opposite directions across the car, so
        // that each faces outwards.
        kit.Quad(frontHigh, Opposite(frontHigh), Opposite(frontLow), frontLow, glass);
        kit.Quad(Opposite(backHigh), backHigh, backLow, Opposite(backLow), glass);
        var roofSize = new Vector3(2 * frontHigh.X + 0.09f, 0.08f, frontHigh.Z - backHigh.Z + 0.1f);
        kit.BevelBox(((frontHigh + backHigh) / 2).WithX(0), roofSize, 0.035f, paint);
        kit.BothSides(() =>
        {
            kit.Quad(backHigh, frontHigh, frontLow, backLow, glass);
            kit.Rod(frontLow, frontHigh, 0.045f, paint, sides: 4);
            kit.Rod(backLow, backHigh, 0.06f, paint, sides: 4);
            kit.Rod(frontLow.WithZ(-0.3f), frontHigh.WithZ(-0.3f), 0.045f, paint, sides: 4);
        });
    }

    private static void ModelLamps(MeshKit kit, Color front, Color rear, float grow) => kit.BothSides(() =>
    {
        var size = new Vector3(0.3f, 0.14f, 0.04f) + new Vector3(grow);
        kit.Box(new Vector3(0.55f, 0.69f, 1.95f), size, front);
        kit.Box(new Vector3(0.55f, 0.71f, -1.95f), size, rear);
    });

    private static void ModelLitLamps(MeshKit kit)
    {
        var beam = Color.Hex(0xFFF3CC);
        // Growing the boxes by 0.015 puts their faces 7.5 mm outside the unlit lamps, which stay
        // in place underneath and would otherwise share the same surfaces.
        ModelLamps(kit, beam, Color.Hex(0xFF3A2A), grow: 0.015f);
        kit.Use(StreetFinishes.Halo);
        // The pool of light lies 15 mm above the road, clear of its surface, and reaches from 1.6
        // to 7.6 along z.
        kit.Panel(new Vector3(0, 0.015f, 4.6f), new Vector2(3.2f, 6), Faces.Top, beam.WithAlpha(0.36f), UvRect.Whole);
        kit.BothSides(
            () => kit.Panel(new(0.55f, 0.69f, 2.05f), new Vector2(0.9f), Faces.Front, beam.WithAlpha(0.6f), UvRect.Whole));
    }

    private static void ModelAxle(MeshKit kit) => kit.BothSides(() =>
    {
        // Local up points outwards here, so heights count away from the car. The hub discs at
        // 0.225 and 0.23 lie just beyond the tyre's end at 0.22, each in front of the last.
        using var wheel = kit.At(new Vector3(HalfWidth - 0.18f, 0, 0), new Vector3(0, 0, -90));
        kit.Cylinder(Vector3.Zero, WheelRadius, 0.22f, Trim);
        kit.Disc(new Vector3(0, 0.225f, 0), 0.2f, Color.Hex(0xC9CDD2), sides: 7);
        kit.Disc(new Vector3(0, 0.23f, 0), 0.06f, Trim, sides: 5);
    });
}
