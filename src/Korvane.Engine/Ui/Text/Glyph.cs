/*
 * Keeps the glyph and advance found for each character and weight in a concurrent table, so that
 * Of can skip the measuring on later requests.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Korvane.Engine;

/// <summary>The shape of one character, with its advance at a font size of 1.</summary>
internal sealed record Glyph(SKTypeface Typeface, ushort Id, float Advance)
{
    private const float MeasuringSize = 256;

    private static readonly ConcurrentDictionary<(int Character, FontWeight Weight), Glyph> Known = new();

    public static Glyph Of(int character, FontWeight weight) => Known.GetOrAdd((character, weight), Find);

    private static Glyph Find((int Character, FontWeight Weight) key)
    {
        var glyph = Measure(Fonts.Typeface(key.Weight), key.Character);
        // Id 0 means that the face lacks the character; if no system face has it either, that
        // glyph stays.
        if (glyph.Id == 0 && SKFontManager.Default.MatchCharacter(key.Character) is { } systemFace)
        {
            return Measure(systemFace, key.Character);
        }

        return glyph;
    }

    private static Glyph Measure(SKTypeface typeface, int character)
    {
        using var font = Fonts.Create(typeface, MeasuringSize);
        var id = font.GetGlyph(character);
        // An advance of 128 is kept as 0.5, which Letter multiplies by its size.
        return new Glyph(typeface, id, font.MeasureText([id]) / MeasuringSize);
    }
}
