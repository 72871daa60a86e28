/*
 * Builds what a checkout lane shows: the item list, the change figures, the amount on the
 * terminal, its clickable keys and a warning. Mount hangs a canvas on a model's placard and sets
 * how many units go to a metre, and the other methods lay texts on it. Those texts start empty and
 * are handed to the component that owns the screen, or returned to the caller. The notice is the
 * exception, being a screen canvas rather than one in the world.
 */
namespace Korvane.Content;

/// <summary>The monitor, the till's display and the terminal of a checkout lane.</summary>
public static class LaneScreens
{
    private const float UnitsPerMetre = 900;
    private const float TerminalUnitsPerMetre = 2400;
    private const float ReadableDistance = 7;

    private static readonly Template<CheckoutItem> ItemRow = new(() => Ui.Detached(parent =>
    {
        var (name, count, price, total) = Line(parent.Row(6).Named("Item").Tall(28), Typo.Heading, Palette.Paper);
        // Line returns only the texts, so the row they stand in is reached through the parent of
        // the name, and the component sits on the row as a whole.
        return name.Owner.Parent!.Add(
            new CheckoutItem { m_ProductNameText = name, m_UnitCountText = count, m_PriceText = price, m_TotalText = total });
    }));

    public static CheckoutScreen ItemList(Placard monitor)
    {
        var page = Mount(monitor, UnitsPerMetre).Column(2, new Insets(10, 4)).Fill();
        // The heads go through the same Line as the item rows, which keeps the columns under their
        // captions.
        var heads = Line(page.Row(6).Tall(20), Typo.Small, Palette.MutedOnDark);
        (heads.Name.Text, heads.Count.Text, heads.Price.Text, heads.Total.Text) = ("Item", "Qty", "Price", "Sum");
        page.Divider(Palette.MutedOnDark.WithAlpha(0.5f));

        var window = page.Area("Items").Flex();
        // The mask clips the rows to the space left between the heads and the footer, however many
        // items are added.
        window.Owner.Add(new UiMask());
        var rows = window.Column(0).Fill();

        var footer = page.Row(6, new Insets(12, 0)).Tall(40).Backed(Palette.Teal, Ui.SmallRadius).Untouchable();
        footer.Label("Total", Typo.Title, Palette.Paper);
        return page.Owner.Add(new CheckoutScreen
        {
            m_CheckoutItemPrefab = ItemRow,
            m_ContentParent = rows.Transform,
            m_TotalPriceText = footer.Label("", Typo.Title, Palette.Paper).Flex().Aligned(TextAlign.Right),
        });
    }

    /// <summary>It is shown with the other warnings, because the change panel covers much of the till's own display.</summary>
    public static SceneObject NoMoneyNotice(SceneObject lane)
    {
        // The canvas is switched off before it is hung under the lane, so the notice stays unseen
        // until the returned object is activated.
        var canvas = Ui.Screen("No money", CanvasOrder.Warnings);
        canvas.Column(align: Alignment.Center).In(HudSlot.Warnings).Untouchable()
            .Notice("Not enough money!", Icons.Warning, Palette.Red);
        return lane.AddChild(canvas.Owner.Inactive());
    }

    public static CashRegisterScreen Register(Placard display)
    {
        var canvas = Mount(display, UnitsPerMetre);
        var page = canvas.Column(0, new Insets(14, 6)).Fill();
        // Figure adds a row as it is called, so the order of these assignments is the order on the
        // display. "Change" is the correct amount and "Giving" is what has been counted out.
        return page.Owner.Add(new CashRegisterScreen
        {
            m_ReceivedText = Figure("Received", Palette.Paper),
            m_TotalText = Figure("Total", Palette.Paper),
            m_CorrectChangeText = Figure("Change", Palette.Gold),
            m_ChangeText = Figure("Giving", Palette.Paper),
        });

        UiText Figure(string name, Color color)
        {
            var row = page.Row().Flex();
            row.Label(name, Typo.Heading, Palette.MutedOnDark);
            return row.Label("", Typo.Title, color).Flex().Aligned(TextAlign.Right);
        }
    }

    public static UiText TerminalDisplay(Placard display)
    {
        var row = Mount(display, TerminalUnitsPerMetre).Row(4, new Insets(12, 0)).Fill();
        row.Label("$", Typo.Display);
        return row.Label("", Typo.Display).Flex().Aligned(TextAlign.Right);
    }

    /// <summary>Lays faceless buttons over the printed keys. They come and go with the close view.</summary>
    public static List<UiButton> TerminalKeys(TerminalModel model, PosTerminal terminal)
    {
        // Finds the smallest pad, centred on the view, that covers every key: the farthest edge in
        // x and in y, then doubled. A key 0.01 wide at x = -0.03 reaches 0.035, which asks for a
        // pad 0.07 wide, or 168 units. Without a seed, Aggregate throws if the model has no keys.
        var reach = model.Keys.Values.Select(key => Vector2.Abs(Middle(key)) + key.Size / 2).Aggregate(Vector2.Max);
        // Brings the pad to the depth of the display. The subtraction needs both positions to be
        // measured from the same parent.
        var depth = model.Display.Anchor.Transform.LocalPosition.Z - model.View.Transform.LocalPosition.Z;
        var pad = Mount(new Placard(model.View.AddChild("Keypad", Vector3.Forward * depth), reach * 2), TerminalUnitsPerMetre);
        pad.TakesPointer = true;
        return [.. model.Keys.Select(key => AddKey(pad, key.Key, key.Value, terminal))];
    }

    private static Vector2 Middle(Placard key) => new(key.Anchor.Transform.LocalPosition.X, key.Anchor.Transform.LocalPosition.Y);

    private static UiButton AddKey(UiCanvas pad, string legend, Placard place, PosTerminal terminal)
    {
        var (middle, size) = (Middle(place) * TerminalUnitsPerMetre, place.Size * TerminalUnitsPerMetre);
        var button = pad.Button("", ButtonStyle.Plain).Named($"Terminal key {legend}")
            .Sized(size.X, size.Y).At(Anchor.Center, middle.X, middle.Y);
        var key = button.Owner.Add(new TerminalButton { m_PosTerminal = terminal });
        // The buttons leave here disabled, so the close view has to enable them.
        button.Enabled = false;
        // The legend picks the action: "OK" approves, "<" removes a character, and any other
        // legend, such as "7", is typed as it stands.
        return button.OnClick(legend switch { "OK" => key.Approve, "<" => key.RemoveCharacter, _ => () => key.AddChar(legend) });
    }

    /// <summary>
    /// Size in units is metres times density: a placard of 0.4 by 0.3 at 900 gives 360 by 270. A
    /// higher density therefore makes the same type smaller on the model.
    /// </summary>
    private static UiCanvas Mount(Placard placard, float unitsPerMetre)
    {
        var canvas = Ui.InWorld("Picture", placard.Size * unitsPerMetre, placard.Size.X, ReadableDistance);
        placard.Anchor.AddChild(canvas.Owner);
        return canvas;
    }

    /// <summary>
    /// The three number columns take 172 units in all, and the name gets what remains besides the
    /// gaps.
    /// </summary>
    private static (UiText Name, UiText Count, UiText Price, UiText Total) Line(UiRow row, Typo type, Color color) => (
        row.Label("", type, color).Flex(),
        row.Label("", type, color).Wide(28).Aligned(TextAlign.Right),
        row.Label("", type, color).Wide(68).Aligned(TextAlign.Right),
        row.Label("", type, color).Wide(76).Aligned(TextAlign.Right));
}
