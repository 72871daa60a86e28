/*
 * Passes each int value read from JSON through FigureCheck, which accepts it or refuses it with 0
 * in its place, and reads and writes ints as property names for dictionaries.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Korvane.Store;

/// <summary>Reads an int that play can lead to; written as usual, also as the key of a bag.</summary>
internal sealed class WholeFigures : JsonConverter<int>
{
    /// <summary>
    /// The longest int, -2147483648, takes ten digits and a sign.
    /// </summary>
    private const int LongestKey = 11;

    public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // Read as a long, so a number too big for an int still reaches the plausibility check
        // before the cast.
        if (reader.TryGetInt64(out long figure) && FigureCheck.IsPlausible(figure))
        {
            return FigureCheck.Accept((int)figure);
        }

        // A fraction such as 2.5 fails TryGetInt64 and ends here too.
        return FigureCheck.Refuse($"{reader.GetDouble()}", reader.TokenStartIndex, 0);
    }

    public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(value);

    public override int ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        int.TryParse(reader.GetString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int key)
            ? key
            : throw new JsonException("A bag's key is no whole number.");

    public override void WriteAsPropertyName(Utf8JsonWriter writer, int value, JsonSerializerOptions options)
    {
        Span<char> key = stackalloc char[LongestKey];
        value.TryFormat(key, out int length, provider: CultureInfo.InvariantCulture);
        writer.WritePropertyName(key[..length]);
    }
}
