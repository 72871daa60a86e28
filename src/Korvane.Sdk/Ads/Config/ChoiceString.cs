namespace Korvane.Sdk;

/// <summary>Reads lists of network ids such as "cir:3,8#re:0,10": those that take turns, and those to fall back on.</summary>
internal static class ChoiceString
{
    private const string CirclePrefix = "cir:";
    private const string FallbackPrefix = "re:";

    /// <summary>A list that the text doesn't mention stays as it is.</summary>
    public static void Parse(string text, List<int> circle, List<int> fallback)
    {
        foreach (var part in text.Split('#'))
        {
            if (part.StartsWith(CirclePrefix, StringComparison.Ordinal))
            {
                ParseIds(part[CirclePrefix.Length..], circle);
            }
            else if (part.StartsWith(FallbackPrefix, StringComparison.Ordinal))
            {
                ParseIds(part[FallbackPrefix.Length..], fallback);
            }
        }
    }

    public static void ParseIds(string text, List<int> ids)
    {
        ids.Clear();
        foreach (var part in text.Split(','))
        {
            if (int.TryParse(part, out var id))
            {
                ids.Add(id);
            }
        }
    }
}
