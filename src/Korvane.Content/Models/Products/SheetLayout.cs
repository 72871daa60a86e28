namespace Korvane.Content;

/// <summary>
/// A package's print, laid out in metres as it would be before folding. Every face gets square pixels of one size, which
/// keeps lettering sharp at a distance.
/// </summary>
public readonly record struct SheetLayout(float Width, float Height)
{
    /// <summary>The room left between two faces, so that neither bleeds into the other.</summary>
    public const float Gutter = 0.006f;

    private const float PixelsPerMetre = 1700;
    private const float Millimetres = 1000;

    public UvRect Area(float x, float y, float width, float height) =>
        new(x / Width, y / Height, (x + width) / Width, (y + height) / Height);

    /// <summary>Paints one face through a brush that measures in millimetres.</summary>
    public void Paint(Brush sheet, UvRect area, Action<Brush> face) =>
        sheet.Within(area, (area.Right - area.Left) * Width * Millimetres, (area.Bottom - area.Top) * Height * Millimetres, face);

    public Material Material(string name, Action<Brush> paint, float gloss = 0, bool repeats = false) => new(name)
    {
        Texture = Brush.Define(EvenPixels(Width), EvenPixels(Height), paint, repeats, PixelsPerMetre),
        Gloss = gloss,
        Emission = Packaging.ShelfLight,
    };

    /// <summary>
    /// Sides that halve evenly let the card keep a sheet seen only from afar without its finest level, and still draw the
    /// same pixels: each smaller level is then exactly half the one above.
    /// </summary>
    private static int EvenPixels(float metres)
    {
        var pixels = (int)(metres * PixelsPerMetre);
        return pixels + (pixels & 1);
    }
}
