/*
 * Finds a route between two free points of the grid and appends its corners to a list. A clear
 * straight line needs no search; otherwise Search spreads from the goal until it reaches the
 * start, FollowLinks collects the cell centres along the links, and PullTaut keeps only those
 * where the route must bend. The node array, frontier and trail are shared by all searches, so one
 * instance can run only one at a time.
 */
namespace Korvane.Engine;

/// <summary>A* over the grid, pulled taut afterwards. Its buffers are reused from search to search.</summary>
internal sealed class PathFinder(NavGrid grid)
{
    private const float Diagonal = 1.41421356f;

    // Overestimating a little visits far fewer cells, and pulling the route taut hides the difference.
    private const float Greed = 1.25f;

    private readonly PriorityQueue<int, float> frontier = new(1024);
    private readonly List<Vector2> trail = [];
    private Node[] nodes = [];
    private int search;

    /// <summary>Appends the corners after the start. Both points must be free and in one region.</summary>
    public void AppendRoute(Vector2 start, Vector2 goal, List<Vector3> corners)
    {
        if (!grid.IsClear(start, goal))
        {
            // Searching from the goal leaves links that lead from the start.
            Search(grid.CellAt(goal), grid.CellAt(start));
            FollowLinks(grid.CellAt(start), goal);
            PullTaut(start, corners);
        }

        corners.Add(Ground.Raise(goal));
    }

    private void Search(int from, int to)
    {
        if (nodes.Length < grid.CellCount)
        {
            nodes = new Node[grid.CellCount];
        }

        // Nodes stamped with an older number count as unvisited, which saves clearing the whole
        // array.
        search++;
        frontier.Clear();
        Offer(from, NavGrid.NoCell, 0, to);
        while (frontier.TryDequeue(out var cell, out _) && cell != to)
        {
            // A cell is queued again whenever a cheaper way to it turns up; the dearer entries
            // surface later and are skipped here.
            if (!nodes[cell].IsSettled)
            {
                nodes[cell].IsSettled = true;
                OfferNeighbours(cell, to);
            }
        }
    }

    private void OfferNeighbours(int cell, int target)
    {
        var cost = nodes[cell].Cost;
        for (var side = -1; side <= 1; side += 2)
        {
            Offer(cell + side, cell, cost + 1, target);
            Offer(cell + side * grid.Width, cell, cost + 1, target);
            for (var row = -grid.Width; row <= grid.Width; row += 2 * grid.Width)
            {
                // A diagonal step needs both cells beside it free, or the route would cut the
                // corner of an obstacle.
                if (grid.IsFree(cell + side) && grid.IsFree(cell + row))
                {
                    Offer(cell + side + row, cell, cost + Diagonal, target);
                }
            }
        }
    }

    private void Offer(int cell, int link, float cost, int target)
    {
        ref var node = ref nodes[cell];
        if (!grid.IsFree(cell) || (node.Search == search && (node.IsSettled || node.Cost <= cost)))
        {
            return;
        }

        node = new Node { Search = search, Link = link, Cost = cost };
        var across = Math.Abs(cell % grid.Width - target % grid.Width);
        var along = Math.Abs(cell / grid.Width - target / grid.Width);
        // Estimates the rest by diagonal steps first, then straight ones: 5 across and 2 along
        // give 5 + 0.414 * 2 = 5.83, times 1.25 = 7.29.
        frontier.Enqueue(cell, cost + Greed * (Math.Max(across, along) + (Diagonal - 1) * Math.Min(across, along)));
    }

    /// <summary>
    /// Relies on the search having reached the first cell; otherwise its link could stem from an
    /// older search. The goal's own link is NoCell, which ends the walk.
    /// </summary>
    private void FollowLinks(int first, Vector2 goal)
    {
        trail.Clear();
        for (var cell = first; cell != NavGrid.NoCell; cell = nodes[cell].Link)
        {
            trail.Add(grid.CenterOf(cell));
        }

        trail.Add(goal);
    }

    private void PullTaut(Vector2 anchor, List<Vector3> corners)
    {
        // Starts at 1 because the anchor, the exact start, stands in for the centre of its cell.
        // When a point drops out of sight, the one before it becomes a corner and the new anchor.
        // The goal is left for AppendRoute to add.
        for (var i = 1; i < trail.Count; i++)
        {
            if (!grid.IsClear(anchor, trail[i]))
            {
                anchor = trail[i - 1];
                corners.Add(Ground.Raise(anchor));
            }
        }
    }

    private struct Node
    {
        public int Search;
        public int Link;
        public float Cost;
        public bool IsSettled;
    }
}
