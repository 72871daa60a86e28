/*
 * Walks a JSON text with one cursor that the reading methods share. LookAhead tells the kind of
 * the next token without taking it. The caller then takes punctuation and keywords with NextToken,
 * but strings and numbers with the Parse methods, because NextToken would take only their first
 * character. A broken string sets a failure that lasts until Reset and makes later ParseString
 * calls return null.
 */
using System.Globalization;
using System.Text;

namespace Korvane.Sdk;

/// <summary>Cuts JSON text into tokens, strings and numbers for the <see cref="JsonDecoder"/>.</summary>
public sealed class Lexer(string text)
{
    private const int StagingSize = 4096;
    private const int CodeUnitDigits = 4;

    private readonly char[] json = text.ToCharArray();
    private readonly char[] stringBuffer = new char[StagingSize];
    private int index;
    private bool success = true;

    public enum Token
    {
        None,
        Null,
        True,
        False,
        Colon,
        Comma,
        String,
        Number,
        CurlyOpen,
        CurlyClose,
        SquaredOpen,
        SquaredClose,
    }

    public bool hasError => !success;

    /// <summary>Counts the line feeds between tokens, not those inside strings.</summary>
    public int lineNumber { get; private set; } = 1;

    /// <summary>
    /// Not acted on here: JsonDecoder reads it to choose between the two number methods.
    /// </summary>
    public bool parseNumbersAsFloat { get; set; }

    public void Reset()
    {
        index = 0;
        lineNumber = 1;
        success = true;
    }

    public Token LookAhead()
    {
        // The cursor passes the whitespace for good, so its line feeds are counted once, however
        // often a token is looked at.
        SkipWhitespace();
        return ReadToken(json.AsSpan(index)).Kind;
    }

    public Token NextToken()
    {
        SkipWhitespace();
        var (kind, length) = ReadToken(json.AsSpan(index));
        // None has length 0, so the cursor stays put at the end or at an unknown character, and a
        // caller's loop must stop on None.
        index += length;
        return kind;
    }

    /// <summary>Reads a string, taking its first character for the opening quote whatever it is.</summary>
    public string? ParseString()
    {
        SkipWhitespace();
        index++;
        StringBuilder? overflow = null;
        var staged = 0;
        while (index < json.Length && success)
        {
            var next = json[index++];
            if (next == '"')
            {
                return overflow?.Append(stringBuffer, 0, staged).ToString() ?? new string(stringBuffer, 0, staged);
            }

            if ((next == '\\' ? ReadEscape() : next) is not { } character)
            {
                continue;
            }

            // The 4097th character moves the full buffer to the builder and starts again at
            // position 0; a string of up to 4096 needs no builder.
            if (staged == StagingSize)
            {
                (overflow ??= new StringBuilder()).Append(stringBuffer);
                staged = 0;
            }

            stringBuffer[staged++] = character;
        }

        // When called at the end of the text, the skipped quote puts the cursor one past it, and
        // slicing from there would throw.
        index = Math.Min(index, json.Length);
        success = false;
        return null;
    }

    public float ParseFloatNumber() =>
        float.TryParse(ReadNumberText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>
    /// A run that is no number, such as 1-2, gives 0 without setting hasError.
    /// </summary>
    public double ParseDoubleNumber() =>
        double.TryParse(ReadNumberText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>
    /// Keywords match by prefix: truex gives True, and the x left over then gives None.
    /// </summary>
    private static (Token Kind, int Length) ReadToken(ReadOnlySpan<char> rest) => rest switch
    {
        ['{', ..] => (Token.CurlyOpen, 1),
        ['}', ..] => (Token.CurlyClose, 1),
        ['[', ..] => (Token.SquaredOpen, 1),
        [']', ..] => (Token.SquaredClose, 1),
        [',', ..] => (Token.Comma, 1),
        [':', ..] => (Token.Colon, 1),
        ['"', ..] => (Token.String, 1),
        ['-' or (>= '0' and <= '9'), ..] => (Token.Number, 1),
        _ when rest.StartsWith("true") => (Token.True, "true".Length),
        _ when rest.StartsWith("null") => (Token.Null, "null".Length),
        _ when rest.StartsWith("false") => (Token.False, "false".Length),
        _ => (Token.None, 0),
    };

    /// <summary>The character that the escape at the cursor stands for; an unknown escape stands for nothing.</summary>
    private char? ReadEscape()
    {
        if (index == json.Length)
        {
            return null;
        }

        var code = json[index++];
        return code switch
        {
            '"' or '\\' or '/' => code,
            'b' => '\b',
            'f' => '\f',
            'n' => '\n',
            'r' => '\r',
            't' => '\t',
            'u' => ReadCodeUnit(),
            _ => null,
        };
    }

    private char? ReadCodeUnit()
    {
        if (json.Length - index < CodeUnitDigits
            || !ushort.TryParse(json.AsSpan(index, CodeUnitDigits), NumberStyles.AllowHexSpecifier, null, out var unit))
        {
            success = false;
            return null;
        }

        index += CodeUnitDigits;
        return (char)unit;
    }

    private ReadOnlySpan<char> ReadNumberText()
    {
        SkipWhitespace();
        var start = index;
        while (index < json.Length && json[index] is (>= '0' and <= '9') or '+' or '-' or '.' or 'e' or 'E')
        {
            index++;
        }

        return json.AsSpan(start, index - start);
    }

    private void SkipWhitespace()
    {
        for (; index < json.Length && char.IsWhiteSpace(json[index]); index++)
        {
            if (json[index] == '\n')
            {
                lineNumber++;
            }
        }
    }
}
