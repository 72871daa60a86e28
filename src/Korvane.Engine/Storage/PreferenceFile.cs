using System.Text.Json;
using System.Text.Json.Serialization;

namespace Korvane.Engine;

/// <summary>The preferences on disk: one JSON object of key to {"Int": 1}, {"Float": 0.5} or {"Text": "a"}.</summary>
internal static partial class PreferenceFile
{
    /// <summary>The values, less those that no play leads to, which are logged.</summary>
    public static OrderedDictionary<string, PreferenceValue>? Parse(byte[] file)
    {
        var values = JsonSerializer.Deserialize(file, Json.Default.Values);
        var impossible = values?.Where(pair => !IsPossible(pair.Value)).Select(pair => pair.Key).ToList() ?? [];
        if (impossible is [_, ..])
        {
            impossible.ForEach(key => values!.Remove(key));
            Log.Error($"Repaired {Preferences.FileName}: dropped {impossible.Count} values that no play leads to, "
                + $"under {string.Join(", ", impossible.Take(3).Select(key => key[..Math.Min(key.Length, 40)]))}.");
        }

        return values;
    }

    public static byte[] Format(OrderedDictionary<string, PreferenceValue> values) =>
        JsonSerializer.SerializeToUtf8Bytes(values, Json.Default.Values);

    /// <summary>Exactly one of the three, a finite number or a text of a sane length.</summary>
    public static bool IsPossible(PreferenceValue value) => value switch
    {
        { Int: not null, Float: null, Text: null } => true,
        { Int: null, Float: { } number, Text: null } => float.IsFinite(number),
        { Int: null, Float: null, Text: { } text } => text.Length <= Preferences.LongestText,
        _ => false,
    };

    [JsonSourceGenerationOptions(
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    [JsonSerializable(typeof(OrderedDictionary<string, PreferenceValue>), TypeInfoPropertyName = "Values")]
    private sealed partial class Json : JsonSerializerContext;
}
