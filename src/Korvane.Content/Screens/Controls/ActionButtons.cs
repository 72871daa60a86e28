/*
 * Builds the on-screen buttons through which a player acts on PlayerInteraction. Build creates
 * them hidden, collects most of them by ActionButton and gives them to InteractionButtonsManager
 * together with the interact, leave and upgrade buttons. Main actions share one area at the
 * bottom, and lesser ones stack above it. Most buttons react to a click, but Place, Take and Sell
 * go through a PressHandler. InPlaceOfKey makes single buttons for another column, outside the
 * manager's set.
 */
namespace Korvane.Content;

/// <summary>The column of action buttons. The main action of the moment is at the bottom.</summary>
internal static class ActionButtons
{
    public const float Gap = 8;
    private const float Width = 216;
    private const float Height = 48;

    /// <summary>
    /// These let a button call the hub methods that expect keyboard input, by passing the phase a
    /// real key would report.
    /// </summary>
    private static readonly InputContext KeyDown = new(InputPhase.Started);
    private static readonly InputContext KeyUp = new(InputPhase.Canceled);

    /// <summary>
    /// Read again on each press, so the handlers use the current instance and the buttons can be
    /// built before there is one.
    /// </summary>
    private static PlayerInteraction Hub => PlayerInteraction.Instance;

    public static void Build(UiColumn parent)
    {
        var column = parent.Column(Gap).Named("Action buttons").Wide(Width);
        var upgrade = Button(column, "Upgrade", Icons.ArrowUp, ButtonStyle.Reward, new Binding(InputBindings.Upgrade));
        // Calls the same method as Cancel but is a separate button, handed to the manager as the
        // one for leaving the checkout.
        var leave = Lesser(column, "Back", Icons.Exit, InputActionID.CANCEL, () => Hub.OnCancel());

        // Its place stays free without it, or Throw would slide under a thumb that meant to place.
        var main = column.Area("Main action").Tall(Height + Gap);
        // Two orders matter here. The lines run from top to bottom, which sets the order of the
        // lesser buttons in the column, while the dictionary sorts by ActionButton, which sets the
        // order of the array given to the manager. Moving a line changes only the first.
        var buttons = new SortedDictionary<ActionButton, UiButton>
        {
            [ActionButton.Move] = Lesser(column, "Move", Icons.Move, InputActionID.USE_HOLD, () => Hub.OnMoveFurniture()),
            [ActionButton.Close] = Lesser(column, "Box Up", Icons.Carton, InputActionID.CLOSE, () => Hub.OnClose()),
            [ActionButton.Cancel] = Lesser(column, "Cancel", Icons.Close, InputActionID.CANCEL, () => Hub.OnCancel()),
            [ActionButton.RotateLeft] =
                Lesser(column, "Turn left", Icons.RotateLeft, InputActionID.SCROLL, () => Hub.OnRotate(false)),
            [ActionButton.RotateRight] =
                Lesser(column, "Turn right", Icons.RotateRight, InputActionID.SCROLL, () => Hub.OnRotate(true)),
            [ActionButton.Drop] = Lesser(column, "Drop", Icons.Drop, InputActionID.DROP, () => Hub.OnDrop()),
            [ActionButton.Throw] = Lesser(column, "Throw", Icons.Throw, InputActionID.THROW, () => Hub.OnThrow()),
            [ActionButton.Take] = Button(column, "Take", Icons.Lift, ButtonStyle.Accent, InputBindings.Of(InputActionID.TAKE)),
            [ActionButton.Use] = Main(main, "Use", Icons.Carton).OnClick(() => Hub.OnUse()),
            [ActionButton.SetPrice] = Main(main, "Set Price", Icons.Tag).OnClick(() => Hub.OnUse()),
            [ActionButton.Place] = Main(main, "Place", Icons.Drop),
        };
        // The area was created before the lesser buttons, so it has to be moved behind them once
        // they all exist. Without this it would sit above them.
        main.Owner.SiblingIndex = column.Owner.Children.Count;
        // Place and Take have no click handler. Their hub methods receive the value the
        // PressHandler passes on.
        buttons[ActionButton.Place].Owner.Add(new PressHandler(button => Hub.OnPlaceClick(button)));
        buttons[ActionButton.Take].Owner.Add(new PressHandler(button => Hub.OnTakeClick(button)));
        column.Owner.Add(new InteractionButtonsManager
        {
            buttons = [.. buttons.Values.Select(button => button.Owner)],
            interactBtn = Main(main, "Interact", Icons.Grab).OnClick(() => Hub.OnUse()).Owner,
            leaveCheckoutBtn = leave.Owner,
            upgradeBtn = upgrade,
            windowTransform = column.Rect,
            Relabel = (button, hint) => button.Require<UiButton>().Caption.Text = HintWording.Of(hint),
        });
    }

    /// <summary>A button for an action that otherwise has only a key, which a player with a touch screen may not have.</summary>
    public static UiButton? InPlaceOfKey(UiColumn column, InputActionID action) => (action switch
    {
        InputActionID.DROP => Lesser(column, "", Icons.Drop, action, () => Hub.OnDrop(KeyDown)),
        InputActionID.OPENCLOSE => Lesser(column, "", Icons.Till, action, () => Hub.OnOpenClose(KeyDown)),
        InputActionID.SELL => Sell(column),
        _ => null,
    })?.Wide(Width);

    private static UiButton Sell(UiColumn column)
    {
        var button = Button(column, "", Icons.Money, ButtonStyle.Glass, new Binding(Key.None));
        button.KeyCap("Hold");
        // Selling needs both ends of the press: pressing sends the started phase and letting go
        // sends the cancelled one. A plain click could not tell the hub when to stop.
        button.Owner.Add(new PressHandler(_ => Hub.OnSell(KeyDown)) { Released = () => Hub.OnSell(KeyUp) });
        return button;
    }

    /// <summary>
    /// Each main button fills the shared area, so they lie on top of each other and at most one
    /// should be visible at a time.
    /// </summary>
    private static UiButton Main(UiRect place, string caption, Texture icon) =>
        Button(place, caption, icon, ButtonStyle.Primary, InputBindings.Of(InputActionID.USE)).Fill();

    /// <summary>
    /// Only USE_HOLD counts as held, so Move is labelled "Hold click" while Drop shows the caption
    /// of its own binding.
    /// </summary>
    private static UiButton Lesser(UiColumn column, string caption, Texture icon, InputActionID action, Action click) =>
        Button(column, caption, icon, ButtonStyle.Glass, InputBindings.Of(action), isHeld: action == InputActionID.USE_HOLD)
            .OnClick(click);

    private static UiButton Button(
        Component parent, string caption, Texture icon, ButtonStyle style, Binding binding, bool isHeld = false)
    {
        // Hidden from the start, so whoever asks for a button also has to show it.
        var button = parent.Button(caption, style, icon).Tall(Height).Hidden();
        button.Caption.Aligned(TextAlign.Left).Flex();

        // To a finger, the button itself is the way to do it.
        if (!Touches.AreInUse)
        {
            button.KeyCap(isHeld ? "Hold click" : binding.Caption);
        }

        return button;
    }
}
