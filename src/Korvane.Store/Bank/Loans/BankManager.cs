namespace Korvane.Store;

/// <summary>Keeps the loans, bills their daily repayments and collects them.</summary>
public sealed class BankManager : SceneSingleton<BankManager>
{
    public required IReadOnlyList<BankCreditSO> m_Loans;

    /// <summary>Per day past due, as a fraction of the repayment.</summary>
    public required float m_LatePaymentFeePenaltyPercentage;

    /// <summary>Days from a repayment's date to its due day.</summary>
    public required int m_RepaymentsDueDate;

    /// <summary>Further days until it is taken without asking.</summary>
    public required int m_AutoPayingRepaymentsDueDate;

    public event Action<int>? onTakenLoan;
    public event Action<int>? onCompletedLoan;
    public event Action? onDisabled;

    /// <summary>A repayment was added (true) or removed (false).</summary>
    public event Action<PlayerPaymentData, bool>? OnLoanBillDataChanged;

    public IReadOnlyList<LoanData> Loans => m_LoanDatas;

    public float LatePaymentFeePenaltyPercentage => m_LatePaymentFeePenaltyPercentage;

    public int RepaymentDueDate => m_RepaymentsDueDate;

    public int TakenLoanCount => RunningLoans().Count;

    public int PaymentsRemaining => RunningLoans().Sum(each => each.Loan.RemainingPayments) + m_LoanBillDatas.Count;

    public float TotalLatePaymentFee => m_LoanBillDatas.Sum(bill => bill.LatePaymentFee);

    public float TotalDebt => m_LoanBillDatas.Sum(bill => bill.TotalAmount)
        + RunningLoans().Sum(each => each.Credit.RemainingPayment(each.Loan.TermLength, each.Loan.RemainingPayments));

    private static List<LoanData> m_LoanDatas => SaveManager.Instance.Progression.LoanDatas;

    private static List<PlayerPaymentData> m_LoanBillDatas => SaveManager.Instance.Expenses.LoanRepayments;

    /// <summary>Tells a page of each repayment billed or paid and each loan taken or completed, for as long as the bank is there.</summary>
    public void WatchLoans(Action<PlayerPaymentData, bool> billChanged, Action<int> loanChanged)
    {
        OnLoanBillDataChanged += billChanged;
        onTakenLoan += loanChanged;
        onCompletedLoan += loanChanged;
        onDisabled += () =>
        {
            OnLoanBillDataChanged -= billChanged;
            onTakenLoan -= loanChanged;
            onCompletedLoan -= loanChanged;
        };
    }

    /// <summary>Starts a loan and pays it out.</summary>
    public void TakeLoan(LoanData loanData, BankCreditSO credit, int termLength)
    {
        loanData.TermLength = termLength;
        loanData.RemainingPayments = termLength;
        loanData.Taken = true;
        MoneyManager.Instance.MoneyTransition(credit.Amount, MoneyManager.TransitionType.LOAN_INCOME);
        onTakenLoan?.Invoke(loanData.LoanID);
    }

    public void CompleteLoan(LoanData loanData)
    {
        loanData.Reset();
        onCompletedLoan?.Invoke(loanData.LoanID);
    }

    /// <summary>Issues the day's repayment of every running loan.</summary>
    public void TryAddingLoanBills()
    {
        var running = RunningLoans();
        foreach (var (loan, credit) in running)
        {
            Bill(loan, credit);
        }

        if (running.Count > 0)
        {
            SaveManager.Instance.SaveExpenses();
            SaveManager.Instance.SaveProgression();
        }
    }

    /// <summary>Pays every repayment whose time is up, with the late fee last stored on it, and returns them.</summary>
    public List<PlayerPaymentData> OverdueRepayments()
    {
        var latestDate = DayCycleManager.Instance.CurrentDay - m_RepaymentsDueDate - m_AutoPayingRepaymentsDueDate;
        var overdue = m_LoanBillDatas.FindAll(bill => bill.Date <= latestDate);
        overdue.ForEach(PayRepayment);
        return overdue;
    }

    public void PayRepayment(PlayerPaymentData loanData)
    {
        MoneyManager.Instance.MoneyTransition(-loanData.TotalAmount.RoundToCents(), MoneyManager.TransitionType.LOAN_PAYMENT);
        RemoveBill(loanData);
    }

    public void RemoveBill(PlayerPaymentData loanData)
    {
        m_LoanBillDatas.Remove(loanData);
        OnLoanBillDataChanged?.Invoke(loanData, false);
        SaveManager.Instance.SaveExpenses();
    }

    protected override void WhenStarted()
    {
        if (m_LoanDatas.Count == 0)
        {
            m_LoanDatas.AddRange(m_Loans.Select(credit => new LoanData { LoanID = credit.ID }));
        }

        var clock = DayCycleManager.Instance;
        clock.OnDayFinished += TryAddingLoanBills;
        clock.OnDisabled += () => clock.OnDayFinished -= TryAddingLoanBills;
    }

    protected override void WhenDisabled() => onDisabled?.Invoke();

    /// <summary>A saved loan whose credit the catalogue no longer has stays in the file and counts for nothing.</summary>
    private static List<(LoanData Loan, BankCreditSO Credit)> RunningLoans() =>
    [
        .. from loan in m_LoanDatas
           where loan.Taken
           let credit = IDManager.Instance.BankCreditSO(loan.LoanID)
           where credit is not null
           select (loan, credit),
    ];

    private void Bill(LoanData loan, BankCreditSO credit)
    {
        if (loan.RemainingPayments <= 0)
        {
            CompleteLoan(loan);
            return;
        }

        var repayment = new PlayerPaymentData
        {
            Date = DayCycleManager.Instance.CurrentDay,
            Amount = credit.DailyPayment(loan.TermLength),
            PaymentType = PlayerPaymentType.LOAN,
        };
        m_LoanBillDatas.Add(repayment);
        if (--loan.RemainingPayments == 0)
        {
            CompleteLoan(loan);
        }

        OnLoanBillDataChanged?.Invoke(repayment, true);
    }
}
