using SkiaSharp;

namespace Korvane.Engine;

/// <summary>Letters of one line and one style, ready to draw.</summary>
internal readonly record struct TextRun(SKTextBlob Blob, SKColor? Color)
{
    /// <summary>Sets a line from its left end on the baseline, in painting coordinates (y down).</summary>
    public static void SetLine(List<Letter> letters, TextLine line, SKPoint pen, float scale, List<TextRun> runs)
    {
        for (int start = line.Start, end; start < line.End; start = end)
        {
            var first = letters[start];
            end = start + 1;
            while (end < line.End && letters[end].Style == first.Style && letters[end].Glyph.Typeface == first.Glyph.Typeface)
            {
                end++;
            }

            using var font = Fonts.Create(first.Glyph.Typeface, first.Style.Size * scale);
            using var builder = new SKTextBlobBuilder();
            var buffer = builder.AllocateHorizontalRun(font, end - start, pen.Y);
            for (var i = start; i < end; i++)
            {
                buffer.Glyphs[i - start] = letters[i].Glyph.Id;
                buffer.Positions[i - start] = pen.X;
                pen.X += letters[i].Width * scale;
            }

            if (builder.Build() is { } blob)
            {
                runs.Add(new TextRun(blob, first.Style.Color));
            }
        }
    }
}
