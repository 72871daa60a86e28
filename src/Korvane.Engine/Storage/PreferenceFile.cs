using System.Text.Json;
using System.Text.Json.Serialization;

namespace Korvane.Engine;

/// <summary>The preferences on disk: one JSON object of key to {"Int": 1}, {"Float": 0.5} or {"Text": "a"}.</summary>
internal static partial class PreferenceFile
{
    public static OrderedDictionary<string, PreferenceValue>? Parse(byte[] file) =>
        JsonSerializer.Deserialize(file, Json.Default.Values);

    public static byte[] Format(OrderedDictionary<string, PreferenceValue> values) =>
        JsonSerializer.SerializeToUtf8Bytes(values, Json.Default.Values);

    [JsonSourceGenerationOptions(
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    [JsonSerializable(typeof(OrderedDictionary<string, PreferenceValue>), TypeInfoPropertyName = "Values")]
    private sealed partial class Json : JsonSerializerContext;
}
