/*
 * Lists the unpaid loan repayments and sums up the debt above or beside them in four texts. The
 * rows are filled from the saved repayments and then follow the bank's event, while ShowTotals
 * reads its figures from BankManager again after a repayment change, a loan taken or completed, or
 * a new day.
 */
namespace Korvane.Store;

/// <summary>The page with the unpaid repayments and the totals of the store's debt.</summary>
public sealed class LoanPaymentsTab : ComputerPage
{
    public required Template<LoanRepaymentItem> m_RepaymentItemPrefab;
    public required Transform m_RepaymentsContent;
    public required SceneObject m_NoRepayments;
    public required UiText m_LoansTakenText;
    public required UiText m_PaymentsRemainingText;
    public required UiText m_LatePaymentFeeText;
    public required UiText m_TotalDebtText;

    protected override void WhenStarted()
    {
        var bank = BankManager.Instance;
        var rows = new PaymentRows<LoanRepaymentItem>(m_RepaymentItemPrefab, m_RepaymentsContent, m_NoRepayments);
        rows.Start(SaveManager.Instance.Expenses.LoanRepayments);
        // Handlers run in the order they were added, so the row is updated before the totals are
        // read.
        bank.OnLoanBillDataChanged += rows.Change;

        // After the rows, whose late fees the totals count.
        bank.OnLoanBillDataChanged += (_, _) => ShowTotals();
        bank.onTakenLoan += _ => ShowTotals();
        bank.onCompletedLoan += _ => ShowTotals();
        DayCycleManager.Instance.OnStartedNewDay += ShowTotals;
        // The events report later changes only; this shows the state the page starts with.
        ShowTotals();
    }

    private void ShowTotals()
    {
        var bank = BankManager.Instance;
        m_LoansTakenText.Text = $"{bank.TakenLoanCount}";
        m_PaymentsRemainingText.Text = $"{bank.PaymentsRemaining}";
        m_LatePaymentFeeText.ShowMoney(bank.TotalLatePaymentFee);
        m_TotalDebtText.ShowMoney(bank.TotalDebt);
    }
}
