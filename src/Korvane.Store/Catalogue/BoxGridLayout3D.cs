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
        for (var i = 0; i < grid.boxCount && AddDummyBox(grid.boxSize) is { } box; i++)
        {
            Arrange(box, ItemPosition.GetPosition(grid, i), grid.boxAngle, grid.scaleMultiplier);
        }
    }

    /// <summary>Where boxes of one size sit on a rack slot.</summary>
    public sealed record GridLayout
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
    }
}
