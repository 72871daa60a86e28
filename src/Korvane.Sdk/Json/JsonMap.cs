using System.Globalization;

namespace Korvane.Sdk;

/// <summary>
/// A decoded JSON object, its members in written order. The typed readers throw a <see cref="FormatException"/> that names
/// a member which is missing or of the wrong kind.
/// </summary>
public sealed class JsonMap : OrderedDictionary<string, object?>
{
    /// <summary>Decodes a text that must hold an object.</summary>
    public static JsonMap Parse(string text)
    {
        var decoder = new JsonDecoder();
        return decoder.Decode(text) as JsonMap ?? throw new FormatException(decoder.errorMessage ?? "Expected a JSON object");
    }

    public string Text(string name) => Member<string>(name, "a text");

    public string Text(string name, string whenAbsent) => ContainsKey(name) ? Text(name) : whenAbsent;

    /// <summary>A number, or a text holding one, rounded half to even.</summary>
    public int Integer(string name) => Convert.ToInt32(
        this.GetValueOrDefault(name) is string digits
            ? double.Parse(digits, NumberStyles.Float, CultureInfo.InvariantCulture)
            : Member<double>(name, "a number"));

    public int Integer(string name, int whenAbsent) => ContainsKey(name) ? Integer(name) : whenAbsent;

    public JsonMap Map(string name) => Member<JsonMap>(name, "an object");

    /// <summary>An array whose elements are all objects.</summary>
    public List<JsonMap> Maps(string name) =>
        Member<List<object?>>(name, "an array").ConvertAll(element => element as JsonMap ?? throw Expected(name, "objects"));

    public void WithText(string name, Action<string> apply)
    {
        if (ContainsKey(name))
        {
            apply(Text(name));
        }
    }

    public void WithInteger(string name, Action<int> apply)
    {
        if (ContainsKey(name))
        {
            apply(Integer(name));
        }
    }

    private static FormatException Expected(string name, string kind) => new($"Expected {kind} under \"{name}\"");

    private T Member<T>(string name, string kind) => this.GetValueOrDefault(name) is T value ? value : throw Expected(name, kind);
}
