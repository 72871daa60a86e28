/*
 * Makes the HUD's readouts and attaches to each the component that keeps it up to date. StoreInfo
 * and Status stand alone on the canvas, while Money and Energy both get their frame from Pill and
 * differ in picture, width and component. Store points, money and energy share the Change template
 * for their rising amounts, each with its own position. Callers receive just the parts that
 * IngameScreen needs.
 */
namespace Korvane.Content;

/// <summary>The HUD's figures: clock, level, status, money and energy.</summary>
internal static class Readouts
{
    /// <summary>
    /// Public because HudScreen sizes the settings button with it, which keeps that button level
    /// with the pills beside it.
    /// </summary>
    public const float PillHeight = 44;

    /// <summary>
    /// How far right of the level bar its changes in points rise: beside the card, in the clear, rather than over the
    /// level that they change.
    /// </summary>
    private const float PointsBeside = 48;

    private static readonly Color Gain = Color.Hex(0x6BE59A);
    /// <summary>
    /// Serves twice: for a falling amount in Change, and for a negative balance in Money and
    /// Energy.
    /// </summary>
    private static readonly Color Loss = Color.Hex(0xFF8A8A);

    /// <summary>
    /// The text sits on a child of the holder, while the indicator is on the holder itself, so the
    /// template's root is the object to place.
    /// </summary>
    private static readonly Template<InGameTextIndicator> Change = new(() => Ui.Detached(parent =>
    {
        var holder = parent.Area("Change");
        var label = holder.Label("", Typo.Heading).Outlined();
        return holder.Owner.Add(new InGameTextIndicator { m_Text = label, m_SuccessColor = Gain, m_FailColor = Loss });
    }));

    public static SceneObject StoreInfo(UiCanvas canvas)
    {
        var block = canvas.Row(12, new Insets(14, 0)).Named("Store info").Filling(HudSlot.StoreInfo).Backed(Palette.Glass)
            .Untouchable();
        // The fixed width keeps the star and the level where they are when the time's text changes
        // length.
        var time = block.Label("", Typo.Heading, Palette.Paper).Wide(76);
        time.Owner.Add(new TimeText { m_TimeText = time });
        block.Shape(Palette.Paper.WithAlpha(0.18f), 0).Sized(1.5f, 40);
        block.Picture(Pictures.Star, 30);
        var level = block.Column(5).Flex();
        // The label is created before the bar in this initializer, which puts the level above it
        // in the column.
        level.Owner.Add(new StorePointSlider
        {
            m_StoreLevelText = level.Label("", Typo.Strong, Palette.Paper),
            m_StorePointSlider = level.ProgressBar(Palette.Gold),
            m_StorePointIndicator = Change,
            m_IndicatorPosition = level.Area("Changes").At(Anchor.BottomRight, PointsBeside, -36).Transform,
        });
        return block.Owner;
    }

    /// <summary>
    /// Returns the text inside the pill, not the pill, so a caller that wants to hide the
    /// background too must go up to the parent.
    /// </summary>
    public static UiText Status(UiCanvas canvas)
    {
        var pill = canvas.Row(6, new Insets(12, 0)).Named("Status").Filling(HudSlot.StoreStatus).Wide(0);
        pill.Backed(Palette.Glass, UiImage.Round).Untouchable().Icon(Icons.Store, 17, Palette.Paper);
        return pill.Label("", Typo.Small with { Weight = FontWeight.Bold }, Palette.Paper);
    }

    /// <summary>
    /// The shares of 3 here and 2 in Energy split the wallet's free width, so money gets three
    /// fifths of what they divide.
    /// </summary>
    public static (UiButton Plus, UiText Timer) Money(UiRow wallet)
    {
        var (amount, changes, plus, timer) = Pill(wallet, "More money", Pictures.Cash, share: 3);
        // Sits on the amount's own object and is given no text field, unlike TimeText above, so it
        // must stay on that object.
        amount.Owner.Add(new MoneyText
        {
            m_PositiveBalanceColor = Palette.Paper,
            m_NegativeBalanceColor = Loss,
            m_MoneyIndicator = Change,
            m_IndicatorPosition = changes,
        });
        return (plus, timer.Wide(108));
    }

    public static (UiButton Plus, UiText Timer) Energy(UiRow wallet)
    {
        var (amount, changes, plus, timer) = Pill(wallet, "More energy", Pictures.Energy, share: 2);
        amount.Owner.Add(new EnergyText
        {
            m_PositiveBalanceColor = Palette.Paper,
            m_NegativeBalanceColor = Loss,
            m_MoneyIndicator = Change,
            m_IndicatorPosition = changes,
        });
        return (plus, timer.Wide(54));
    }

    private static (UiText Amount, Transform Changes, UiButton Plus, UiText Timer) Pill(
        UiRow wallet, string plusName, Texture picture, float share)
    {
        var pill = wallet.Row(6, new Insets(8, 0)).Tall(PillHeight).Flex(share).Backed(Palette.Glass, Ui.SmallRadius);
        pill.Picture(picture, 30);
        var amount = pill.Label("", Typo.Heading).Flex().Centered();
        var plus = pill.IconButton(plusName, Icons.Plus, ButtonStyle.Primary with { IsRaised = false }, 28);

        // The tag's background is on the label's own object, so that the two come and go together. It overlaps the pill's
        // edge enough to keep clear of the shortcuts below.
        var tag = pill.Area("Timer").At(Anchor.Bottom, 0, -10).Tall(20).Backed(Palette.Ink, UiImage.Round).Hidden();
        // Built by hand rather than with Label, which would make a child object. The size and
        // weight of Typo.Tiny are therefore copied one by one.
        var timer = tag.Owner.Add(new UiText { FontSize = Typo.Tiny.Size, Weight = Typo.Tiny.Weight, Align = TextAlign.Center });
        return (amount, pill.Area("Changes").At(Anchor.Bottom, 0, -50).Transform, plus, timer);
    }
}
