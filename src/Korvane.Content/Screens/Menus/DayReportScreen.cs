/*
 * Builds the end-of-day report and returns its canvas object. Build lays out two cards of figures,
 * a row of totals, the bankruptcy notice and a row of actions, then hands their texts and buttons
 * to DailyStatisticsScreen. Section, Sum and Total make the repeated pieces and return what the
 * next step has to fill or extend. Animate prepares the main rows for fading, so they must exist
 * before it is called.
 */
namespace Korvane.Content;

/// <summary>The report at the end of a day.</summary>
internal static class DayReportScreen
{
    private const float ButtonHeight = 52;

    /// <summary>
    /// The button passed in belongs to the caller and is only stored as nextDayBtn. It is not the
    /// "Start next day" button, which is made below.
    /// </summary>
    public static SceneObject Build(UiButton finishDayButton)
    {
        var canvas = Ui.Screen("Day report", CanvasOrder.Report);
        var popup = canvas.Popup("Day report", Icons.Chart, width: 800);
        // Added to the title's parent, so the note stands in the popup's heading beside the title
        // and not among the figures.
        var saving = popup.Title.Rect.Parent!.Label("Saving...  ", Typo.Small, Palette.Paper);

        var figures = popup.Body.Row(14, align: Alignment.Stretch);
        var customers = Section(figures, "Customers", Icons.People, Palette.Blue);
        var money = Section(figures, "Money", Icons.Money, Palette.Green);
        var totals = popup.Body.Row(14);
        var bankrupt =
            popup.Body.Notice("Bankrupt! The day ended in debt, and the store has to close for good.", Icons.Bank, Palette.Red);

        var actions = popup.Body.Row(14);
        var bonusButton = actions.Button("Watch for a bonus", ButtonStyle.Reward, Icons.Video).Tall(ButtonHeight);
        // Empty at first, but its Flex takes the row's free width and so holds the two start
        // buttons at the right.
        var bonusPaid = actions.Label("", Typo.Title).Flex();
        var nextDay = actions.Button("Start next day", icon: Icons.Sun).Sized(260, ButtonHeight);
        var newGame = actions.Button("Start a new game", ButtonStyle.Danger, Icons.Undo).Sized(260, ButtonHeight);

        // Stat, Sum and Total add their lines as the initializer runs, so the order of the
        // assignments is the order on the report. Moving m_RentText above m_SupplyCostsText, for
        // example, would move rent above supplies. Animate is given the parts themselves, so lines
        // added to them fade along with them.
        var report = canvas.Owner.Add(new DailyStatisticsScreen
        {
            m_DayText = popup.Title,
            m_TotalCustomerText = customers.Stat("Came to shop"),
            m_SatisfiedCustomerText = customers.Stat("Left satisfied"),
            m_ProductsNotFoundText = customers.Stat("Products not found"),
            m_ProductsFoundExpensiveText = customers.Stat("Products too expensive"),
            m_ShortChangeText = customers.Stat("Short-changed"),
            m_StorePointText = Sum(customers, "Store points"),
            m_CheckoutIncomeText = money.Stat("Checkout income"),
            m_SupplyCostsText = money.Stat("Supplies"),
            m_UpgradeCostsText = money.Stat("Upgrades"),
            m_RentText = money.Stat("Rent"),
            m_BillsText = money.Stat("Bills"),
            totalSpendingText = Sum(money, "Total spending"),
            m_TotalProfitText = Total(totals, "Profit", "before rent and bills"),
            m_BalanceText = Total(totals, "Balance", "in the bank"),
            m_PositiveTextColor = Palette.Green.Darker(0.1f),
            m_NeutralTextColor = Palette.Ink,
            m_NegativeTextColor = Palette.Red,
            bonusByWatchAdsBtn = bonusButton,
            bonusWatchAdsText = bonusButton.Label("", Typo.Heading, Palette.Paper),
            bonusText = bonusPaid,
            nextDayBtn = finishDayButton,
            m_StartNextDayButton = nextDay.Owner,
            m_StartNewGameButton = newGame.Owner,
            m_BankruptedText = bankrupt.Owner.Parent!,
            m_SavingText = saving.Owner,
            m_BankruptcyManager = canvas.Owner.Add(new BankruptcyManager()),
            m_ScreenAnimation = Animate(canvas, popup, customers, money, totals, actions),
        });
        // The handlers are methods of the report, so they can only be attached once it exists.
        nextDay.OnClick(report.StartNextDay);
        newGame.OnClick(report.StartNewGame);
        return canvas.Owner;
    }

    /// <summary>
    /// Returns the card rather than the heading, so that later Stat calls stack their lines below
    /// the heading.
    /// </summary>
    private static UiColumn Section(UiRow parent, string title, Texture icon, Color color)
    {
        var card = parent.Card(padding: 16).Flex();
        var heading = card.Row();
        heading.Emblem(icon, color, 38);
        heading.Label(title, Typo.Heading);
        return card;
    }

    /// <summary>
    /// Sets the figure apart from those above it with a divider, so it belongs after the lines that
    /// it sums up.
    /// </summary>
    private static UiText Sum(UiColumn card, string name)
    {
        card.Divider();
        return card.Stat(name);
    }

    /// <summary>
    /// Returns just the empty figure at the right; the name and the note are fixed. The caption's
    /// Flex pushes the figure to the edge.
    /// </summary>
    private static UiText Total(UiRow parent, string name, string note)
    {
        var well = parent.Row(padding: new Insets(16, 12)).Backed(Palette.Mist).Flex();
        var caption = well.Column(0).Flex();
        caption.Label(name, Typo.Heading);
        caption.Label(note, Typo.Small, Palette.Muted);
        return well.Label("", Typo.Title).Aligned(TextAlign.Right);
    }

    /// <summary>
    /// Gives each part a new UiGroup and keeps the groups in the order of the arguments: customers,
    /// money, totals, actions. The bankruptcy notice isn't passed in, so it gets no group here.
    /// Passing a part twice would put two groups on it.
    /// </summary>
    private static DailyStatisticsScreenAnimation Animate(UiCanvas canvas, Popup popup, params Component[] parts) =>
        canvas.Owner.Add(new DailyStatisticsScreenAnimation
        {
            m_Screen = popup.Root,
            m_UIElements = [.. parts.Select(part => part.Owner.Add(new UiGroup()))],
            m_FadeInDurationPerElement = 0.3f,
            m_IntervalBetweenElements = 0.2f,
            m_FadeOutDurationOfTheScreen = 0.15f,
        });
}
