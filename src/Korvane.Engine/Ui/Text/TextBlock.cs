namespace Korvane.Engine;

/// <summary>A text broken into lines. Its lists are reused, so a ticking clock makes no garbage here.</summary>
internal sealed class TextBlock
{
    // A line is this many font sizes tall, with its capitals centred in it.
    private const float LineHeight = 1.28f;
    private const float CapitalHeight = 0.714f;
    private const float ShrinkStep = 0.95f;
    private const float Tolerance = 0.01f;

    private readonly Markup markup = new();

    public List<Letter> Letters { get; } = [];

    public List<TextLine> Lines { get; } = [];

    /// <summary>The extent of the lines, before any shrinking.</summary>
    public Vector2 Size { get; private set; }

    public static float HeightOf(TextLine line) => line.Size * LineHeight;

    public static float BaselineOf(TextLine line) => line.Size * (LineHeight + CapitalHeight) / 2;

    public void Read(string text, TextStyle style, bool readTags) => markup.Read(text, style, readTags, Letters);

    public void Break(float width, float emptySize)
    {
        Lines.Clear();
        var size = Vector2.Zero;
        var start = 0;
        do
        {
            var end = EndOfLine(start, width + Tolerance);
            var line = Measure(start, end, emptySize);
            Lines.Add(line);
            size = new Vector2(MathF.Max(size.X, line.Width), size.Y + HeightOf(line));
            start = end < Letters.Count && (Letters[end].IsSpace || Letters[end].IsLineBreak) ? end + 1 : end;
        }
        while (start < Letters.Count);
        Size = size;
    }

    /// <summary>Breaks the lines for the largest scale, down to <paramref name="leastScale"/>, at which they fit.</summary>
    public float BreakToFit(Vector2 room, bool wrap, float emptySize, float leastScale)
    {
        for (var scale = 1f; ; scale = MathF.Max(scale * ShrinkStep, leastScale))
        {
            Break(wrap ? room.X / scale : float.PositiveInfinity, emptySize);

            // The air above the first line and below the last may stick out.
            var inkHeight = Size.Y - Lines[0].Size * (LineHeight - 1);
            var fits = Size.X * scale <= room.X + 2 * Tolerance && inkHeight * scale <= room.Y;
            if (fits || scale <= leastScale)
            {
                return scale;
            }
        }
    }

    private int EndOfLine(int start, float width)
    {
        var lastSpace = -1;
        var x = 0f;
        for (var i = start; i < Letters.Count; i++)
        {
            var letter = Letters[i];
            if (letter.IsLineBreak)
            {
                return i;
            }

            lastSpace = letter.IsSpace ? i : lastSpace;
            x += letter.Width;
            if (x > width && i > start)
            {
                return lastSpace > start ? lastSpace : i;
            }
        }

        return Letters.Count;
    }

    private TextLine Measure(int start, int end, float emptySize)
    {
        var width = 0f;
        var size = start == end ? emptySize : 0;
        for (var i = start; i < end; i++)
        {
            width += Letters[i].Width;
            size = MathF.Max(size, Letters[i].Style.Size);
        }

        return new TextLine(start, end, width, size);
    }
}
