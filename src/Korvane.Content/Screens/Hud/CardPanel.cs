/*
 * Builds the card payment under one hidden root and returns that root with the two components that
 * run it. Build makes the root first, then AddSale puts the scrolling sale and its total on it,
 * and AddTerminal the display and the keypad. The keys don't write to the display here: they call
 * a TerminalButton, which holds the PosTerminal that is given the display's text.
 */
namespace Korvane.Content;

/// <summary>The card payment: the sale on the left of the screen, the terminal's keypad on the right.</summary>
internal sealed record CardPanel(SceneObject Root, CheckoutScreen Sale, PosTerminal Terminal)
{
    private const float KeyHeight = 46;

    private static readonly ButtonStyle Digit = new(Palette.Ink.Lighter(0.16f), Palette.Paper);
    private static readonly Template<CheckoutItem> Line = new(() => Ui.Detached(AddLine));

    public static CardPanel Build(UiCanvas canvas)
    {
        var root = canvas.Area("Pay by card").Fill().Hidden();
        return new CardPanel(root.Owner, AddSale(root), AddTerminal(root));
    }

    private static CheckoutScreen AddSale(UiRect root)
    {
        var panel = root.Panel(14, 5).Filling(HudSlot.PaymentDisplay).Backed(Palette.Ink);
        panel.Heading("Card payment", Icons.Receipt);
        // Flex gives the list the height that the heading and the total leave, so the total keeps
        // its place below however many lines there are.
        var list = panel.ScrollList(1).Flex();
        panel.Divider(Palette.Muted);
        var total = panel.Stat("Total", onDark: true);
        (total.Color, total.FontSize) = (Palette.Gold, Typo.Title.Size);
        return panel.Owner.Add(new CheckoutScreen
        {
            m_CheckoutItemPrefab = Line,
            m_ContentParent = list.Content.Transform,
            m_TotalPriceText = total,
        });
    }

    /// <summary>
    /// Children stand in the order they are made, and an initializer runs from top to bottom, so
    /// the row reads name, count, ×, price, total. Swapping m_PriceText and m_TotalText would swap
    /// the columns.
    /// </summary>
    private static CheckoutItem AddLine(Component parent)
    {
        var row = parent.Row(3).Named("Line");
        var name = row.Label("", Typo.Small, Palette.Paper).Flex();
        var count = row.Label("", Typo.Small, Palette.MutedOnDark);
        row.Label("×", Typo.Small, Palette.MutedOnDark);
        return row.Owner.Add(new CheckoutItem
        {
            m_ProductNameText = name,
            m_UnitCountText = count,
            m_PriceText = row.Label("", Typo.Small, Palette.MutedOnDark).Wide(44),
            m_TotalText = row.Label("", Typo.Small, Palette.Paper).Wide(50).Aligned(TextAlign.Right),
        });
    }

    private static PosTerminal AddTerminal(UiRect root)
    {
        var panel = root.Panel(12, 8).In(HudSlot.PaymentKeys).Backed(Palette.Ink);
        panel.Heading("Enter the total", Icons.Card);
        var display = panel.Row(6, new Insets(14, 0)).Tall(52).Backed(Color.Hex(0xD5F0DC), Ui.SmallRadius);
        display.Label("$", Typo.Title, Palette.Muted);
        var terminal = panel.Owner.Add(new PosTerminal
        {
            isInCheckOutTable = false,
            m_InputText = display.Label("", Typo.Title with { Size = 32 }).Flex().Aligned(TextAlign.Right),
            m_MaxCharLimit = 7,
            m_MaxFloatingPointCharLimit = 2,
        });

        var press = panel.Owner.Add(new TerminalButton { m_PosTerminal = terminal });
        var keys = panel.Grid(3, KeyHeight, 6);
        // Eleven characters and the Delete key fill four rows of three: 123, 456, 789, then the
        // point, 0 and Delete. Delete must therefore be added after the loop.
        foreach (var character in "123456789.0".Select(char.ToString))
        {
            keys.Button(character, Digit).OnClick(() => press.AddChar(character)).Caption.FontSize = Typo.Heading.Size;
        }

        keys.IconButton("Delete", Icons.ArrowLeft, ButtonStyle.Reward).OnClick(press.RemoveCharacter);
        var approve = panel.Button("Approve").OnClick(press.Approve);
        // Read once, while building, so a later change to touch leaves the cap as it is.
        if (!Touches.AreInUse)
        {
            approve.KeyCap("Enter");
        }

        return terminal;
    }
}
