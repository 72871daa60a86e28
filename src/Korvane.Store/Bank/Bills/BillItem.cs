/*
 * Fills in what the shared payment row leaves open for a bill or rent: the days to pay, the
 * wording of the time left, and payment through ExpensesManager.
 */
namespace Korvane.Store;

/// <summary>The row of one rent or utility bill.</summary>
public sealed class BillItem : PaymentRow
{
    protected override int DaysToPay => ExpensesManager.Instance.BillPaymentDueDate;

    protected override (string Text, Color Color) DescribeTimeLeft(int days) =>
    (
        days switch
        {
            0 => "(Today)",
            1 => "(Tomorrow)",
            _ => $"({days} days left)",
        },
        m_IsDueDateClose ? m_CloseDueDateColor : m_DefaultDueDateColor
    );

    protected override void Settle() => ExpensesManager.Instance.PayBill(Data);
}
