namespace Korvane.Store;

/// <summary>What a payment is owed for.</summary>
public enum PlayerPaymentType
{
    RENT,
    BILL,
    LOAN,
    STAFF,
}
