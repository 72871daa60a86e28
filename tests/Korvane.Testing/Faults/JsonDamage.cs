using System.Text.Json;
using System.Text.Json.Nodes;

namespace Korvane.Testing;

/// <summary>A way to spoil the values of a JSON document, which stays well formed.</summary>
/// <param name="Replace">The JSON that takes a value's place; none for a value that this damage doesn't apply to.</param>
public sealed record JsonDamage(string Name, Func<JsonNode, string?> Replace)
{
    public static readonly JsonDamage[] All =
    [
        new("null lists", node => node is JsonArray ? "null" : null),
        new("empty lists", node => node is JsonArray ? "[]" : null),
        new("null elements", node => node is JsonArray { Count: > 0 } list ? $"[null,{list.ToJsonString()[1..]}" : null),
        new("doubled elements", node => node is JsonArray { Count: > 0 } list ? Doubled(list) : null),
        new("empty records", node => node is JsonObject && node.Parent is JsonArray ? "{}" : null),
        new("null records", node => node is JsonObject { Parent: JsonObject } ? "null" : null),
        new("wrong types", node => node is JsonValue ? "[{}]" : null),
        new("unknown ids", UnknownId),
        Numbers("zeros", "0"),
        Numbers("negative numbers", "-7"),
        Numbers("large numbers", "9999"),
        Numbers("huge numbers", "2147483647"),
        Numbers("hugely negative numbers", "-2147483648"),
        Numbers("astronomical numbers", "3e38"),
        Numbers("no numbers", "\"NaN\""),
        Texts("empty texts", ""),
        Texts("garbled texts", "-7,;:#&{0}{<size=x"),
    ];

    public static JsonDamage Named(string name) => All.Single(damage => damage.Name == name);

    /// <summary>The document with every value spoilt that can be.</summary>
    public string Everywhere(string json) => Spoil(JsonNode.Parse(json), _ => true)?.ToJsonString() ?? "null";

    /// <summary>One document for each value that can be spoilt. The first element of a list stands for all.</summary>
    public IEnumerable<(string Path, string Json)> InTurn(string json)
    {
        var document = JsonNode.Parse(json);
        return Values(document)
            .Where(value => Replace(value) is not null)
            .Select(value => (value.GetPath(), Spoil(document, each => each == value)?.ToJsonString() ?? "null"));
    }

    private static JsonDamage Numbers(string name, string json) =>
        new(name, node => node.GetValueKind() == JsonValueKind.Number ? json : null);

    private static JsonDamage Texts(string name, string text) =>
        new(name, node => node.GetValueKind() == JsonValueKind.String ? JsonSerializer.Serialize(text) : null);

    private static string Doubled(JsonArray list) =>
        $"[{string.Join(',', list.Concat(list).Select(each => each!.ToJsonString()))}]";

    /// <summary>Ids stand in members named for them, in lists of numbers, as the keys of bags, and in paints.</summary>
    private static string? UnknownId(JsonNode node) => (node.GetValueKind(), node.GetPath()) switch
    {
        (JsonValueKind.Number, var path) when path.EndsWith("ID") || path.EndsWith(']') => "9999",
        (JsonValueKind.Object, var path) when path.EndsWith(".Products") => """{"9999":3}""",
        (JsonValueKind.String, var path) when path.Contains("Paint") => "\"99:99:99\"",
        _ => null,
    };

    private static IEnumerable<JsonNode> Values(JsonNode? node) => node switch
    {
        null => [],
        JsonObject record => [record, .. record.SelectMany(member => Values(member.Value))],
        JsonArray list => [list, .. list.Take(2).SelectMany(Values)],
        _ => [node],
    };

    private JsonNode? Spoil(JsonNode? node, Predicate<JsonNode> isChosen) => node switch
    {
        not null when isChosen(node) && Replace(node) is { } spoilt => JsonNode.Parse(spoilt),
        JsonObject record =>
            new JsonObject(record.Select(member => KeyValuePair.Create(member.Key, Spoil(member.Value, isChosen)))),
        JsonArray list => new JsonArray([.. list.Select(element => Spoil(element, isChosen))]),
        _ => node?.DeepClone(),
    };
}
