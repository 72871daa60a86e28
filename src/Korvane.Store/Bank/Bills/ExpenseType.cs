namespace Korvane.Store;

/// <summary>The kinds of device that use electricity.</summary>
public enum ExpenseType
{
    INDOOR_LIGHT,
    SMALL_FRIDGE,
    LARGE_FRIDGE,
    FREEZER,
}
