namespace Korvane.Store;

/// <summary>The text key of a kind of payment.</summary>
public sealed record PlayerPaymentTypeEntry(PlayerPaymentType PaymentType, string LocalizationEntry);
