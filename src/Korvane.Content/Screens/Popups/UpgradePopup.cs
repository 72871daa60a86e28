/*
 * Builds the window with two cards side by side, an arrow between them, and returns the
 * UpgradeFurniture that fills it. Both pictures, the benefit and the price start empty, and the
 * buttons are handed over without click handlers.
 */
namespace Korvane.Content;

/// <summary>The window that shows a display now and after its upgrade.</summary>
internal static class UpgradePopup
{
    public static UpgradeFurniture Build(UiCanvas canvas)
    {
        var window = canvas.Popup("Upgrade display", Icons.Shelf, 500, closable: true);
        var looks = window.Body.Row(14);
        var now = Look(looks, "Now", Palette.Muted);
        looks.Icon(Icons.ArrowRight, 36, Palette.Teal);
        var upgraded = Look(looks, "Upgraded", Palette.Orange);
        var benefit = window.Body.Label("", Typo.Heading).Centered();
        // The price is a separate label inside the button, so it can change without touching the
        // caption.
        var buy = window.Body.Button("Upgrade for", icon: Icons.ArrowUp).Named("Upgrade");
        return canvas.Owner.Add(new UpgradeFurniture
        {
            popupType = PopupType.UpgradeFurniture,
            m_Root = window.Root,
            icon = now,
            iconUpgrade = upgraded,
            infoNewFurnitureTxt = benefit,
            priceTxt = buy.Label("", Typo.Heading, Palette.Paper),
            upgradeBtn = buy,
            closeBtn = window.Close,
        });
    }

    /// <summary>
    /// Returns only the picture, the one part of a card that changes later. Both cards flex alike
    /// and so share the row evenly.
    /// </summary>
    private static UiImage Look(UiRow row, string caption, Color color)
    {
        var card = row.Column(4, 10, align: Alignment.Center).Flex().Backed(Palette.Mist);
        var picture = card.Picture(null, 150);
        card.Badge(caption, color);
        return picture;
    }
}
