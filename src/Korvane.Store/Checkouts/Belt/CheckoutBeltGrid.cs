namespace Korvane.Store;

/// <summary>One cell of a belt.</summary>
public sealed class CheckoutBeltGrid : Component
{
    /// <summary>Column and row.</summary>
    public Vector2Int Matrix { get; set; }

    public bool Occupied { get; set; }
}
