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
        Texture = Brush.Define((int)(Width * PixelsPerMetre), (int)(Height * PixelsPerMetre), paint, repeats),
        Gloss = gloss,
        Emission = Packaging.ShelfLight,
    };
}
