using Token = Korvane.Sdk.Lexer.Token;

namespace Korvane.Sdk;

/// <summary>
/// Reads hand-written JSON into <see cref="JsonMap"/>s, lists, strings, doubles, Booleans and nulls. Stray and missing
/// commas pass, and whatever follows the first value is ignored; anything else malformed gives null.
/// </summary>
public sealed class JsonDecoder
{
    /// <summary>The reader recurses, and remote text must not be able to overflow the stack.</summary>
    private const int DeepestNesting = 256;

    private Lexer lexer = null!;
    private int nesting;

    /// <summary>The first error of the last <see cref="Decode"/>, if it met one.</summary>
    public string? errorMessage { get; private set; }

    public bool parseNumbersAsFloat { get; set; }

    private bool HasFailed => errorMessage != null;

    public static object? DecodeText(string text) => new JsonDecoder().Decode(text);

    public object? Decode(string text)
    {
        errorMessage = null;
        lexer = new Lexer(text) { parseNumbersAsFloat = parseNumbersAsFloat };
        return ParseValue();
    }

    private object? ParseValue() => lexer.LookAhead() switch
    {
        Token.Null => Keyword(null),
        Token.True => Keyword(true),
        Token.False => Keyword(false),
        Token.String => ParseString(),
        Token.Number when lexer.parseNumbersAsFloat => lexer.ParseFloatNumber(),
        Token.Number => lexer.ParseDoubleNumber(),
        Token.CurlyOpen or Token.SquaredOpen when nesting == DeepestNesting => TriggerError("Nested too deeply"),
        Token.CurlyOpen => Nested(ParseObject),
        Token.SquaredOpen => Nested(ParseArray),
        _ => TriggerError("Unable to parse value"),
    };

    private object? Nested(Func<object?> parse)
    {
        nesting++;
        var value = parse();
        nesting--;
        return value;
    }

    private object? Keyword(object? value)
    {
        lexer.NextToken();
        return value;
    }

    private string? ParseString()
    {
        var text = lexer.ParseString();
        if (lexer.hasError)
        {
            TriggerError("Lexical error ocurred");
        }

        return text;
    }

    private JsonMap? ParseObject()
    {
        var members = new JsonMap();
        lexer.NextToken();
        while (MoveToNextEntry(Token.CurlyClose) && ParseString() is { } key)
        {
            members[key] = lexer.NextToken() == Token.Colon ? ParseValue() : TriggerError("Invalid token; expected ':'");
        }

        return HasFailed ? null : members;
    }

    private List<object?>? ParseArray()
    {
        var elements = new List<object?>();
        lexer.NextToken();
        while (MoveToNextEntry(Token.SquaredClose))
        {
            elements.Add(ParseValue());
        }

        return HasFailed ? null : elements;
    }

    /// <summary>Skips commas. False once the closing token has been taken, or after an error.</summary>
    private bool MoveToNextEntry(Token closing)
    {
        if (HasFailed)
        {
            return false;
        }

        while (lexer.LookAhead() == Token.Comma)
        {
            lexer.NextToken();
        }

        var token = lexer.LookAhead();
        if (token == closing)
        {
            lexer.NextToken();
            return false;
        }

        if (token == Token.None)
        {
            TriggerError("Invalid token");
        }

        return !HasFailed;
    }

    private object? TriggerError(string message)
    {
        errorMessage = $"Error: '{message}' at line {lexer.lineNumber}";
        return null;
    }
}
