/*
 * Checks each string's length as JSON is read: null or one of at most FigureCheck.LongestText
 * characters goes to FigureCheck.Accept, a longer one to FigureCheck.Refuse with its length, its
 * position and an empty text.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Korvane.Store;

/// <summary>Reads a text no longer than play can lead to; written as usual.</summary>
internal sealed class TextFigures : JsonConverter<string>
{
    public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var text = reader.GetString();
        return text is null || text.Length <= FigureCheck.LongestText
            ? FigureCheck.Accept(text)
            : FigureCheck.Refuse($"a text of {text.Length} letters", reader.TokenStartIndex, "");
    }

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value);
}
