namespace Korvane.Store;

/// <summary>A piece of furniture sold in the market.</summary>
public class FurnitureSO : IDefinition
{
    public int ID { get; init; } = IDefinition.NoID;
    public required string FurnitureName { get; init; }

    /// <summary>The carton in which it is delivered.</summary>
    public BoxSize BoxSize { get; init; }
    public Texture? FurnitureIcon { get; set; }
    public Template FurniturePrefab { get; set; } = null!;
    public float Cost { get; init; }
}
