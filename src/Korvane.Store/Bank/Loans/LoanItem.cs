/*
 * Shows one bank credit and lets the player take it or pay it off early. Setup binds the card to a
 * saved record and its credit, fills the fixed texts and subscribes to the slider, the store level
 * and the money. Refresh chooses the status from the current state, and SetStatus switches the
 * three layouts and works out the debt of a running loan. TakeLoan and PayOffEarly leave changes
 * to the record to BankManager. Setup has to run first, because the other steps read m_Loan.
 */
namespace Korvane.Store;

/// <summary>The card of one credit: locked, on offer with a choice of term, or running.</summary>
public sealed class LoanItem : Component
{
    public required SceneObject m_LockedLayout;
    public required UiText m_RequiredLevelText;

    public required SceneObject m_AvailableLayout;
    public required UiText m_CreditName;
    public required UiText m_LoanAmountText;
    public required UiText m_DailyInterestText;
    public required UiText m_ReturnPaymentText;
    public required UiText m_DailyPaymentText;
    public required UiText m_LoanTermLengthText;
    public required UiButton m_LoanButton;
    public required UiSlider m_LoanTermLengthSlider;

    public required SceneObject m_TakenLayout;
    public required UiText m_TakenLoanAmountText;
    public required UiText m_RemainingPaymentText;
    public required UiText m_EarlyPayOffAmountText;
    public required UiText m_NumberOfPaymentsLeftText;
    public required UiButton m_PayOffEarlyButton;

    private BankCreditSO m_Loan = null!;
    private LoanData m_Data = new();
    private LoanStatus m_LoanStatus;
    /// <summary>
    /// The term last chosen on the slider, in days; TakeLoan passes it to the bank.
    /// </summary>
    private int m_LoanTermLength;

    public int LoanID => m_Data.LoanID;

    public bool Taken => m_Data.Taken;

    /// <summary>
    /// Reaching the required level is enough: with 5 required, level 4 is locked and level 5 is
    /// not.
    /// </summary>
    public bool m_Locked => StoreLevelManager.Instance.CurrentLevel < m_Loan.RequiredPlayerLevel;

    private float EarlyPayOff => m_Loan.EarlyPayOffAmount(m_Data.TermLength, m_Data.RemainingPayments);

    /// <summary>The record's credit must be in the catalogue.</summary>
    public void Setup(LoanData loanData)
    {
        m_Data = loanData;
        m_Loan = IDManager.Instance.BankCreditSO(loanData.LoanID)!;
        m_CreditName.Text = m_Loan.CreditName;
        m_RequiredLevelText.Text = $"Require store level: {m_Loan.RequiredPlayerLevel}";
        // The interest is stored as a fraction, so 0.025 reads "%2.5".
        m_DailyInterestText.Text = $"%{m_Loan.DailyInterestPercent * 100:0.##}";
        m_LoanAmountText.ShowMoney(m_Loan.Amount);
        m_TakenLoanAmountText.ShowMoney(m_Loan.Amount);
        // The slider has no handler yet, so this call sets the first term and its prices. It needs
        // m_Loan to be set.
        OnLoanTermLengthChanged(m_LoanTermLengthSlider.Value);
        Refresh();
        Subscribe();
    }

    /// <summary>Follows the record, the store's level and the money.</summary>
    public void Refresh() => SetStatus(Taken ? LoanStatus.TAKEN : m_Locked ? LoanStatus.LOCKED : LoanStatus.AVAILABLE);

    public void SetStatus(LoanStatus status)
    {
        m_LoanStatus = status;
        m_LockedLayout.SetActive(status == LoanStatus.LOCKED);
        m_AvailableLayout.SetActive(status == LoanStatus.AVAILABLE);
        m_TakenLayout.SetActive(status == LoanStatus.TAKEN);
        // Only a running loan has figures to work with: a reset record holds -1 for both term and
        // remaining payments.
        if (status == LoanStatus.TAKEN)
        {
            ShowWhatIsOwed();
        }
    }

    public void TakeLoan()
    {
        if (m_LoanStatus == LoanStatus.AVAILABLE)
        {
            BankManager.Instance.TakeLoan(m_Data, m_Loan, m_LoanTermLength);
        }
    }

    /// <summary>Repayments that were already issued remain to be paid.</summary>
    public void PayOffEarly()
    {
        // Read before CompleteLoan, which resets the term and the remaining payments this amount
        // is reckoned from.
        var amount = EarlyPayOff;
        if (Taken && MoneyManager.Instance.HasMoney(amount))
        {
            // Completed before the money moves, so a Refresh on the money change finds the loan no
            // longer taken.
            BankManager.Instance.CompleteLoan(m_Data);
            MoneyManager.Instance.MoneyTransition(-amount, MoneyManager.TransitionType.LOAN_PAYMENT);
        }
    }

    private void Subscribe()
    {
        m_LoanTermLengthSlider.Changed += OnLoanTermLengthChanged;

        var levels = StoreLevelManager.Instance;
        levels.onLevelChanged += OnLevelChanged;
        levels.onDisabled += () => levels.onLevelChanged -= OnLevelChanged;

        var wallet = MoneyManager.Instance;
        wallet.onMoneyTransition += OnMoneyChanged;
        wallet.onDisabled += () => wallet.onMoneyTransition -= OnMoneyChanged;
    }

    private void OnLevelChanged(bool increased) => Refresh();

    private void OnMoneyChanged(float amount, MoneyManager.TransitionType type) => Refresh();

    private void OnLoanTermLengthChanged(float value)
    {
        // The slider gives a float; 6.8 becomes a term of 7 days, and both prices below use the
        // rounded term.
        m_LoanTermLength = Maths.RoundToInt(value);
        m_LoanTermLengthText.Text = $"{m_LoanTermLength} Day";
        m_ReturnPaymentText.ShowMoney(m_Loan.ReturnPayment(m_LoanTermLength));
        m_DailyPaymentText.ShowMoney(m_Loan.DailyPayment(m_LoanTermLength));
    }

    private void ShowWhatIsOwed()
    {
        var paymentsLeft = m_Data.RemainingPayments;
        m_RemainingPaymentText.ShowMoney(m_Loan.RemainingPayment(m_Data.TermLength, paymentsLeft));
        m_EarlyPayOffAmountText.ShowMoney(EarlyPayOff);
        m_NumberOfPaymentsLeftText.Text = paymentsLeft > 1 ? $"{paymentsLeft} Days" : $"{paymentsLeft} Day";
        // Depends on the wallet, which is why money changes also call Refresh.
        m_PayOffEarlyButton.Interactable = MoneyManager.Instance.HasMoney(EarlyPayOff);
    }
}
