/*
 * Builds the card terminal around one set of rectangles on its sloping face. PaintFace prints the
 * display and keys from them and OnFace lays a placard over each, so print and placards stay
 * aligned. Place hangs the placards, the card spot and the view on a face object with the pose
 * that Model gives the housing. In that object's space the face is flat and -z points out of it.
 */
namespace Korvane.Content;

/// <summary>The card terminal, which faces the cashier.</summary>
/// <param name="Solid">A box round it in the root's space, for aiming.</param>
/// <param name="Display">The pale screen for the typed amount.</param>
/// <param name="CardSpot">The pose of a card that is pushed into it.</param>
/// <param name="View">A camera pose that fills the picture with it.</param>
/// <param name="Keys">The printed keys by legend: the digits, ".", "&lt;" and "OK".</param>
public sealed record TerminalModel(
    SceneObject Root, Bounds Solid, Placard Display, SceneObject CardSpot, SceneObject View, IReadOnlyDictionary<string,
        Placard> Keys)
{
    private const float Slope = 32;
    private const float Thickness = 0.03f;
    /// <summary>
    /// The print is 2 mm in front of the housing's face at -0.015 and the placards 1 mm further
    /// out, so the layers don't flicker.
    /// </summary>
    private const float Surface = -Thickness / 2 - 0.002f;

    private static readonly Vector3 FaceCentre = new(0, 0.075f, 0);
    private static readonly Vector2 FaceSize = new(0.11f, 0.2f);

    // Rectangles on the face, in millimetres from its top left corner.
    private static readonly Vector4 DisplayArea = new(10, 12, 90, 42);
    /// <summary>
    /// Columns are 31 mm apart and rows 25. For "0", i = 10 gives column 1 and row 3, so its corner
    /// is at (41, 139); that row ends at 161, just above OK at 165.
    /// </summary>
    private static readonly (string Legend, Vector4 Area)[] KeyAreas =
    [
        .. "123456789.0<".Select((key, i) => (key.ToString(), new Vector4(10 + i % 3 * 31, 64 + i / 3 * 25, 28, 22))),
        ("OK", new Vector4(10, 165, 90, 24)),
    ];

    private static readonly Material Face = Finishes.Printed("Terminal keys", 220, 400,
        sheet => sheet.Within(UvRect.Whole, FaceSize.X * 1000, FaceSize.Y * 1000, PaintFace));

    /// <summary>
    /// Takes Face while it is being initialized, so it must stay below that field.
    /// </summary>
    private static readonly Prop Look = new("Card terminal", Model, Finishes.Matt, Face);

    internal static TerminalModel Place(SceneObject counter, Vector3 position)
    {
        SceneObject root = Look.Place(counter, position);
        // 90 degrees would lay the face flat, looking up; 32 less tips it towards the cashier at
        // -z. Model repeats this pose, so change both together.
        SceneObject face = root.AddChild("Face", FaceCentre, new Vector3(90 - Slope, 0, 0));
        // The card spot takes two nested turns: the slot's lays the card parallel to the face, and
        // the quarter turn inside it points the long side into the terminal. Centred 0.13 above
        // the middle of the face, a card 0.1 long reaches 2 cm past the print's top edge.
        return new TerminalModel(
            root,
            new Bounds(new Vector3(0, 0.075f, 0), new Vector3(0.16f, 0.15f, 0.22f)),
            OnFace(face, "Display", DisplayArea),
            face.AddChild("Card slot", new Vector3(0, FaceSize.Y / 2 + 0.03f, 0), new Vector3(-90, 0, 0))
                .AddChild("Card spot", eulerAngles: new Vector3(0, 90, 0)),
            face.AddChild("View", new Vector3(0, 0, -0.3f)),
            KeyAreas.ToDictionary(key => key.Legend, key => OnFace(face, $"Key {key.Legend}", key.Area)));
    }

    private static Placard OnFace(SceneObject face, string name, Vector4 area)
    {
        Vector2 size = new Vector2(area.Z, area.W) / 1000;
        // Converts from the top left corner, y down, to the face's centre, y up. Key "1" at (10,
        // 64), 28 by 22, gives (-31, -25) mm, and negating y puts it 25 mm above the centre.
        Vector2 centre = new Vector2(area.X, area.Y) / 1000 + (size - FaceSize) / 2;
        return Placard.FacingBack(face, name, new Vector3(centre.X, -centre.Y, Surface - 0.001f), size);
    }

    private static void Model(MeshKit kit)
    {
        kit.BevelBox(new Vector3(0, 0.008f, 0.02f), new Vector3(0.1f, 0.016f, 0.12f), 0.005f, CounterModels.Plastic);
        kit.Cylinder(new Vector3(0, 0.01f, 0.03f), 0.02f, 0.07f, CounterModels.Plastic, 8);
        using (kit.At(FaceCentre, new Vector3(90 - Slope, 0, 0)))
        {
            kit.BevelBox(Vector3.Zero, new Vector3(FaceSize + new Vector2(0.016f), Thickness), 0.008f, CounterModels.Plastic);
            kit.Use(Face);
            kit.Panel(new Vector3(0, 0, Surface), FaceSize, Faces.Back, Color.White, UvRect.Whole);
        }
    }

    private static void PaintFace(Brush face)
    {
        face.Fill(CounterModels.Plastic);
        face.Rect(DisplayArea.X, DisplayArea.Y, DisplayArea.Z, DisplayArea.W, Color.Hex(0xCDEBD3), 4);
        foreach ((string legend, Vector4 area) in KeyAreas)
        {
            Color key = Color.Hex(legend switch { "OK" => 0x3DBB74, "<" => 0xF5C542, _ => 0xEEF1F3 });
            face.Rect(area.X, area.Y, area.Z, area.W, key, 5);
            face.Text(legend, area.X + area.Z / 2, area.Y + area.W / 2, 16, Color.Hex(0x20262C));
        }
    }
}
