/*
 * Adapts the shared payment row to loan repayments, with wording for overdue days and payment
 * through BankManager. The late fee is written to the payment itself, where the bank's totals read
 * it.
 */
namespace Korvane.Store;

/// <summary>The row of one loan repayment. It also reckons the repayment's late fee.</summary>
public sealed class LoanRepaymentItem : PaymentRow
{
    public required UiText m_LatePaymentFeeText;
    public required Color m_OverDueDateColor;

    /// <summary>
    /// Due on day 5, today day 8: the time left is -3, so 3 days past due; before the due day it is
    /// 0.
    /// </summary>
    public int m_DaysPastDue => Math.Max(0, -m_TimeToPaymentDueDate);

    protected override int DaysToPay => BankManager.Instance.RepaymentDueDate;

    public override void UpdateLatePaymentFee()
    {
        // For example, 100 owed, 3 days late at 0.05 a day gives 15.
        Data.LatePaymentFee = (Data.Amount * m_DaysPastDue * BankManager.Instance.LatePaymentFeePenaltyPercentage).RoundToCents();
        m_LatePaymentFeeText.ShowMoney(Data.LatePaymentFee);
        m_LatePaymentFeeText.Color = Data.LatePaymentFee > 0 ? m_CloseDueDateColor : m_DefaultDueDateColor;
    }

    protected override (string Text, Color Color) DescribeTimeLeft(int days) => days switch
    {
        < -1 => ($"({-days} days past due)", m_OverDueDateColor),
        -1 => ("(Yesterday)", m_OverDueDateColor),
        0 => ("(Today)", m_CloseDueDateColor),
        1 => ("(1 day left)", m_CloseDueDateColor),
        _ => ($"({days} days left)", m_DefaultDueDateColor),
    };

    protected override void Settle() => BankManager.Instance.PayRepayment(Data);
}
