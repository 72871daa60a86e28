/*
 * Assembles a working checkout lane on the counter model that CounterModels supplies. Build adds
 * the colliders, then creates the Checkout, whose initializer calls a helper for each working
 * part: placing, queue, belt, change tray, drawer animation, card terminal and automation. The
 * helpers add components to the model's objects and return them, so the Checkout holds references
 * to parts that live elsewhere on the counter. Build ends by pointing four of those parts back at
 * the lane, which can't be done before the lane exists.
 */
namespace Korvane.Content;

/// <summary>A checkout lane: the counter's model with everything that makes it work.</summary>
public static class LaneTemplate
{
    /// <summary>Room for the largest cart, though most of it is out of sight.</summary>
    public const int BeltRows = 120;

    private const int QueueLength = 4;
    /// <summary>
    /// MakeMovable uses this depth both to lengthen the placing bounds and to size the standing
    /// zone, so the two stay matched when it changes.
    /// </summary>
    private const float RoomBehind = 1;
    private const float KneeHeight = 0.4f;
    private const float DrawerSeconds = 0.3f;

    /// <summary>A cashier has no screen to look at, and so stands closer than the player.</summary>
    private static readonly Vector3 CashierPoint = new(0.05f, -AutomatedCheckout.StandingHeight, -0.68f);

    /// <summary>
    /// The box is centred at half its height, 0.3, so that it stands on the till's origin instead
    /// of straddling it.
    /// </summary>
    private static readonly Vector3 TillSize = new(0.44f, 0.6f, 0.34f);
    /// <summary>
    /// Trigger box over a coin compartment. AddChangeTray swaps only X for the width of a note, so
    /// notes keep this height and depth.
    /// </summary>
    private static readonly Vector3 CoinCompartment = new(0.074f, 0.03f, 0.074f);
    private static readonly Template<CheckoutBeltGrid> BeltCell = new(() => new SceneObject("Cell").Add(new CheckoutBeltGrid()));

    public static Checkout Build()
    {
        var counter = CounterModels.Checkout();
        var root = counter.Root;
        root.Name = "Checkout";
        root.Layer = Layers.Furniture;
        counter.Bag.SetActive(false);
        counter.ClosedSign.SetActive(false);
        // The drawer has to hang from the till, since its parent gets the second collider here and
        // must carry a Renderer for the highlight below.
        var till = counter.Drawer.Parent!;
        till.Layer = Layers.Furniture;
        // Kept in an array because MakeMovable passes these same colliders on to Placeable.Attach.
        Collider[] solids =
        [
            root.Add(new BoxCollider { Size = counter.Solid.Size, Center = counter.Solid.Center }),
            till.Add(new BoxCollider { Size = TillSize, Center = Vector3.Up * TillSize.Y / 2 }),
        ];
        root.Add(new NavObstacle { Size = counter.Size });
        root.Add(new Highlightable { m_RenderersToHighlight = [root.Require<Renderer>(), till.Require<Renderer>()] });

        var lane = root.Add(new Checkout
        {
            m_ID = FurnitureId.Checkout,
            m_PlacingMode = MakeMovable(counter, solids),
            m_Queue = AddQueue(counter),
            m_Belt = AddBelt(counter.Belt),
            m_ShoppingBag = counter.Bag,
            m_ClosedSign = counter.ClosedSign,
            m_CheckoutPosition = counter.CashierSpot.Transform,
            m_CheckoutScreen = LaneScreens.ItemList(counter.ItemScreen),
            m_RegisterScreen = LaneScreens.Register(counter.RegisterScreen),
            m_NoEnoughMoneyIndicator = LaneScreens.NoMoneyNotice(counter.Root),
            m_NoEnoughMoneyIndicatorLifetime = 1.5f,
            m_CorrectChangeColor = Palette.Green.Lighter(0.3f),
            m_WrongChangeColor = Palette.Red.Lighter(0.2f),
            m_CheckoutDrawer = counter.Drawer.AddChild("Slots").Add(new CheckoutDrawer()),
            m_ChangeManager = AddChangeTray(counter),
            m_CashRegisterAnimator = AddDrawerAnimator(counter),
            m_PosTerminal = AddTerminal(counter.Terminal),
            m_AutomatedCheckout = AddAutomation(counter),
            m_StorePointPerCheckout = 10,
        });
        // The lane variable has no value while its own initializer runs, so these links can only
        // be made afterwards. A further part that needs its m_Checkout has to be linked here too.
        lane.m_Belt.m_Checkout = lane.m_AutomatedCheckout.m_Checkout = lane;
        lane.m_CheckoutScreen.m_Checkout = lane.m_PosTerminal.m_Checkout = lane;
        return lane;
    }

    /// <summary>A lane can't be put where whoever works it would stand in a wall.</summary>
    private static FurniturePlacingMode MakeMovable(CounterModel counter, Collider[] solids)
    {
        // Moving the centre back by 0.5 while adding 1 to the depth leaves the front face where it
        // was and pushes the back face out by 1.
        var room = new Bounds(counter.Solid.Center + Vector3.Back * RoomBehind / 2, counter.Size + Vector3.Forward * RoomBehind);
        // The zone begins at the counter's back edge: for a counter 0.8 deep its centre is at
        // -0.9, and it covers -0.4 to -1.4.
        return Placeable.Attach(counter.Root, room, solids, Placeable.SalesFloor)
            .WithStandingZone(Vector3.Back * (counter.Size.Z + RoomBehind) / 2, new Vector2(counter.Size.X, RoomBehind));
    }

    private static Queue AddQueue(CounterModel counter) => counter.QueueStart.Add(new Queue
    {
        // The blocking ray runs between these two, and has to clear the floor.
        startPos = counter.QueueStart.AddChild("Head", Vector3.Up * KneeHeight).Transform,
        endPos = counter.QueueEnd.AddChild("Tail", Vector3.Up * KneeHeight).Transform,
        m_QueueLength = QueueLength,
        collisionLayerMask = LayerMask.Of(Layer.Default, Layers.Furniture),
    });

    /// <summary>
    /// The grid has BeltRows lines, while the visible length comes from the model's own row count.
    /// The Highlightable is added first, as part of building the AdaptiveHighlight that refers to
    /// it. Build sets m_Checkout later.
    /// </summary>
    private static CheckoutBelt AddBelt(SceneObject belt) => belt.Add(new CheckoutBelt
    {
        gridPrefab = BeltCell,
        adaptiveHighlight = belt.Add(
            new AdaptiveHighlight { m_OutlineColor = Palette.Gold, highlightable = belt.Add(new Highlightable()) }),
        m_GridSize = CounterModel.BeltCell,
        m_LineSize = new Vector2Int(CounterModel.BeltColumns, BeltRows),
        m_VisibleLineLength = CounterModel.BeltRows,

        // Their fronts to the cashier, who would see only the edge of a thin packet otherwise.
        m_UnitTurn = 90,
    });

    private static CheckoutChangeManager AddChangeTray(CounterModel counter)
    {
        // Zip pairs by position and stops at the shorter list, so the compartments must be in the
        // order of the denominations, or a compartment would hold the wrong value.
        foreach (var (value, compartment) in MoneyModels.Denominations.Zip(counter.Compartments))
        {
            // The drawer's model has the piles already; this one on top of each is the one that is outlined.
            MoneyModels.Piece(value).Place(compartment, Vector3.Up * 0.012f);
            compartment.Layer = Layers.Money;
            var size = Money.IsCoin(value) ? CoinCompartment : CoinCompartment.WithX(MoneyModels.NoteSize.X);
            compartment.Add(new BoxCollider { Size = size, Center = Vector3.Up * 0.01f, IsTrigger = true });
            compartment.Add(new Highlightable());
            compartment.Add(new MoneyPack { Value = value });
        }

        // Each gap is the thickness of one piece, so that pieces spaced by it lie on one another
        // without overlapping.
        return counter.Drawer.Add(new CheckoutChangeManager
        {
            m_PaperMoneySpawnPosition = counter.NoteStack.Transform,
            m_GapBetweenPaperMoney = MoneyModels.NoteThickness,
            m_CoinSpawnPosition = counter.CoinStack.Transform,
            m_GapBetweenCoin = MoneyModels.CoinThickness,
        });
    }

    private static Animator AddDrawerAnimator(CounterModel counter)
    {
        void Open(float progress) => counter.SetDrawerOpenness(Ease.OutCubic.At(progress));
        // The mirror of Open: halfway through, the ease has reached 0.875, so Open gives 0.875 and
        // Shut 0.125. Both move fast at first and settle slowly.
        void Shut(float progress) => counter.SetDrawerOpenness(1 - Ease.OutCubic.At(progress));
        // The two clips share one switch, and its name must be the same in both for the drawer to
        // slide out when it is on and back when it is off.
        return counter.Drawer.Add(new Animator())
            .Add(new AnimationClip("Slide out", DrawerSeconds, Open) { WhileOn = "Open" })
            .Add(new AnimationClip("Slide in", DrawerSeconds, Shut) { WhileOff = "Open" });
    }

    private static PosTerminal AddTerminal(TerminalModel model)
    {
        var root = model.Root;
        root.Layer = Layers.PosTerminal;
        root.Add(new BoxCollider { Size = model.Solid.Size, Center = model.Solid.Center, IsTrigger = true });
        root.Add(new Highlightable { m_RenderersToHighlight = [root.Require<Renderer>()] });
        // The view is inactive from the start, so its camera does not compete with the player's
        // until something activates it.
        model.View.Inactive().Add(new Camera());

        var terminal = root.Add(new PosTerminal
        {
            isInCheckOutTable = true,
            m_InputText = LaneScreens.TerminalDisplay(model.Display),
            m_MaxCharLimit = 7,
            m_MaxFloatingPointCharLimit = 2,
            m_PosCam = model.View,
            m_CreditCardPlacedPosition = model.CardSpot.Transform,
            m_CreditCardPlacingAnimDuration = 0.4f,
        });
        // The keys are made with a reference to the terminal, so they can only be added once it
        // exists.
        terminal.m_Buttons = LaneScreens.TerminalKeys(model, terminal);
        return terminal;
    }

    /// <summary>
    /// Starts disabled, and shares the one shopping bag with the Checkout. Its m_Checkout stays
    /// unset until Build links it.
    /// </summary>
    private static AutomatedCheckout AddAutomation(CounterModel counter) => counter.Root.Add(new AutomatedCheckout
    {
        Enabled = false,
        m_CashierPos = counter.Root.AddChild("Cashier point", CashierPoint).Transform,
        m_ShoppingBag = counter.Bag,
        m_CashierSFX = SoundBank.AddLaneSounds(counter.Root),
        m_ScanningInterval = 1,
        m_IntervalAfterScanningAll = 0.8f,
        m_TakingPaymentInterval = 0.7f,
        m_FinishingPaymentDuration = 1.2f,
    });
}
