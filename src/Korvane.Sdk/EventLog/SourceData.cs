using System.Text.Json.Serialization;

namespace Korvane.Sdk;

/// <summary>A flow of money or energy, in or out.</summary>
public sealed class SourceData
{
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public string? name;

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public float amount;

    /// <summary>For the JSON reader, which fills the fields itself.</summary>
    public SourceData()
    {
    }

    public SourceData(string name, float amount) => (this.name, this.amount) = (name, amount);
}
