namespace Korvane.Store;

/// <summary>A credit that the bank offers. Terms are in days.</summary>
public sealed class BankCreditSO : IDefinition
{
    public int ID { get; init; } = IDefinition.NoID;
    public required string BankCreditName { get; init; }
    public float Amount { get; init; }

    /// <summary>Interest per day, as a fraction of the amount.</summary>
    public float DailyInterestPercent { get; init; }
    public int RequiredPlayerLevel { get; init; }

    /// <summary>The name on the credit's card.</summary>
    public required string CreditName { get; init; }

    public float DailyInterest => Amount * DailyInterestPercent;

    public float ReturnPayment(int termLength) => Amount + DailyInterest * termLength;

    public float DailyPayment(int termLength) => Amount / termLength + DailyInterest;

    public float RemainingPayment(int termLength, int remainingPaymentNumber) =>
        DailyPayment(termLength) * remainingPaymentNumber;

    /// <summary>The principal still owed and two days of interest, however many days are left.</summary>
    public float EarlyPayOffAmount(int termLength, int remainingPaymentNumber) =>
        Amount / termLength * remainingPaymentNumber + (DailyInterest + DailyInterest);
}
