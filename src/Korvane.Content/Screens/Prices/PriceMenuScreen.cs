/*
 * Builds the price window from top to bottom: the product's facts, a dark strip of three figures,
 * a slider and a row of controls. The parts go to a SettingPriceCanvas, and AddControls then binds
 * the field and buttons to that component's methods, so the component has to exist first. Returned
 * is the canvas's object, not the component.
 */
namespace Korvane.Content;

/// <summary>The window in which a product's price is set.</summary>
public static class PriceMenuScreen
{
    public static SceneObject Build()
    {
        var canvas = Ui.Screen("Price menu", CanvasOrder.Workplace);
        var popup = canvas.Popup("Set Price", Icons.Tag, width: 560, closable: true);

        var header = popup.Body.Row(18);
        var icon = header.Column(0, 8).Backed(Palette.Mist).Picture(null, 112);
        var facts = header.Column(6).Flex();
        var name = facts.Label("", Typo.Title);
        var cost = facts.Stat("Average cost");
        var recommended = facts.Stat("Market price");

        var figures = popup.Body.Row(0, new Insets(12, 10)).Backed(Palette.Ink);
        var profit = Figure(figures, "Profit").Label("", Typo.Title, Palette.Paper);
        var price = Figure(figures, "Your price").Label("", Typo.Display, Palette.Paper);
        var energy = Figure(figures, "Energy to raise");
        energy.Picture(Pictures.Energy, 28);

        // The slider is created inside this initialiser, which places it under the strip and above
        // the controls. Profit and loss colours are lightened because they appear on the dark
        // strip.
        var menu = canvas.Owner.Add(new SettingPriceCanvas
        {
            m_Menu = popup.Root,
            m_ProductIcon = icon,
            m_ProductName = name,
            m_AvgCostText = cost,
            m_MarketPriceText = recommended,
            m_ProfitText = profit,
            m_ProfitColor = Palette.Green.Lighter(0.3f),
            m_LossColor = Palette.Red.Lighter(0.2f),
            m_PriceText = price,
            m_EnergyPriceText = energy.Label("", Typo.Title, Palette.Paper),
            m_PriceSlider = popup.Body.SteppedSlider("Price"),
        });
        AddControls(popup, menu);
        return canvas.Owner;
    }

    /// <summary>A third of the dark strip: a caption over a row for the figure.</summary>
    private static UiRow Figure(UiRow strip, string caption)
    {
        // Three columns that flex alike make the thirds. The fixed height below keeps figures of
        // different text sizes on one line.
        var column = strip.Column(0).Flex();
        column.Label(caption, Typo.Small, Palette.MutedOnDark).Centered();
        return column.Row(4, justify: Alignment.Center).Tall(50);
    }

    private static void AddControls(Popup popup, SettingPriceCanvas menu)
    {
        var row = popup.Body.Row();
        var field = row.Field("Typed price", "Type a price", Icons.Edit).Wide(170);
        field.Validator = CustomTMProInputValidator.Validate;
        // Enough for 1234.56, which is seven characters with the point.
        field.MaxLength = 7;
        field.Keys = FieldKeys.Money;
        // Each change while typing only previews; the price is passed to SetPrice when editing
        // ends.
        field.Changed += menu.PreviewTypedPrice;
        field.EditingEnded += text =>
        {
            menu.SetPrice(text);
            // Emptied silently, because an ordinary change would send the empty text on to
            // PreviewTypedPrice.
            field.SetSilently("");
        };

        row.Button("Cancel", ButtonStyle.Neutral).Flex().OnClick(menu.HideMenuPrice);
        row.Button("Confirm", icon: Icons.Check).Flex(1.4f).OnKey(Key.Enter).OnClick(menu.ConfirmSetPrice);
        // The closing button calls CloseMenu while "Cancel" calls HideMenuPrice, so a change to
        // how the window closes has to consider both.
        popup.Close.OnClick(menu.CloseMenu);
    }
}
