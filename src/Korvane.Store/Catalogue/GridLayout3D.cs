namespace Korvane.Store;

/// <summary>The grids on which product units stand.</summary>
public static class GridLayout3D
{
    /// <summary>Where the units of a product sit in its box or on a display slot.</summary>
    public sealed record GridLayout
    {
        /// <summary>The carton that the product ships in; read from the in-box grid only.</summary>
        public BoxSize boxSize { get; init; }

        /// <summary>The most units that the grid holds.</summary>
        public int productCount { get; init; }
        public Vector3 firstObjectPosition { get; init; }
        public Vector3 productAngles { get; init; }
        public Vector3 spacing { get; init; }

        /// <summary>Units in a row, and rows in a layer.</summary>
        public Vector2Int productPlacement { get; init; }
        public float scaleMultiplier { get; init; } = 1;
    }
}
