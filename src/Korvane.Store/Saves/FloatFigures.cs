/*
 * Converts floats for SaveJson: Write turns a non-finite value into a quoted name, and Read
 * refuses that name through FigureCheck, whose flag makes the member's setter keep its default.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Korvane.Store;

/// <summary>Reads a float that play can lead to, and writes any, so that one figure gone astray can't keep a file unsaved.</summary>
internal sealed class FloatFigures : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.String)
        {
            var text = reader.GetString();
            // A member's setter drops this 0, but a float in a list, such as a shipping time,
            // becomes 0.
            return text is "NaN" or "Infinity" or "-Infinity"
                ? FigureCheck.Refuse(text, reader.TokenStartIndex, 0f)
                : throw new JsonException($"A figure is written as the text '{text}'.");
        }

        // Checked as a double before narrowing, since 1e39 would overflow a float.
        var figure = reader.GetDouble();
        return FigureCheck.IsPlausible(figure)
            ? FigureCheck.Accept((float)figure)
            : FigureCheck.Refuse($"{figure}", reader.TokenStartIndex, 0f);
    }

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
    {
        if (float.IsFinite(value))
        {
            writer.WriteNumberValue(value);
        }
        else
        {
            // WriteNumberValue throws on these values, so they are written as text.
            writer.WriteStringValue(float.IsNaN(value) ? "NaN" : value > 0 ? "Infinity" : "-Infinity");
        }
    }
}
