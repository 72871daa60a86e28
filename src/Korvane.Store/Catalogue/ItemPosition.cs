namespace Korvane.Store;

/// <summary>
/// Turns an item's index on a grid into its local position. Rows fill towards negative x; layers stack upwards.
/// </summary>
public static class ItemPosition
{
    public static Vector3 GetPosition(IItemGrid layout, int index) =>
        layout.First + Offset(layout.Placement, layout.Spacing, index);

    private static Vector3 Offset(Vector2Int placement, Vector3 spacing, int index)
    {
        if (placement.X == 0)
        {
            return Vector3.Zero;
        }

        int column = index % placement.X;
        if (placement.Y == 0)
        {
            return new Vector3(-spacing.X * column, 0, 0);
        }

        int perLayer = placement.X * placement.Y;
        int row = index % perLayer / placement.X;
        return new Vector3(-column, index / perLayer, row) * spacing;
    }
}
