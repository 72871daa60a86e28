/*
 * Builds the heads-up display on one canvas and gathers its parts in a single IngameScreen, which
 * is what the caller gets. Build first makes the readouts, the shortcuts and the wallet, then the
 * two payment panels and the item hint. The remaining parts are made inside the IngameScreen
 * initializer itself. The private helpers each make one piece, and Offer builds on Shortcut.
 */
namespace Korvane.Content;

/// <summary>Lays out the heads-up display.</summary>
internal static class HudScreen
{
    private const float ShortcutSize = 60;

    public static IngameScreen Build(Transform firework)
    {
        var canvas = Ui.Screen("HUD", CanvasOrder.Hud);
        var storeInfo = Readouts.StoreInfo(canvas);
        var status = Readouts.Status(canvas);

        var shortcuts = canvas.Row(8, justify: Alignment.End).Named("Shortcuts").In(HudSlot.Shortcuts);
        // Of the four shortcuts only this one starts hidden, so it has to be shown through
        // hireCashierBtn.
        var cashier = Offer(shortcuts, "Cashier", Icons.Person).Hidden();
        var bonus = Offer(shortcuts, "+20%", Icons.Chart);
        bonus.Dot().Bordered(Color.Clear, 0).Sized(12, 12).Owner.Add(new CheckNotiWhenCompleteTut());
        var quests = Shortcut(shortcuts, "Quests", Icons.Trophy, ButtonStyle.Glass);
        var shop = Shortcut(shortcuts, "Shop", Icons.Basket, ButtonStyle.Glass);

        var wallet = canvas.Row(8, align: Alignment.Start).Named("Wallet").In(HudSlot.Wallet);
        // Pill puts the timer's text and its background on one object, which is why Timer.Owner
        // can serve as moneyBgTimer below.
        var money = Readouts.Money(wallet);
        var energy = Readouts.Energy(wallet);
        var settings = wallet.IconButton("Settings", Icons.Settings, ButtonStyle.Glass, Readouts.PillHeight);

        var cash = CashPanel.Build(canvas);
        var card = CardPanel.Build(canvas);
        AddItemInfo(canvas);
        // The initializer also creates things: the audio advert's area, the shipping panel, the
        // closing board and the star join the canvas in the order of these assignments, after
        // everything above. Reordering the lines therefore reorders the canvas's children. The
        // firework comes from the caller and is only passed on.
        return canvas.Owner.Add(new IngameScreen
        {
            baseCanvas = canvas,
            audioAds = canvas.Area("Audio advert").Filling(HudSlot.AudioAdvert),
            infoStoreAndDateTime = storeInfo,
            m_StatusStore = status,
            settingBtn = settings,
            plusCashBtn = money.Plus,
            moneyTimerText = money.Timer,
            moneyBgTimer = money.Timer.Owner,
            plusEnergyBtn = energy.Plus,
            energyTimerText = energy.Timer,
            hireCashierBtn = cashier,
            bonusProfitBtn = bonus,
            achievementBtn = quests,
            storeBtn = shop,
            infoShipping = ShippingPanel.Build(canvas),
            PayByCash = cash.Root,
            CashRegisterScreen = cash.Register,
            GiveTheChange = cash.Change,
            PayByCard = card.Root,
            CheckoutScreen = card.Sale,
            PosTerminal = card.Terminal,
            m_WarningCanNotEndTheDay = AddClosingTimeBoard(canvas),
            fxFirstOpenStore = AddFlyingStar(canvas),
            fxFirework = firework,
        });
    }

    /// <summary>
    /// The caption is both the object's name and the text under the icon. AsButton is called on the
    /// tile itself, so the whole square is the button and not just its icon.
    /// </summary>
    private static UiButton Shortcut(UiRow row, string caption, Texture icon, ButtonStyle style)
    {
        var tile = row.Column(2, 2, Alignment.Center, Alignment.Center).Named(caption).Sized(ShortcutSize, ShortcutSize);
        tile.Backed(style.Face).Icon(icon, 28, style.Content);
        tile.Label(caption, Typo.Tiny, style.Content);
        return tile.AsButton();
    }

    /// <summary>A shortcut marked as costing an advert.</summary>
    private static UiButton Offer(UiRow row, string caption, Texture icon)
    {
        var offer = Shortcut(row, caption, icon, ButtonStyle.Reward);
        // The offset of -4, 4 from the top left corner moves the badge outwards, so it sticks out
        // over the tile's edge.
        offer.Shape(Palette.Paper, UiImage.Round).Sized(20, 20).At(Anchor.TopLeft, -4, 4).Icon(Icons.Play, 14, Palette.Orange);
        return offer;
    }

    private static void AddItemInfo(UiCanvas canvas)
    {
        // The slot carries InfoItemHint and stays active, while its two children, the count and
        // the card, start hidden. Hiding the slot instead would take the component that holds both
        // of them out of play.
        var slot = canvas.Column(4, justify: Alignment.End, align: Alignment.Center).Named("Item info");
        slot.Filling(HudSlot.ItemInfo).Untouchable();
        var count = slot.Row(8, new Insets(14, 6)).Backed(Palette.Glass, UiImage.Round).Hidden();
        count.Icon(Icons.Carton, 20, Palette.Gold);

        var card = slot.Row(12, new Insets(8, 8, 16, 8)).Backed(Palette.Glass).Hidden();
        // There is no item yet, so the picture starts as null; InfoItem receives it as m_IconItem.
        var picture = card.Shape(Palette.Mist, Ui.SmallRadius).Sized(56, 56).Picture(null, 52);
        var lines = card.Column(2);
        var name = lines.Label("", Typo.Heading, Palette.Paper);
        // The fixed words are added between two empty labels, so the line reads amount, "inside  ·
        // box", size. The three calls must keep this order.
        var facts = lines.Row(5);
        var amount = facts.Label("", Typo.Strong, Palette.Gold);
        facts.Label("inside  ·  box", Typo.Small, Palette.MutedOnDark);
        var size = facts.Label("", Typo.Small, Palette.MutedOnDark);
        slot.Owner.Add(new InfoItemHint
        {
            m_CountItemParent = count.Owner,
            m_CountItem = count.Label("", Typo.Strong, Palette.Paper),
            m_InfoItem = card.Owner.Add(new InfoItem
            {
                m_IconItem = picture,
                m_NameItem = name,
                m_Count = amount,
                m_BoxType = size,
            }),
        });
    }

    private static SceneObject AddClosingTimeBoard(UiCanvas canvas)
    {
        var notice =
            canvas.Notice("It's closing time! Serve the customers in the queue to finish the day.", Icons.Moon, Palette.Orange);
        // Takes the notice's parent rather than the notice, so that the name, the place, the
        // hiding and the returned object all concern the whole board. Showing only the inner
        // notice would leave its hidden parent in the way.
        return notice.Rect.Parent!.Named("Closing time").In(HudSlot.Board).Hidden().AsBoard().Owner;
    }

    private static Transform AddFlyingStar(UiCanvas canvas)
    {
        // The rays are the parent and the star is their child, so spinning, hiding or moving the
        // rays does the same to the star. The returned transform moves both.
        var star = canvas.Picture(Pictures.Rays, 110).Named("Flying star").Hidden();
        star.Picture(Pictures.Star, 44);
        star.Spinning(secondsPerTurn: 1.5f);
        return star.Transform;
    }
}
