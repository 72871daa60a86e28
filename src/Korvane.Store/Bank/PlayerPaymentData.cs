using System.Text.Json.Serialization;

namespace Korvane.Store;

/// <summary>One payment that the store owes.</summary>
public sealed class PlayerPaymentData
{
    /// <summary>The day on whose end it was issued.</summary>
    public int Date { get; set; }
    public float Amount { get; set; }
    public PlayerPaymentType PaymentType { get; set; }
    public float LatePaymentFee { get; set; }

    [JsonIgnore]
    public float TotalAmount => Amount + LatePaymentFee;
}
