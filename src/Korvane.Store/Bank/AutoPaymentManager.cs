/*
 * Gathers overdue bills, overdue repayments and any wages into one list at each new day, and hands
 * it to the notice, which ignores an empty list.
 */
namespace Korvane.Store;

/// <summary>Settles overdue bills, overdue repayments and the wages every morning, whatever the balance.</summary>
public sealed class AutoPaymentManager : Component
{
    public required AutoPaidBillsCanvas m_AutoPaidBillsCanvas;

    public void CheckOverdues()
    {
        List<PlayerPaymentData> paid = [.. ExpensesManager.Instance.OverdueBills(), .. BankManager.Instance.OverdueRepayments()];
        if (EmployeeManager.Instance.DailyWage() is { } wages)
        {
            paid.Add(wages);
        }

        m_AutoPaidBillsCanvas.ShowAutoPaidBills(paid);
    }

    protected override void WhenStarted()
    {
        var clock = DayCycleManager.Instance;
        clock.OnStartedNewDay += CheckOverdues;
        // The captured clock makes the handler leave the same instance it joined, whatever
        // Instance returns by then.
        clock.OnDisabled += () => clock.OnStartedNewDay -= CheckOverdues;
    }
}
