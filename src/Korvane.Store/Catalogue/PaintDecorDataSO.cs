namespace Korvane.Store;

/// <summary>A finish for the walls, the floor or the ceiling.</summary>
public sealed class PaintDecorDataSO : IDefinition
{
    public int Id { get; init; }
    public MaterialData MaterialData { get; init; } = new();

    int IDefinition.ID => Id;
}
