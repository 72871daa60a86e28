/*
 * Builds a checkout counter: Checkout creates the cabinet, hangs the till, drawer, terminal, bag,
 * sign and marker objects on it, and returns them in a CounterModel. The props are static and
 * shared by all counters, and their shapes come from the Model methods here. In those methods the
 * kit keeps its material until the next Use, so the order of calls decides what each part is made
 * of. Heights build on Top, the worktop's upper surface, and +z is the customers' side.
 */
namespace Korvane.Content;

/// <summary>The checkout counter with its belt, scanner, till, terminal, bag and closed sign.</summary>
public static class CounterModels
{
    private const float Top = 0.88f;
    private const float BeltTop = Top + 0.012f;
    private const float BeltZ = 0.1f;
    private const float BeltEnd = -0.17f;
    private const float BeltHalfWidth = 0.23f;
    private const float Half = 1.25f;
    private const float HalfDepth = 0.4f;

    private static readonly Vector3 TillPosition = new(0.5f, Top, 0.06f);
    private static readonly Vector3 TillAngles = new(0, 16, 0);
    private static readonly Vector3 TerminalPosition = new(0.1f, Top, -0.26f);
    private static readonly Vector3 BagPosition = new(0.98f, Top, 0.1f);
    private static readonly Color Green = FixtureLook.Basic.Rail;

    /// <summary>
    /// Static fields are set in textual order, so these materials must stay above the props that
    /// take them; further down, they would be passed on as null.
    /// </summary>
    private static readonly Material Fascia = FixtureLook.Basic.Sign("CHECKOUT", 5);
    private static readonly Material BagPrint = Finishes.Printed("Paper bag", 192, 192, PaintBag);
    private static readonly Material ClosedPrint = Finishes.Printed("Closed sign", 320, 128, PaintClosedSign);

    private static readonly Prop Cabinet =
        Prop.WithFarForms("Counter", ModelCabinet, Finishes.Matt, Finishes.Wood, Finishes.Glow, Fascia);
    private static readonly Prop Bag = Prop.WithFarForms("Shopping bag", ModelBag, BagPrint);
    private static readonly Prop ClosedSign = new("Closed sign", ModelClosedSign, ClosedPrint);

    internal static Color Plastic => Color.Hex(0x30373F);

    internal static Color Steel => Color.Hex(0xC3CBD1);

    public static CounterModel Checkout()
    {
        SceneObject root = Cabinet.Create();
        root.Add(new ContactShadow { Size = new Vector2(Half, HalfDepth) * 2 });
        SceneObject till = TillModels.Till.Place(root, TillPosition, TillAngles);
        // The drawer hangs on the till and the tray on the drawer, so the tray slides along and
        // both share the till's turn of 16 degrees. The tray starts inactive to match a shut
        // drawer.
        SceneObject drawer = TillModels.Drawer.Place(till);
        SceneObject tray = TillModels.DrawerTray.Place(drawer).Inactive();
        const float Cell = CounterModel.BeltCell;
        // Half a cell past a gap of 0.02 from the belt's end gives x = -0.245, and z is 0.1 + 3 *
        // 0.11 / 2 = 0.265. The belt object's turn of -90 degrees makes its -x the counter's -z,
        // so the four columns run down to z = -0.065 and are centred on BeltZ.
        var firstCell = new Vector3(BeltEnd - 0.02f - Cell / 2, BeltTop, BeltZ + (CounterModel.BeltColumns - 1) * Cell / 2);
        var facingCashier = new Vector3(0, 180, 0);
        return new CounterModel
        {
            Root = root,
            Size = new Vector3(Half * 2, Top, HalfDepth * 2),
            Solid = new Bounds(new Vector3(0, Top / 2, 0), new Vector3(Half * 2, Top, HalfDepth * 2)),
            Belt = root.AddChild("Belt", firstCell, new Vector3(0, -90, 0)),
            CashierSpot = root.AddChild("Cashier spot", new Vector3(0, 0, -1.1f)),
            QueueStart = root.AddChild("Queue start", new Vector3(0, 0, 0.8f), facingCashier),
            QueueEnd = root.AddChild("Queue end", new Vector3(-2.4f, 0, 0.8f), facingCashier),
            ItemScreen = TillModels.AddMonitor(till),
            RegisterScreen = TillModels.AddDisplay(till),
            Drawer = drawer,
            DrawerTray = tray,
            Compartments = [.. MoneyModels.Denominations.Select((_, i) => AddCompartment(drawer, i))],
            NoteStack = root.AddChild("Note stack", new Vector3(0.1f, Top + 0.008f, 0.3f), facingCashier),
            CoinStack = root.AddChild("Coin stack", new Vector3(-0.04f, Top + 0.008f, 0.3f), facingCashier),
            Bag = AddBag(root),
            ClosedSign = ClosedSign.Place(root, new Vector3(-0.7f, BeltTop, BeltZ)),
            Terminal = TerminalModel.Place(root, TerminalPosition),
        };
    }

    /// <summary>
    /// Goods fly to the bag's origin. Put high inside it, that brings them in over the rim and not through the side.
    /// </summary>
    private static SceneObject AddBag(SceneObject counter)
    {
        // The origin ends up 0.18 above the worktop and 0.12 below the rim. The mesh is lowered by
        // the same amount, so the bag still stands on the worktop.
        Vector3 landing = Vector3.Up * 0.18f;
        SceneObject bag = counter.AddChild("Bag", BagPosition + landing);
        Bag.Place(bag, -landing, new Vector3(0, 30, 0));
        return bag;
    }

    private static SceneObject AddCompartment(SceneObject drawer, int index)
    {
        (Vector3 position, Vector3 angles) = TillModels.Compartment(index);
        // A child of the drawer and not of the tray, so it slides along but stays active while the
        // tray is hidden.
        return drawer.AddChild("Compartment", position, angles);
    }

    private static void ModelCabinet(MeshKit kit)
    {
        const float Inset = 0.03f;
        kit.CellSize = 0.42f;
        kit.TileSize = Finishes.GrainLength;
        kit.Box(new Vector3(0, 0.05f, 0), new Vector3(Half * 2 - 0.14f, 0.1f, HalfDepth * 2 - 0.14f), FixtureLook.Plinth,
            Faces.Walls);
        kit.BevelBox(new Vector3(0, Top - 0.025f, 0), new Vector3(Half * 2, 0.05f, HalfDepth * 2), 0.012f, Color.Hex(0xDDDFDC));
        kit.BevelBox(new Vector3(0, 0.2f, 0), new Vector3(Half * 2 - 0.02f, 0.05f, HalfDepth * 2 - 0.02f), 0.014f, Green);
        kit.Use(Finishes.Wood);
        kit.Block(new(Inset - Half, 0.1f, Inset - HalfDepth), new(Half - Inset, Top - 0.05f, HalfDepth - Inset),
            FixtureLook.Oak.Body, Faces.Walls);
        kit.CellSize = float.MaxValue;
        // The doors' centres are at x = -0.87, -0.29, 0.29 and 0.87 on the cashier's side; at 0.54
        // wide, they leave gaps of 0.04.
        for (int door = -2; door < 2; door++)
        {
            Cupboard(kit, new Vector3((door + 0.5f) * 0.58f, 0.52f, Inset - HalfDepth));
        }

        // Runs while only the cabinet and its doors are in the kit; belt, scanner and fascia are
        // added later and take no part in it.
        kit.BakeOcclusion(0.2f, 0.45f);
        // Cupboard leaves Finishes.Matt in use, and the belt and the scanner's plates rely on
        // that.
        Belt(kit);
        Scanner(kit);
        kit.Use(Fascia);
        kit.Panel(new Vector3(0, 0.55f, HalfDepth - Inset + 0.004f), new Vector2(1.3f, 0.26f), Faces.Front, Color.White,
            UvRect.Whole);
    }

    private static void Cupboard(MeshKit kit, Vector3 centre)
    {
        kit.Use(Finishes.Wood);
        // The door straddles the cabinet's back wall, so its +z face is inside the cabinet and is
        // left out.
        kit.Box(centre, new Vector3(0.54f, 0.52f, 0.024f), FixtureLook.Oak.Body.Lighter(0.2f), Faces.All & ~Faces.Front);
        kit.Use(Finishes.Matt);
        kit.Box(centre + new Vector3(0, 0.19f, -0.018f), new Vector3(0.14f, 0.014f, 0.014f), Plastic);
    }

    private static void Belt(MeshKit kit)
    {
        const float Start = 0.04f - Half;
        kit.Block(new(Start, Top, BeltZ - BeltHalfWidth), new(BeltEnd, BeltTop, BeltZ + BeltHalfWidth), Color.Hex(0x33373C),
            Faces.NoBottom);
        // Seams every 0.13 from x = -1.145 make eight, the last at -0.235. They lie 1 mm above the
        // belt, or the two surfaces would flicker.
        for (float x = Start + 0.065f; x < BeltEnd - 0.03f; x += 0.13f)
        {
            kit.Panel(new Vector3(x, BeltTop + 0.001f, BeltZ), new Vector2(0.006f, BeltHalfWidth * 2), Faces.Top,
                Color.Hex(0x4A5057));
        }

        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            var centre = new Vector3((Start + BeltEnd) / 2, Top + 0.012f, BeltZ + side * (BeltHalfWidth + 0.012f));
            kit.BevelBox(centre, new Vector3(BeltEnd - Start + 0.02f, 0.036f, 0.026f), 0.006f, Steel);
        }
    }

    private static void Scanner(MeshKit kit)
    {
        var plate = new Vector3(0.02f, Top + 0.003f, 0.06f);
        kit.Box(plate, new Vector3(0.32f, 0.006f, 0.3f), Steel, Faces.NoBottom);
        // The counter's note and coin stacks start 2 mm above this plate.
        kit.Box(new Vector3(0.05f, Top + 0.003f, 0.3f), new Vector3(0.3f, 0.006f, 0.13f), Green, Faces.NoBottom);
        kit.Use(Finishes.Glow);
        kit.Panel(plate + new Vector3(0, 0.005f, 0), new Vector2(0.2f, 0.18f), Faces.Top, Color.Hex(0x2A1519));
        kit.Panel(plate + new Vector3(0, 0.007f, 0), new Vector2(0.006f, 0.16f), Faces.Top, Color.Hex(0xFF4B4B));
    }

    private static void ModelBag(MeshKit kit)
    {
        var size = new Vector3(0.28f, 0.3f, 0.2f);
        var centre = new Vector3(0, size.Y / 2, 0);
        // A strip of the picture to the left of the green disc, for the walls and floor without a
        // print. Its centre also colours the parts that get no rectangle, such as the handles.
        var bare = new UvRect(0.02f, 0.02f, 0.1f, 0.98f);
        kit.PlainUv = bare.Centre;
        kit.Box(centre, size, Color.White, Faces.Front | Faces.Back, UvRect.Whole);
        kit.Box(centre, size, Color.White * 0.92f, Faces.Left | Faces.Right, bare);
        foreach (int turn in (ReadOnlySpan<int>)[0, 180])
        {
            using (kit.At(0, 0, 0, turn))
            {
                // The box's faces look outwards, so these panels line the open bag from within.
                // One pass does a wide and a narrow wall, and the half turn does the two opposite.
                kit.Panel(centre with { Z = size.Z / 2 }, new Vector2(size.X, size.Y), Faces.Back, Color.Grey, bare);
                kit.Panel(centre with { X = size.X / 2 }, new Vector2(size.Z, size.Y), Faces.Left, Color.Grey, bare);
                var top = new Vector3(0.035f, size.Y + 0.07f, size.Z / 2);
                kit.Rod(top, top with { X = -top.X }, 0.005f, Color.White * 0.8f, 4);
                kit.BothSides(() => kit.Rod(new Vector3(0.06f, size.Y - 0.02f, top.Z), top, 0.005f, Color.White * 0.8f, 4));
            }
        }

        kit.Panel(new Vector3(0, 0.004f, 0), new Vector2(size.X, size.Z), Faces.Top, Color.Grey, bare);
    }

    private static void PaintBag(Brush bag)
    {
        Color paper = Color.Hex(0xDDB680);
        bag.Fill(paper);
        bag.Rect(0, 0, 192, 16, paper.Darker(0.1f));
        bag.Circle(96, 88, 42, Green);
        bag.Stroke("M76 96Q96 118 116 96M84 74V80M108 74V80", paper, 8);
        bag.Text("Thank you!", 96, 156, 24, Green.Darker(0.35f));
    }

    private static void ModelClosedSign(MeshKit kit)
    {
        // Each pass makes one leaning board, from the ridge at 0.17 down to a foot 0.06 out, and
        // closes one end; the half turn adds the other board and end.
        foreach (int turn in (ReadOnlySpan<int>)[0, 180])
        {
            using (kit.At(0, 0, 0, turn))
            {
                kit.Quad(new(0.22f, 0.17f, 0), new(-0.22f, 0.17f, 0), new(-0.22f, 0, 0.06f), new(0.22f, 0, 0.06f), Color.White,
                    UvRect.Whole);
                kit.Polygon(Color.White * 0.7f, new(0.22f, 0.17f, 0), new(0.22f, 0, 0.06f), new(0.22f, 0, -0.06f));
            }
        }
    }

    private static void PaintClosedSign(Brush sign)
    {
        sign.Fill(Color.Hex(0xD8433B));
        sign.Frame(10, 10, 300, 108, Color.White, 4, 10);
        sign.Text("CLOSED", 160, 64, 66, Color.White, 270, FontWeight.ExtraBold);
    }
}
