namespace Korvane.Content;

/// <summary>Plain colours as textures, for controls that swap pictures to show their state.</summary>
public static class Swatches
{
    public static readonly Texture Clear = Of(Color.Clear);
    public static readonly Texture Teal = Of(Palette.Teal);

    public static Texture Of(Color color) => new(2, 2, canvas => canvas.Clear(color));
}
