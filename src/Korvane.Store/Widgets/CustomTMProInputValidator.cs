namespace Korvane.Store;

/// <summary>
/// Lets a field take an amount of money up to 9999.99. The first key strips the currency sign and the size tag.
/// </summary>
public static class CustomTMProInputValidator
{
    private const int MostWholeDigits = 4;
    private const int MostDecimals = 2;

    /// <inheritdoc cref="CharacterValidator"/>
    public static char Validate(ref string text, ref int pos, char ch)
    {
        var isSeparator = ch is '.' or ',';
        if (isSeparator ? text.ContainsAny('.', ',') : !char.IsAsciiDigit(ch))
        {
            return '\0';
        }

        var accepted = isSeparator ? '.' : ch;
        var (amount, caret) = Undecorated(text, pos);
        amount = amount.Insert(caret, accepted.ToString());
        var parts = amount.Split('.');
        if (parts.Length > 2 || parts[0].Length > MostWholeDigits || parts is [_, { Length: > MostDecimals }])
        {
            return '\0';
        }

        (text, pos) = (amount, caret + 1);
        return accepted;
    }

    private static (string Amount, int Caret) Undecorated(string text, int caret)
    {
        // A leading dot belongs to the amount: without it ".5" would become 5.
        if (text is [not '.' and var first, ..] && !char.IsAsciiDigit(first))
        {
            (text, caret) = (text[1..], caret - 1);
        }

        if (text.IndexOf('>') is var end and >= 0 && text.LastIndexOf('<', end) is var start and >= 0)
        {
            var length = end - start + 1;
            (text, caret) = (text.Remove(start, length), caret > start ? caret - length : caret);
        }

        return (text, Math.Clamp(caret, 0, text.Length));
    }
}
