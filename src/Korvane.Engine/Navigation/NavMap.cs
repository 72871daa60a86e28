namespace Korvane.Engine;

/// <summary>The walkable area of the scene: floors less obstacles. It samples points and finds paths.</summary>
public sealed class NavMap
{
    /// <summary>Metres that a walker's middle keeps from every obstacle; a gap needs a little over twice this.</summary>
    public const float Clearance = 0.25f;

    // Furniture that is being carried moves every frame, and a rebuild is too dear for that.
    private const float SecondsBetweenLooks = 0.2f;

    private readonly List<NavShape> shapes = [];
    private readonly NavGrid grid = new();
    private readonly PathFinder finder;
    private bool isStale;
    private double nextLook;

    public NavMap()
    {
        finder = new PathFinder(grid);
        Host.Current.On(FramePhase.Navigation, MoveAgents);
    }

    public static NavMap Current => Host.Service<NavMap>();

    public List<NavAgent> Agents { get; } = [];

    /// <summary>Rises whenever the walkable area was rebuilt.</summary>
    internal int Version { get; private set; }

    internal NavGrid Grid
    {
        get
        {
            Refresh();
            return grid;
        }
    }

    public bool IsWalkable(Vector3 point) => Grid.IsFree(point.XZ);

    /// <summary>Finds the nearest walkable point within a distance, measured on the floor.</summary>
    public bool TrySample(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        var found = Grid.TryFindNearest(point.XZ, maxDistance, NavGrid.AnyRegion, out var onFloor);
        nearest = Ground.Raise(onFloor);
        return found;
    }

    /// <summary>Fills the path with a route to the goal, or to the nearest point that can be reached.</summary>
    /// <returns>False, with no corners, when there is nowhere to walk at all, or a point is not finite.</returns>
    public bool FindPath(Vector3 from, Vector3 to, NavPath path)
    {
        path.Corners.Clear();
        path.IsComplete = false;
        var goal = to.XZ;
        if (!Grid.TryFindNearest(from.XZ, float.MaxValue, NavGrid.AnyRegion, out var start)
            || !grid.TryFindNearest(goal, float.MaxValue, grid.RegionOf(grid.CellAt(start)), out var end))
        {
            return false;
        }

        path.Corners.Add(Ground.Raise(start));
        finder.AppendRoute(start, end, path.Corners);
        path.IsComplete = end == goal;
        return true;
    }

    internal void Add(NavShape shape)
    {
        shapes.Add(shape);
        isStale = true;
    }

    internal void Remove(NavShape shape) => isStale |= shapes.Remove(shape);

    private void MoveAgents()
    {
        for (var i = 0; i < Agents.Count; i++)
        {
            Agents[i].Advance();
        }
    }

    private void Refresh()
    {
        if (!isStale && GameTime.PreciseRealNow < nextLook)
        {
            return;
        }

        nextLook = GameTime.PreciseRealNow + SecondsBetweenLooks;
        foreach (var shape in shapes)
        {
            isStale |= shape.FollowTransform();
        }

        if (isStale)
        {
            isStale = false;
            grid.Rebuild(shapes, Clearance);
            Version++;
        }
    }
}
