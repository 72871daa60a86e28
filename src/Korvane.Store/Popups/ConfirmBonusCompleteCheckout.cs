namespace Korvane.Store;

/// <summary>Hands over the bonus for a run of sales.</summary>
public sealed class ConfirmBonusCompleteCheckout : BonusPopup;
