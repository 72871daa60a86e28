using System.Text.Json.Serialization;

namespace Korvane.Store;

/// <summary>A saved carton of packed furniture.</summary>
public sealed class FurnitureBoxData
{
    public BoxSize Size { get; set; }
    public TransformData Transform { get; set; } = new();
    public int FurnitureID { get; set; } = IDefinition.NoID;

    [JsonIgnore]
    public FurnitureSO? Furniture => IDManager.Instance.FurnitureSO(FurnitureID);
}
