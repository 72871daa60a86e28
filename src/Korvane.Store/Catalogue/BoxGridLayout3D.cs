namespace Korvane.Store;

/// <summary>The grids on which boxes stand.</summary>
public static class BoxGridLayout3D
{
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
