using System.Text.Json.Serialization;

namespace Korvane.Store;

/// <summary>A saved product box. The box and the list that holds it share this record.</summary>
public sealed class BoxData
{
    public BoxSize Size { get; set; }
    public TransformData Transform { get; set; } = new();
    public bool IsOpen { get; set; }
    public int ProductID { get; set; } = IDefinition.NoID;
    public int ProductCount { get; set; }

    [JsonIgnore]
    public ProductSO? Product => IDManager.Instance.ProductSO(ProductID);
}
