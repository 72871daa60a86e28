namespace Korvane.Store;

/// <summary>Hands over the bonus for finishing the first day.</summary>
public sealed class ConfirmBonusTopUser : BonusPopup;
