namespace Korvane.Content;

/// <summary>Everything that the store can sell. Saved games refer to products by id, so an id never changes.</summary>
public static partial class ProductTable
{
    /// <summary>
    /// One range for each licence, in the order in which they are meant to be bought. A new store starts with the first:
    /// its first product is the box that waits at the door, and its second the one that the tutorial orders.
    /// </summary>
    public static IReadOnlyList<ProductRange> Ranges { get; } =
        [Basics(), Dairy(), Snacks(), Drinks(), Greengrocery(), Frozen(), Household(), Deli(), Books()];

    public static IEnumerable<ProductLine> Lines => Ranges.SelectMany(range => range.Products);

    private static Artwork Art(uint ground, uint accent, Backdrop backdrop, Action<Brush> motif) =>
        new(Color.Hex(ground), Color.Hex(accent), backdrop, motif);

    /// <summary>Loose produce has no print, only a colour for its name.</summary>
    private static Artwork Unprinted(uint color) => Art(color, color, Backdrop.Plain, _ => { });
}
