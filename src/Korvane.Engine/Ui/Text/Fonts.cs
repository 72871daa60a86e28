using SkiaSharp;

namespace Korvane.Engine;

/// <summary>The game's one typeface, for the interface and for painted textures.</summary>
public static class Fonts
{
    private static readonly Lazy<SKTypeface>[] Faces =
        [.. Enum.GetValues<FontWeight>().Select(weight => new Lazy<SKTypeface>(() => Load(weight)))];

    /// <summary>The shared typeface of a weight; never dispose it.</summary>
    public static SKTypeface Typeface(FontWeight weight) => Faces[(int)weight].Value;

    /// <summary>A new font that scales smoothly; the caller disposes it.</summary>
    public static SKFont Create(float size, FontWeight weight = FontWeight.Regular) => Create(Typeface(weight), size);

    internal static SKFont Create(SKTypeface typeface, float size) => new(typeface, size)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
    };

    private static SKTypeface Load(FontWeight weight)
    {
        using var file = typeof(Fonts).Assembly.GetManifestResourceStream($"Fonts/OpenSans-{weight}");
        if (file is null)
        {
            return SKTypeface.Default;
        }

        using var data = SKData.Create(file);
        return SKTypeface.FromData(data) ?? SKTypeface.Default;
    }
}
