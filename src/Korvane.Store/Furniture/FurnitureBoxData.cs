using System.Text.Json.Serialization;

namespace Korvane.Store;

/// <summary>A saved carton of packed furniture.</summary>
public sealed class FurnitureBoxData
{
    public BoxSize Size { get; set; }
    public TransformData Transform { get; set; } = new();
    public int FurnitureID { get; set; } = IDefinition.NoID;

    /// <summary>The stock and level of a display that the player boxed up.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public DisplayData? PackedDisplay { get; set; }

    /// <summary>The boxes and labels of a rack that the player boxed up.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public RackData? PackedRack { get; set; }

    [JsonIgnore]
    public FurnitureSO? Furniture => IDManager.Instance.FurnitureSO(FurnitureID);
}
