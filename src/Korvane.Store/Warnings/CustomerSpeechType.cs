namespace Korvane.Store;

/// <summary>What a customer or a restocker complains about.</summary>
public enum CustomerSpeechType
{
    THIS_IS_THEFT,
    EXPENSIVE,
    EXPENSIVE_FOR_ME,
    CANT_FIND_ANYTHING,
    CANT_FIND_SOMETHING,
    CHANGE_PRICE_WHILE_SHOPPING,
    FULL_CHECKOUTS,
    FULL_RACKS,
}
