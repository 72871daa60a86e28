/*
 * Turns a string into letters, each with the style in force where it stands. Read walks the text
 * from the front and offers each possible tag to Apply, which changes a stack, adds a line break
 * or refuses; after a refusal the bracket is read as an ordinary character. Current builds a
 * letter's style from the tops of the stacks. These are fields that each Read clears, so one
 * instance can't serve two readings at once.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Korvane.Engine;

/// <summary>
/// Reads the tags <c>color</c>, <c>size</c>, <c>b</c>, <c>i</c> and <c>br</c>. A tag that is never closed holds to the
/// end of the text, and anything else in angle brackets is ordinary text.
/// </summary>
internal sealed class Markup
{
    private readonly Stack<SKColor> colors = new();
    private readonly Stack<float> sizes = new();
    private readonly Stack<FontWeight> weights = new();

    /// <summary>
    /// The style passed in doesn't matter, as only the characters are joined; a br tag comes out as
    /// a line feed.
    /// </summary>
    public static string Strip(string text)
    {
        var letters = new List<Letter>();
        new Markup().Read(text, new TextStyle(1, FontWeight.Regular), readTags: true, letters);
        return string.Concat(letters.Select(letter => char.ConvertFromUtf32(letter.Character)));
    }

    public void Read(ReadOnlySpan<char> text, TextStyle plain, bool readTags, List<Letter> letters)
    {
        letters.Clear();
        colors.Clear();
        sizes.Clear();
        weights.Clear();
        while (!text.IsEmpty)
        {
            // In "a < b <b>" the first try, " b <b", is refused and costs just its bracket, so the
            // real tag is still found later.
            var tagEnd = readTags && text[0] == '<' ? text.IndexOf('>') : -1;
            if (tagEnd > 0 && Apply(text[1..tagEnd], plain, letters))
            {
                text = text[(tagEnd + 1)..];
                continue;
            }

            // Takes a surrogate pair as one letter and a broken one as the replacement character,
            // so the loop moves on either way.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            // Dropping carriage returns leaves one break for a Windows line ending.
            if (rune.Value != '\r')
            {
                letters.Add(new Letter(rune.Value == '\t' ? ' ' : rune.Value, Current(plain)));
            }
        }
    }

    /// <summary>
    /// Each stack is read on its own, so tags of different kinds needn't be closed in nesting
    /// order.
    /// </summary>
    private TextStyle Current(TextStyle plain) => new(
        sizes.TryPeek(out var size) ? size : plain.Size,
        weights.TryPeek(out var weight) ? weight : plain.Weight,
        colors.TryPeek(out var color) ? color : null);

    private bool Apply(ReadOnlySpan<char> tag, TextStyle plain, List<Letter> letters)
    {
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? default : tag[(equals + 1)..].Trim("\" ");
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "color" when ReadColor(value) is { } color:
                colors.Push(color);
                return true;
            case "size" when ReadSize(value, plain.Size) is { } size:
                sizes.Push(size);
                return true;
            case "b":
                weights.Push(FontWeight.Bold);
                return true;
            case "i":
                weights.Push(FontWeight.BoldItalic);
                return true;
            case "br":
                letters.Add(new Letter('\n', Current(plain)));
                return true;
            case "/color":
                // A closing tag with nothing to close is swallowed without effect.
                colors.TryPop(out _);
                return true;
            case "/size":
                sizes.TryPop(out _);
                return true;
            // Both tags share one stack and either closes the latest: after "<b><i></b>" the text
            // is Bold again.
            case "/b" or "/i":
                weights.TryPop(out _);
                return true;
            default:
                return false;
        }
    }

    // The named colours are mid-tones, so that they read on light cards and on dark ones.
    private static SKColor? ReadColor(ReadOnlySpan<char> value) => value switch
    {
        "white" => SKColors.White,
        "black" => SKColors.Black,
        "grey" or "gray" => new SKColor(0xFF8794A3),
        "red" => new SKColor(0xFFEB5250),
        "orange" => new SKColor(0xFFE06A00),
        "yellow" => new SKColor(0xFFF2B807),
        "green" => new SKColor(0xFF27B463),
        "blue" => new SKColor(0xFF3B93EE),
        "purple" => new SKColor(0xFF9B6CE6),
        ['#', ..] when Color.TryParse(value, out var color) => color,
        _ => null,
    };

    /// <summary>
    /// Relative sizes start from the plain size, not from an enclosing tag's. With a plain size of
    /// 20, "150%" gives 30, "+4" gives 24 and "12" gives 12. The percent sign is checked first, so
    /// "+50%" gives 10. Null leaves the tag as text.
    /// </summary>
    private static float? ReadSize(ReadOnlySpan<char> value, float plainSize)
    {
        if (!float.TryParse(value.TrimEnd('%'), NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
        {
            return null;
        }

        return value switch
        {
            [.., '%'] => plainSize * number / 100,
            ['+' or '-', ..] => plainSize + number,
            _ => number,
        };
    }
}
