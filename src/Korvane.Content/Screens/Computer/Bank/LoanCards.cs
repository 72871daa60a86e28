/*
 * Lays out the loans page as a grid of cards, with Card as the template for a credit. A card holds
 * a title and three faces, for a locked, an available and a taken loan, all built at once.
 * LoanItem receives the root of each face along with its texts and buttons, so one card can serve
 * a credit through all its states.
 */
namespace Korvane.Content;

/// <summary>The page of credits, and a credit's card with its three faces.</summary>
internal static class LoanCards
{
    private const int ShortestTerm = 3;
    private const int LongestTerm = 30;
    private const int SuggestedTerm = 10;

    public static void Page(UiColumn page)
    {
        page.Heading("Loans", "Paid out at once, and billed in equal parts at the end of each day.");
        page.Owner.Add(new LoansTab
        {
            m_LoanItemPrefab = PagePieces.Rows(Card),
            m_LoanItemsContent = page.ScrollGrid(columns: 3, cellHeight: 440).Flex().Content.Transform,
        });
    }

    private static LoanItem Card(Component parent)
    {
        var card = parent.Card(18);
        var title = card.Row(12);
        title.Emblem(Icons.Money, Palette.Blue);
        var name = title.Label("", Typo.Heading).Flex();

        var locked = card.Column(justify: Alignment.Center, align: Alignment.Center).Named("Locked").Flex();
        locked.Emblem(Icons.Lock, Palette.Muted, 84);

        var offer = card.Column().Named("Available").Flex();
        var amount = Headline(offer, "You receive");
        var (interest, term) = (offer.Stat("Daily interest"), offer.Stat("Term"));
        // The slider runs from 3 to 30 and starts at 10. Whole numbers are switched on before the
        // value is set, and SuggestedTerm has to stay within the two bounds.
        var slider = offer.Slider("Term slider", ShortestTerm, LongestTerm);
        (slider.WholeNumbers, slider.Value) = (true, SuggestedTerm);
        var (daily, total) = (offer.Stat("Daily payment"), offer.Stat("Total to repay"));
        // The spacer takes up the free height, so the button that the initialiser below adds to
        // this face ends at the bottom of the card. The taken face does the same.
        offer.Spacer();

        var taken = card.Column().Named("Taken").Flex();
        var borrowed = Headline(taken, "You borrowed");
        var (owed, daysLeft) = (taken.Stat("Still to be billed"), taken.Stat("Payments left"));
        var payOff = taken.Stat("To pay off now");
        taken.Spacer();

        // Some widgets are created inside this initialiser, so their place on the card depends on
        // when it runs: the required level comes under the lock, and both buttons come after their
        // spacers.
        var loan = card.Owner.Add(new LoanItem
        {
            m_CreditName = name,
            m_LockedLayout = locked.Owner,
            m_RequiredLevelText = locked.Label("", Typo.Strong, Palette.Muted),
            m_AvailableLayout = offer.Owner,
            m_LoanAmountText = amount,
            m_DailyInterestText = interest,
            m_LoanTermLengthText = term,
            m_LoanTermLengthSlider = slider,
            m_DailyPaymentText = daily,
            m_ReturnPaymentText = total,
            m_LoanButton = offer.Button("Take loan"),
            m_TakenLayout = taken.Owner,
            m_TakenLoanAmountText = borrowed,
            m_RemainingPaymentText = owed,
            m_NumberOfPaymentsLeftText = daysLeft,
            m_EarlyPayOffAmountText = payOff,
            m_PayOffEarlyButton = taken.Button("Pay off early", ButtonStyle.Accent),
        });
        // The handlers are methods of the loan itself, so they can be attached only once it
        // exists.
        loan.m_LoanButton.OnClick(loan.TakeLoan);
        loan.m_PayOffEarlyButton.OnClick(loan.PayOffEarly);
        return loan;
    }

    private static UiText Headline(UiColumn face, string caption)
    {
        var well = face.Column(0, 10).Backed(Palette.Blue.Lighter(0.88f), Ui.SmallRadius);
        well.Label(caption, Typo.Small, Palette.Muted).Centered();
        return well.Label("", Typo.Display, Palette.Blue.Darker(0.2f)).Centered();
    }
}
