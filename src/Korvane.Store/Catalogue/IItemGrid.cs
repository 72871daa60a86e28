namespace Korvane.Store;

/// <summary>
/// What a grid of units and a grid of boxes have in common, under the names that each grid's own data uses, so that the
/// placing of items is written once.
/// </summary>
public interface IItemGrid
{
    /// <summary>The most items that the grid holds.</summary>
    int Capacity { get; }

    Vector3 First { get; }

    Vector3 Angles { get; }

    Vector3 Spacing { get; }

    /// <summary>Items in a row, and rows in a layer.</summary>
    Vector2Int Placement { get; }

    float Scale { get; }
}
