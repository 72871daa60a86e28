namespace Korvane.Store;

/// <summary>What a cart line holds: boxes of a product or pieces of furniture.</summary>
public enum SalesType
{
    PRODUCT,
    SHELF,
}
