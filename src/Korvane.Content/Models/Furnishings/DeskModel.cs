/*
 * Builds the office desk and, as a separate object standing on it, its computer. Create makes the
 * desk the root, hangs the computer from it at the height of the desk top, and hangs the screen
 * placard and camera pose from the computer, so moving the root carries them all. ModelDesk works
 * from an origin on the floor and ModelComputer from one on the desk top. The two Paint methods
 * draw the prints that the monitor and the keyboard show.
 */
namespace Korvane.Content;

/// <summary>The office desk with its computer, used from the front (+z).</summary>
/// <param name="Size">The desk alone; the computer stands on top of it.</param>
/// <param name="Computer">Monitor, keyboard and mouse, as one renderer.</param>
/// <param name="ComputerSolid">A box round the computer, in its own space.</param>
/// <param name="Screen">The monitor's glass, which already shows a painted desktop.</param>
/// <param name="View">A camera pose in front of the screen.</param>
public sealed record DeskModel(SceneObject Root, Vector3 Size, SceneObject Computer, Bounds ComputerSolid, Placard Screen,
    SceneObject View)
{
    private const float Top = 0.78f;
    private const float Glass = -0.1f;

    private static readonly Vector3 DeskSize = new(1.4f, Top, 0.7f);
    private static readonly Vector3 ScreenCentre = new(0, 0.34f, Glass);
    private static readonly Vector2 ScreenSize = new(0.64f, 0.36f);
    private static readonly Color Plastic = Color.Hex(0x30373F);
    /// <summary>
    /// The print has the 16:9 shape of ScreenSize, so the desktop isn't stretched. Desktop and Keys
    /// must stay above ComputerLook: static fields are set in textual order, and its initializer
    /// reads both.
    /// </summary>
    private static readonly Material Desktop = Finishes.Printed("Desktop", 512, 288, PaintDesktop, lit: true);
    private static readonly Material Keys = Finishes.Printed("Keyboard", 256, 84, PaintKeys);
    private static readonly Prop Desk = Prop.WithFarForms("Desk", ModelDesk, Finishes.Matt, Finishes.Wood);
    private static readonly Prop ComputerLook = Prop.WithFarForms("Computer", ModelComputer, Finishes.Matt, Desktop, Keys);

    public static DeskModel Create()
    {
        SceneObject root = Desk.Create();
        root.Add(new ContactShadow { Size = new Vector2(DeskSize.X, DeskSize.Z) });
        SceneObject computer = ComputerLook.Place(root, new Vector3(0, Top, 0));
        // The placard lies 3 mm before the painted desktop, so the two don't share a plane. Its
        // anchor's z runs into the screen, which is why the view below steps back by a negative z.
        Placard screen = Placard.FacingFront(computer, "Screen", ScreenCentre with { Z = Glass + 0.003f }, ScreenSize);
        var solid = new Bounds(new Vector3(0, 0.28f, 0.05f), new Vector3(0.72f, 0.56f, 0.52f));
        return new DeskModel(root, DeskSize, computer, solid, screen, screen.Anchor.AddChild("View", new Vector3(0, 0, -0.45f)));
    }

    private static void ModelDesk(MeshKit kit)
    {
        Color white = FixtureLook.Basic.Body;
        kit.CellSize = 0.35f;
        kit.Block(new(0.63f, 0, -0.32f), new(0.67f, Top - 0.04f, 0.32f), white, Faces.Walls);
        kit.Block(new(-0.67f, 0, -0.32f), new(-0.27f, Top - 0.04f, 0.3f), white, Faces.Walls);
        kit.Block(new(-0.27f, 0.25f, -0.31f), new(0.63f, Top - 0.04f, -0.29f), white);
        kit.BevelBox(new Vector3(0.48f, 0.21f, 0.02f), new Vector3(0.2f, 0.42f, 0.44f), 0.012f, Plastic);
        kit.Box(new Vector3(0.48f, 0.36f, 0.24f), new Vector3(0.03f, 0.012f, 0.006f), Color.Hex(0x5CF0B0));
        // Drawer middles come at 0.15, 0.38 and 0.61, and fronts 0.21 high leave gaps of 0.02. The
        // top one ends at 0.715, just under the slab, whose underside is at 0.74.
        for (int drawer = 0; drawer < 3; drawer++)
        {
            var centre = new Vector3(-0.47f, 0.15f + drawer * 0.23f, 0.305f);
            kit.BevelBox(centre, new Vector3(0.37f, 0.21f, 0.024f), 0.005f, FixtureLook.Basic.Rail);
            kit.Box(centre + new Vector3(0, 0.05f, 0.018f), new Vector3(0.12f, 0.014f, 0.014f), white);
        }

        kit.Use(Finishes.Wood);
        kit.TileSize = Finishes.GrainLength;
        // The slab fills the last 0.04 below Top, which is why the supports stop at Top - 0.04 and
        // the computer stands at Top.
        kit.BevelBox(new Vector3(0, Top - 0.02f, 0), DeskSize with { Y = 0.04f }, 0.008f, FixtureLook.Oak.Body);
        kit.BakeOcclusion();
        // Wood is still in use here, so the finish must be switched back before the clutter is
        // modelled.
        kit.Use(Finishes.Matt);
        Clutter(kit);
    }

    private static void Clutter(MeshKit kit)
    {
        Color mug = Color.Hex(0xE8604C);
        // Within this scope, coordinates start from the foot of the mug.
        using (kit.At(0.5f, Top, 0.14f))
        {
            kit.Cylinder(Vector3.Zero, 0.04f, 0.095f, mug);
            kit.Disc(new Vector3(0, 0.096f, 0), 0.033f, Color.Hex(0x4A2C18));
            kit.Rod(new(0.035f, 0.078f, 0), new(0.068f, 0.06f, 0), 0.007f, mug);
            kit.Rod(new(0.066f, 0.064f, 0), new(0.035f, 0.02f, 0), 0.007f, mug);
        }

        uint[] binders = [0x2F64B0, 0xF5C542, 0x2E9E6B];
        // The binders are 0.058 wide and 0.062 apart, which leaves 4 mm between them. The third
        // reaches x = -0.653; a fourth would reach -0.715, past the desk's edge at -0.7.
        for (int i = 0; i < binders.Length; i++)
        {
            var centre = new Vector3(-0.5f - i * 0.062f, Top + 0.14f, -0.18f);
            kit.Box(centre, new Vector3(0.058f, 0.28f, 0.24f), Color.Hex(binders[i]), Faces.NoBottom);
            kit.Panel(centre + new Vector3(0, 0.04f, 0.122f), new Vector2(0.036f, 0.13f), Faces.Front, Color.White);
        }
    }

    private static void ModelComputer(MeshKit kit)
    {
        kit.BevelBox(new Vector3(0, 0.007f, Glass - 0.03f), new Vector3(0.24f, 0.014f, 0.17f), 0.005f, Plastic);
        kit.Box(new Vector3(0, 0.16f, Glass - 0.048f), new Vector3(0.06f, 0.3f, 0.024f), Plastic);
        // The casing's front comes to Glass - 0.002, so the desktop panel at Glass lies 2 mm
        // before it. Changing the depth or the offset alone could bury the picture.
        kit.BevelBox(ScreenCentre with { Z = Glass - 0.019f }, new Vector3(ScreenSize + new Vector2(0.04f), 0.034f), 0.008f,
            Plastic);
        kit.BevelBox(new Vector3(0.04f, 0.009f, 0.18f), new Vector3(0.44f, 0.018f, 0.155f), 0.005f, Plastic);
        kit.Box(new Vector3(-0.3f, 0.002f, 0.18f), new Vector3(0.17f, 0.004f, 0.2f), Color.Hex(0x21697A), Faces.NoBottom);
        kit.Sphere(new Vector3(-0.3f, 0.008f, 0.18f), new Vector3(0.032f, 0.026f, 0.052f), Color.Hex(0xEEF1F3));
        kit.Use(Keys);
        kit.Panel(new Vector3(0.04f, 0.02f, 0.18f), new Vector2(0.425f, 0.14f), Faces.Top, Color.White, UvRect.Whole);
        kit.Use(Desktop);
        kit.Panel(ScreenCentre, ScreenSize, Faces.Front, Color.White, UvRect.Whole);
    }

    private static void PaintKeys(Brush board)
    {
        Color key = Color.Hex(0xDDE2E6);
        board.Fill(Plastic);
        for (int row = 0; row < 4; row++)
        {
            for (int column = 0; column < 14; column++)
            {
                board.Rect(3 + column * 18, 3 + row * 20, 15.5f, 17, key, 3);
            }
        }

        // The space bar starts at column 4 (3 + 4 * 18 = 75) and ends with column 9 (165 + 15.5 =
        // 180.5). It is painted last, to fill the gaps between those six keys.
        board.Rect(75, 63, 105.5f, 17, key, 3);
    }

    private static void PaintDesktop(Brush screen)
    {
        screen.Gradient(0, 0, 512, 288, [Color.Hex(0x3AA6D8), Color.Hex(0xBDEBE4)]);
        screen.Shape("M0 230Q130 160 280 220T512 190V288H0Z", Color.Hex(0x58BE83));
        screen.Rect(0, 262, 512, 26, Color.Hex(0x22303F));
        screen.Circle(18, 275, 7, Color.White);
        (string Name, uint Tile, string Glyph)[] apps =
        [
            ("Market", 0xF08A24, "M16 26H28L38 62H74L82 36H32M42 77V78M70 77V78"),
            ("Bank", 0x2E9E6B, "M20 40L50 20L80 40ZM30 50V70M50 50V70M70 50V70M20 80H80"),
            ("Manage", 0x8259B0, "M26 78V58M50 78V42M74 78V24"),
        ];
        foreach ((int index, (string name, uint tile, string glyph)) in apps.Index())
        {
            // The tiles are centred at 126, 256 and 386, evenly about the middle of the 512 wide
            // canvas. Stamp doesn't clip, so the name at y = 124 of a square of 100 lands below
            // its tile.
            screen.Stamp(126 + index * 130, 112, 92, icon =>
            {
                icon.Rect(0, 0, 100, 100, Color.Hex(tile), 22);
                icon.Stroke(glyph, Color.White, 9);
                icon.Text(name, 50, 124, 24, Color.Hex(0x16303F));
            });
        }
    }
}
