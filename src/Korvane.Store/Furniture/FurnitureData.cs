namespace Korvane.Store;

/// <summary>A saved piece of plain furniture.</summary>
public sealed class FurnitureData
{
    public int FurnitureID { get; set; } = IDefinition.NoID;
    public TransformData Transform { get; set; } = new();
}
