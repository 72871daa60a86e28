namespace Korvane.Engine;

internal sealed partial class NavGrid
{
    // How far the walkable area is searched on a point's own side of the walls before the other side will do.
    private const float OwnSideReach = 2.5f;

    /// <summary>Whether the straight line between two points runs over free cells only.</summary>
    public bool IsClear(Vector2 from, Vector2 to) => LineStaysWithin(from, to, Terrain.Free, Terrain.Free);

    /// <summary>Finds the point itself when it is free and in the region, else the nearest cell centre that is.</summary>
    public bool TryFindNearest(Vector2 point, float reach, int region, out Vector2 nearest)
    {
        nearest = point;
        if (CellAt(point) is var own and not NoCell && IsIn(own, region))
        {
            return true;
        }

        var cell = SearchOutwards(point, MathF.Min(reach, OwnSideReach), region, stopAtWalls: true);
        cell = cell != NoCell ? cell : SearchOutwards(point, reach, region, stopAtWalls: false);
        nearest = cell != NoCell ? CenterOf(cell) : point;
        return cell != NoCell;
    }

    private bool IsIn(int cell, int region) => IsFree(cell) && (region == AnyRegion || RegionOf(cell) == region);

    private int SearchOutwards(Vector2 point, float reach, int region, bool stopAtWalls)
    {
        // From a point far outside, the rings would take for ever to reach the grid.
        var (column, row) = Locate(point);
        var (middleX, middleY) = (Math.Clamp(column, 0, Width), Math.Clamp(row, 0, Height));
        var lastRing = Math.Max(Math.Max(middleX, Width - middleX), Math.Max(middleY, Height - middleY));
        var best = NoCell;
        for (var ring = 0; ring <= lastRing && (ring - 1) * CellSize <= reach; ring++)
        {
            for (var y = Math.Max(middleY - ring, 0); y <= Math.Min(middleY + ring, Height - 1); y++)
            {
                var stride = Math.Abs(y - middleY) == ring ? 1 : 2 * ring;
                for (var x = middleX - ring; x <= middleX + ring; x += stride)
                {
                    if (!Contains(x, y) || !IsIn(y * Width + x, region))
                    {
                        continue;
                    }

                    var center = CenterOf(x, y);
                    var distance = Vector2.Distance(point, center);
                    if (distance < reach && (!stopAtWalls || LineStaysWithin(point, center, Terrain.Void, Terrain.Blocked)))
                    {
                        (best, reach) = (y * Width + x, distance);
                    }
                }
            }
        }

        return best;
    }

    /// <summary>Visits every cell that the line touches.</summary>
    private bool LineStaysWithin(Vector2 from, Vector2 to, Terrain lowest, Terrain highest)
    {
        var (x, y) = Locate(from);
        var (endX, endY) = Locate(to);
        if (!Contains(x, y) || !Contains(endX, endY))
        {
            return false;
        }

        var start = (from - origin) / CellSize;
        var travel = Vector2.Abs(to - from) / CellSize;
        var (stepX, stepY) = (Math.Sign(endX - x), Math.Sign(endY - y));
        var nextX = (stepX > 0 ? x + 1 - start.X : start.X - x) / travel.X;
        var nextY = (stepY > 0 ? y + 1 - start.Y : start.Y - y) / travel.Y;
        while (cells[y * Width + x] is var terrain && terrain >= lowest && terrain <= highest)
        {
            if (x == endX && y == endY)
            {
                return true;
            }

            if (y == endY || (x != endX && nextX < nextY))
            {
                x += stepX;
                nextX += 1 / travel.X;
            }
            else
            {
                y += stepY;
                nextY += 1 / travel.Y;
            }
        }

        return false;
    }
}
