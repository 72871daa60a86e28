/*
 * Lays out the two pages of debts and the rows that fill their lists. Row makes the framed strip,
 * Cell puts a caption above an empty text, and RepaymentRow and BillRow combine them into
 * templates whose Pay button Bind connects. The tabs get the templates, the lists' contents and a
 * note for when a list is empty. Cells are created inside the initialisers, so the order of
 * assignment there is the order from left to right.
 */
namespace Korvane.Content;

/// <summary>The pages of what the store owes: loan repayments, rents and utility bills.</summary>
internal static class PaymentPages
{
    /// <summary>
    /// Both kinds of row use this colour for a due date that is close.
    /// </summary>
    private static readonly Color Soon = Palette.Orange.Darker(0.1f);

    public static void Repayments(UiColumn page)
    {
        // The grid is created before the heading and so stands above it, although its four totals
        // are filled in further down.
        var totals = page.Grid(columns: 4);
        page.Heading("Loan payments", "Late ones gain a fee each day, and in the end are taken from your account.");
        var list = page.ScrollList(6).Flex();
        page.Owner.Add(new LoanPaymentsTab
        {
            m_LoansTakenText = Total(totals, "Loans taken", Icons.Bank),
            m_PaymentsRemainingText = Total(totals, "Payments remaining", Icons.Calendar),
            m_LatePaymentFeeText = Total(totals, "Late fees", Icons.Clock),
            m_TotalDebtText = Total(totals, "Total debt", Icons.Money),
            m_RepaymentItemPrefab = PagePieces.Rows(RepaymentRow),
            m_RepaymentsContent = list.Content.Transform,
            m_NoRepayments = list.EmptyNote(Icons.Check, "No payment is waiting"),
        });
    }

    public static void Bills(UiColumn page)
    {
        page.Heading("Rent", "Whatever is overdue is taken from your account in the morning.");
        // Rents ask for a share of 2 of the free height, so their list is taller than the one for
        // utilities.
        var rents = page.ScrollList(6).Flex(2);
        page.Heading("Utilities");
        var bills = page.ScrollList(6).Flex();
        page.Owner.Add(new BillsTab
        {
            m_RentItemPrefab = PagePieces.Rows(parent => BillRow(parent, Icons.Home)),
            m_RentsContent = rents.Content.Transform,
            m_NoRents = rents.EmptyNote(Icons.Check, "No rent is waiting"),
            m_BillItemPrefab = PagePieces.Rows(parent => BillRow(parent, Icons.Bulb)),
            m_BillsContent = bills.Content.Transform,
            m_NoBills = bills.EmptyNote(Icons.Check, "No bill is waiting"),
        });
    }

    private static LoanRepaymentItem RepaymentRow(Component parent)
    {
        var row = Row(parent, Icons.Bank);
        return Bind(row.Owner.Add(new LoanRepaymentItem
        {
            m_BillDateText = Cell(row, "Issued"),
            m_DueDateText = Cell(row, "Due"),
            m_DaysLeftToDueDateText = row.Label("", Typo.Strong).Flex(1.4f),
            m_LatePaymentFeeText = Cell(row, "Late fee"),
            m_BillAmountText = Cell(row, "Amount"),
            m_PayButton = row.Button("Pay").Wide(110),
            m_DefaultDueDateColor = Palette.Ink,
            m_CloseDueDateColor = Soon,
            m_OverDueDateColor = Palette.Red,
        }));
    }

    private static BillItem BillRow(Component parent, Texture icon)
    {
        var row = Row(parent, icon);
        // A bill has no late fee cell. Its days text takes a share of 2.4, against 1.4 in a
        // repayment row, to use the width that this leaves.
        return Bind(row.Owner.Add(new BillItem
        {
            m_BillDateText = Cell(row, "Issued"),
            m_DueDateText = Cell(row, "Due"),
            m_DaysLeftToDueDateText = row.Label("", Typo.Strong).Flex(2.4f),
            m_BillAmountText = Cell(row, "Amount"),
            m_PayButton = row.Button("Pay").Wide(110),
            m_DefaultDueDateColor = Palette.Ink,
            m_CloseDueDateColor = Soon,
        }));
    }

    /// <summary>
    /// Works for both rows because the button and Pay belong to PaymentRow. Returning T keeps the
    /// exact type that each template needs.
    /// </summary>
    private static T Bind<T>(T row) where T : PaymentRow
    {
        row.m_PayButton.OnClick(row.Pay);
        return row;
    }

    private static UiRow Row(Component parent, Texture icon)
    {
        var row = parent.Row(16, new Insets(12, 8)).Named("Payment").Backed(Palette.Paper).Bordered(Palette.Line);
        row.Emblem(icon, Palette.Blue);
        return row;
    }

    /// <summary>
    /// Returns just the text to be filled in; the strip and its emblem stay behind as decoration.
    /// </summary>
    private static UiText Total(Component parent, string caption, Texture icon) => Cell(Row(parent, icon), caption, Typo.Title);

    private static UiText Cell(UiRow row, string caption, Typo? type = null)
    {
        var cell = row.Column(0).Flex();
        cell.Label(caption, Typo.Tiny, Palette.Muted);
        return cell.Label("", type ?? Typo.Strong);
    }
}
