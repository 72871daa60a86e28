/*
 * Builds the till as separate props: the housing with both screens, the drawer's front, and the
 * tray with its money, which can thus be hidden on its own. Compartment gives each denomination's
 * pose both to the money modelled in the tray and to the counter's compartment objects, so the two
 * agree. In the same way, a screen's centre, size and lean serve both its mesh and the placard in
 * front of it.
 */
namespace Korvane.Content;

/// <summary>The till: a housing with a drawer, a sloping display and a monitor on a pole, all facing -z.</summary>
internal static class TillModels
{
    /// <summary>
    /// The tray is 0.3 deep, so its last 3 cm stay in the housing when the drawer is fully open.
    /// </summary>
    public const float DrawerTravel = 0.27f;

    private const float DisplayLean = 42;
    private const float MonitorLean = 8;
    private const float Bezel = 0.014f;
    private const float ScreenDepth = 0.026f;
    private const float TrayFloor = 0.056f;
    /// <summary>
    /// Five of these make a tray 0.39 wide, which fits the housing's 0.44. Less a wall of 6 mm,
    /// each leaves 72 mm for a note 68 mm wide.
    /// </summary>
    private const float Pitch = 0.078f;
    private const int CompartmentsInRow = 5;

    private static readonly Vector3 Housing = new(0.44f, 0.1f, 0.34f);
    private static readonly Vector3 DisplayCentre = new(0, 0.185f, -0.07f);
    private static readonly Vector2 DisplaySize = new(0.32f, 0.18f);
    private static readonly Vector3 MonitorCentre = new(0, 0.45f, 0.08f);
    private static readonly Vector2 MonitorSize = new(0.42f, 0.28f);

    public static Prop Till { get; } = Prop.WithFarForms("Till", ModelTill, Finishes.Matt, Finishes.Glow);

    public static Prop Drawer { get; } = new("Drawer", ModelDrawer, Finishes.Matt);

    /// <summary>The compartments and the money in them, which are inside the till while the drawer is shut.</summary>
    public static Prop DrawerTray { get; } = new("Drawer tray", ModelTray, Finishes.Matt, MoneyModels.Sheet);

    public static Placard AddDisplay(SceneObject till) =>
        OnScreen(till, "Register screen", DisplayCentre, DisplaySize, DisplayLean);

    public static Placard AddMonitor(SceneObject till) => OnScreen(till, "Item screen", MonitorCentre, MonitorSize, MonitorLean);

    /// <summary>Coins lie in the row nearest the cashier, and notes lengthwise behind them.</summary>
    public static (Vector3 Position, Vector3 Angles) Compartment(int index)
    {
        bool coin = index < CompartmentsInRow;
        // Index 7 is in column 7 % 5 = 2, so at x = 0 in the row of notes. Money reads from +z, so
        // coins need the half turn to be readable for the cashier at -z.
        var position = new Vector3((index % CompartmentsInRow - 2) * Pitch, TrayFloor, coin ? -0.112f : 0.008f);
        return (position, new Vector3(0, coin ? 180 : 90, 0));
    }

    /// <summary>
    /// Turning the offset by the lean moves the placard along the screen's own normal, to 2 mm in
    /// front of the panel that Screen draws.
    /// </summary>
    private static Placard OnScreen(SceneObject till, string name, Vector3 centre, Vector2 size, float lean) =>
        Placard.FacingBack(till, name, centre + Quaternion.Euler(lean, 0, 0) * new Vector3(0, 0, -ScreenDepth / 2 - 0.004f), size,
            lean);

    private static void ModelTill(MeshKit kit)
    {
        kit.BevelBox(new Vector3(0, Housing.Y / 2, 0), Housing, 0.008f, CounterModels.Plastic);
        kit.Box(new Vector3(0, 0.14f, -0.02f), new Vector3(0.16f, 0.09f, 0.08f), CounterModels.Plastic);
        kit.Cylinder(new Vector3(0, Housing.Y, 0.12f), 0.018f, 0.36f, CounterModels.Steel, 8);
        Screen(kit, DisplayCentre, DisplaySize, DisplayLean);
        Screen(kit, MonitorCentre, MonitorSize, MonitorLean);
    }

    private static void Screen(MeshKit kit, Vector3 centre, Vector2 size, float lean)
    {
        using (kit.At(centre, new Vector3(lean, 0, 0)))
        {
            kit.BevelBox(Vector3.Zero, new Vector3(size + new Vector2(Bezel * 2), ScreenDepth), 0.007f, CounterModels.Plastic);
            kit.Use(Finishes.Glow);
            kit.Panel(new Vector3(0, 0, -ScreenDepth / 2 - 0.002f), size, Faces.Back, Color.Hex(0x12303A));
            // Switches back, or the casing of the next screen would be made of Finishes.Glow.
            kit.Use(Finishes.Matt);
        }
    }

    private static void ModelDrawer(MeshKit kit)
    {
        float face = -Housing.Z / 2;
        // The plate reaches 4 mm into the housing, so no gap shows while the drawer is shut.
        kit.BevelBox(new Vector3(0, 0.05f, face - 0.004f), new Vector3(0.41f, 0.072f, 0.016f), 0.004f, CounterModels.Steel);
        kit.Box(new Vector3(0, 0.05f, face - 0.014f), new Vector3(0.1f, 0.012f, 0.008f), CounterModels.Plastic);
    }

    private static void ModelTray(MeshKit kit)
    {
        const float Half = Pitch * CompartmentsInRow / 2;
        const float WallTop = 0.078f;
        float face = -Housing.Z / 2;
        Color tray = Color.Hex(0x59626B);
        kit.Block(new(-Half, 0.015f, face), new(Half, TrayFloor - 0.002f, 0.13f), tray.Darker(0.4f));
        // Parts the coins from the notes. Its top is 2 mm below that of the walls it crosses, so
        // the surfaces don't coincide.
        kit.Block(new(-Half, TrayFloor, -0.076f), new(Half, WallTop - 0.002f, -0.071f), tray, Faces.NoBottom);
        // Five compartments need six walls, from x = -0.195 to 0.195, hence the <=.
        for (int wall = 0; wall <= CompartmentsInRow; wall++)
        {
            float x = wall * Pitch - Half;
            kit.Block(new(x - 0.003f, 0.016f, face), new(x + 0.003f, WallTop, 0.13f), tray, Faces.NoBottom);
        }

        kit.Use(MoneyModels.Sheet);
        for (int i = 0; i < MoneyModels.Denominations.Count; i++)
        {
            (Vector3 position, Vector3 angles) = Compartment(i);
            using (kit.At(position, angles))
            {
                // The piles become part of the tray's own mesh. Their texture coordinates refer to
                // the money sheet, so it has to be in use by now.
                kit.Append(MoneyModels.Pack(MoneyModels.Denominations[i]).Mesh.Data);
            }
        }
    }
}
