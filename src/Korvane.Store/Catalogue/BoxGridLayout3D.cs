namespace Korvane.Store;

/// <summary>The preview of a grid on which boxes stand.</summary>
public sealed class BoxGridLayout3D : GridPreview
{
    /// <summary>The definition that the grid is meant for.</summary>
    public required BoxSO Box;
    public required GridLayout CustomGridLayout;

    protected override void Build()
    {
        var grid = CustomGridLayout;
        Lay(grid, () => AddDummyBox(grid.boxSize));
    }

    /// <summary>Where boxes of one size sit on a rack slot.</summary>
    public sealed record GridLayout : IItemGrid
    {
        public BoxSize boxSize { get; init; }

        /// <summary>The most boxes that a rack slot holds.</summary>
        public int boxCount { get; init; }
        public Vector3 firstBoxPosition { get; init; }
        public Vector3 boxAngle { get; init; }
        public Vector3 spacing { get; init; }

        /// <summary>Boxes in a row, and rows in a layer.</summary>
        public Vector2Int itemPlacement { get; init; }
        public float scaleMultiplier { get; init; } = 1;

        int IItemGrid.Capacity => boxCount;
        Vector3 IItemGrid.First => firstBoxPosition;
        Vector3 IItemGrid.Angles => boxAngle;
        Vector3 IItemGrid.Spacing => spacing;
        Vector2Int IItemGrid.Placement => itemPlacement;
        float IItemGrid.Scale => scaleMultiplier;
    }
}
