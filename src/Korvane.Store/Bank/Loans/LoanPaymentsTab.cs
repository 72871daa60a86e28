/*
 * Lists the unpaid loan repayments next to the totals of the debt. WhenStarted fills the rows from
 * the saved repayments, shows the totals and then watches the bank and the clock. A repayment
 * change updates its row and the totals; a loan change or a new day needs the totals alone, which
 * ShowTotals reads afresh from BankManager.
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

    /// <summary>
    /// Built on first use and then kept, since a field initialiser cannot read the instance's
    /// template, parent and notice.
    /// </summary>
    private PaymentRows<LoanRepaymentItem> m_RepaymentItems =>
        field ??= new(m_RepaymentItemPrefab, m_RepaymentsContent, m_NoRepayments);

    protected override void WhenStarted()
    {
        m_RepaymentItems.Start(SaveManager.Instance.Expenses.LoanRepayments);
        ShowTotals();

        var bank = BankManager.Instance;
        bank.WatchLoans(OnBillChanged, OnLoanChanged);

        // After the rows have subscribed, since the totals count their late fees.
        var clock = DayCycleManager.Instance;
        clock.OnStartedNewDay += ShowTotals;
        clock.OnDisabled += () => clock.OnStartedNewDay -= ShowTotals;
    }

    private void OnBillChanged(PlayerPaymentData repayment, bool added)
    {
        // The row goes first, because LoanRepaymentItem stores the late fee on the payment and the
        // totals sum it.
        m_RepaymentItems.Change(repayment, added);
        ShowTotals();
    }

    private void OnLoanChanged(int loanID) => ShowTotals();

    private void ShowTotals()
    {
        var bank = BankManager.Instance;
        m_LoansTakenText.Text = $"{bank.TakenLoanCount}";
        m_PaymentsRemainingText.Text = $"{bank.PaymentsRemaining}";
        m_LatePaymentFeeText.ShowMoney(bank.TotalLatePaymentFee);
        m_TotalDebtText.ShowMoney(bank.TotalDebt);
    }
}
