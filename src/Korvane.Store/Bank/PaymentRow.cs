namespace Korvane.Store;

/// <summary>The row of one payment that the store owes.</summary>
public abstract class PaymentRow : Component
{
    private const int m_DaysForCloseDueDate = 0;

    public required UiText m_BillDateText;
    public required UiText m_DueDateText;
    public required UiText m_DaysLeftToDueDateText;
    public required UiText m_BillAmountText;
    public required UiButton m_PayButton;
    public required Color m_DefaultDueDateColor;
    public required Color m_CloseDueDateColor;

    public PlayerPaymentData Data { get; private set; } = new();

    public bool m_IsDueDateClose => m_TimeToPaymentDueDate <= m_DaysForCloseDueDate;

    /// <summary>Negative once the due day has passed.</summary>
    protected int m_TimeToPaymentDueDate => m_PaymentDueDate - DayCycleManager.Instance.CurrentDay;

    /// <summary>Days from the payment's date to its due day.</summary>
    protected abstract int DaysToPay { get; }

    private int m_PaymentDueDate => Data.Date + DaysToPay;

    private bool IsAffordable => MoneyManager.Instance.HasMoney(Data.TotalAmount);

    public void Setup(PlayerPaymentData data)
    {
        Data = data;
        m_BillDateText.Text = $"Day {data.Date}";
        m_DueDateText.Text = $"Day {m_PaymentDueDate}";
        CheckDueDate();
    }

    public void CheckDueDate()
    {
        (m_DaysLeftToDueDateText.Text, m_DaysLeftToDueDateText.Color) = DescribeTimeLeft(m_TimeToPaymentDueDate);
        UpdateLatePaymentFee();
        m_BillAmountText.ShowMoney(Data.TotalAmount);
        UpdatePayButton();
    }

    public void UpdatePayButton() => m_PayButton.Interactable = IsAffordable;

    public void Pay()
    {
        if (IsAffordable)
        {
            Settle();
        }
    }

    /// <summary>Does nothing here: only a loan's repayment charges a fee for being late.</summary>
    public virtual void UpdateLatePaymentFee()
    {
    }

    protected abstract (string Text, Color Color) DescribeTimeLeft(int days);

    protected abstract void Settle();
}
