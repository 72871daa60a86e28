namespace Korvane.Sdk;

/// <summary>Reads the text form "name:value,name:value" in which promotion records are stored.</summary>
internal static class PrefixedFields
{
    private const int ShortestRecord = 11;

    /// <summary>The record's parts as names and values; null when the text is too short or has too few parts.</summary>
    public static Dictionary<string, string>? Read(string? record, int fewestParts)
    {
        if (record is not { Length: >= ShortestRecord } || record.Split(',') is var parts && parts.Length < fewestParts)
        {
            return null;
        }

        var fields = new Dictionary<string, string>();
        foreach (var part in parts)
        {
            if (part.Split(':', 2) is [var name, var value])
            {
                fields[name] = value;
            }
        }

        return fields;
    }

    /// <summary>False when the field is there but is no number; an absent field leaves the value as it is.</summary>
    public static bool TryReadNumber(this Dictionary<string, string> fields, string name, ref int value) =>
        !fields.TryGetValue(name, out var digits) || int.TryParse(digits, out value);
}
