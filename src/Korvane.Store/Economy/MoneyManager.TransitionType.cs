namespace Korvane.Store;

public sealed partial class MoneyManager
{
    /// <summary>What a change of money or energy is for. The event log records the name.</summary>
    public enum TransitionType
    {
        NONE,
        CHECKOUT_INCOME,
        SUPPLY_COSTS,
        UPGRADE_COSTS,
        RENT,
        BILLS,
        LOAN_INCOME,
        LOAN_PAYMENT,
        STAFF,
        FURNITURE_SALE,
        BONUS,
        SET_PRICE_PRODUCT,
        PAINT_ITEM,
    }
}
