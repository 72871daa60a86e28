namespace Korvane.Store;

/// <summary>Announces the free cashier of the second day.</summary>
public sealed class ConfirmCashierFree : PopupBase;
