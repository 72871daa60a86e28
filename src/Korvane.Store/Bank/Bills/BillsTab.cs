/*
 * Shows unpaid utility bills and rents as two lists, each with its own template, parent and empty
 * notice. List fills one of them from ExpensesManager and then follows its change event, so rows
 * keep up with later issues and payments.
 */
namespace Korvane.Store;

/// <summary>The page with the unpaid rents and utility bills.</summary>
public sealed class BillsTab : ComputerPage
{
    public required Template<BillItem> m_BillItemPrefab;
    public required Transform m_BillsContent;
    public required SceneObject m_NoBills;
    public required Template<BillItem> m_RentItemPrefab;
    public required Transform m_RentsContent;
    public required SceneObject m_NoRents;

    protected override void WhenStarted()
    {
        List(PlayerPaymentType.BILL, new(m_BillItemPrefab, m_BillsContent, m_NoBills));
        List(PlayerPaymentType.RENT, new(m_RentItemPrefab, m_RentsContent, m_NoRents));
    }

    private static void List(PlayerPaymentType kind, PaymentRows<BillItem> rows)
    {
        var expenses = ExpensesManager.Instance;
        rows.Start(expenses.GetBills(kind));
        expenses.OnBillDataChanged += Change;
        expenses.OnDisabled += () => expenses.OnBillDataChanged -= Change;

        // The event reports both kinds, so without this test a rent would also appear among the
        // bills.
        void Change(PlayerPaymentData payment, bool added)
        {
            if (payment.PaymentType == kind)
            {
                rows.Change(payment, added);
            }
        }
    }
}
