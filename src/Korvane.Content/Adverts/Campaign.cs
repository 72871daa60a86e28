namespace Korvane.Content;

/// <summary>What one of the store's brands says about itself, and the products that it shows.</summary>
public sealed class Campaign
{
    private const int HeroPixels = 512;

    /// <param name="headline">Two short lines, parted by a line break.</param>
    /// <param name="ground">Dark enough for white letters.</param>
    /// <param name="products">The ids of the hero, and of the products to its left and right.</param>
    public Campaign(string headline, string body, uint ground, uint accent, (int Hero, int Left, int Right) products)
    {
        (HeadlineLines, Body, Ground, Accent) = (headline.Split('\n'), body, Color.Hex(ground), Color.Hex(accent));
        (Hero, Left, Right) = (Product(products.Hero), Product(products.Left), Product(products.Right));
        HeroPicture = Portrait.Of([new Exhibit(Hero.Look)], yaw: 14, pitch: 10, HeroPixels);
    }

    public string Brand => Hero.Art.Brand;

    public IReadOnlyList<string> HeadlineLines { get; }

    public string Headline => string.Join(' ', HeadlineLines);

    public string Body { get; }

    public Color Ground { get; }

    public Color Accent { get; }

    public ProductLine Hero { get; }

    public ProductLine Left { get; }

    public ProductLine Right { get; }

    /// <summary>The hero's icon again, sharp enough to fill half a window.</summary>
    public Texture HeroPicture { get; }

    private static ProductLine Product(int id) => ProductTable.Lines.First(line => line.ID == id);
}
