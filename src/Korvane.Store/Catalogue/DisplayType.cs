namespace Korvane.Store;

/// <summary>The kind of a display, and the kind that a product needs.</summary>
public enum DisplayType
{
    FREEZER,
    FRIDGE,
    CRATE,
    SHELF,
}
