/*
 * Moves one walker over the floor plan, holding its route, flat position and velocity between
 * frames. Setting Destination plans a route through NavMap at once; after that NavMap calls
 * Advance on each enabled agent in the navigation phase. Advance takes the position from the
 * transform, replans if the agent was displaced or the map changed under its route, then walks or
 * stands, and writes the result back. Enabling fetches the map and joins its agent list, so it has
 * to come before planning or advancing.
 */
namespace Korvane.Engine;

/// <summary>Walks its transform over the walkable area to a destination. It never turns the transform.</summary>
public sealed partial class NavAgent : Component
{
    private const float Acceleration = 8;
    private const float BrakingPerMetre = 4;
    private const float SlowestApproach = 0.5f;
    private const float CornerLookAhead = 0.8f;
    private const float TeleportDistance = 0.3f;

    private readonly NavPath path = new();
    private NavMap map = null!;
    /// <summary>
    /// The goal as it was asked for, not the reachable point that Destination reads back, so a
    /// later replan aims for the real goal again.
    /// </summary>
    private Vector3 requested;
    /// <summary>
    /// Where the last Advance left the agent. A gap between this and the transform shows that
    /// something else moved it.
    /// </summary>
    private Vector2 position;
    private Vector2 velocity;
    private int corner;
    private int plannedVersion;

    /// <summary>Metres a second.</summary>
    public float Speed { get; set; } = 1.4f;

    /// <summary>The walk ends once the destination is nearer than this.</summary>
    public float StoppingDistance { get; set; } = 0.1f;

    /// <summary>The room that other agents leave it.</summary>
    public float Radius { get; set; } = 0.25f;

    /// <summary>While it stands, others cannot nudge it aside.</summary>
    public bool HoldsGround { get; set; }

    public bool IsWalking { get; private set; }

    public Vector3 Velocity => Ground.Raise(velocity);

    /// <summary>Reads back at once as the nearest point that can be reached, at floor height.</summary>
    public Vector3 Destination
    {
        get => path.Corners.Count > 0 ? path.Corners[^1] : Transform.Position;
        set
        {
            if (IsRunning)
            {
                requested = value;
                // Taken over here so that the next Advance does not mistake an earlier move of the
                // transform for a teleport and plan twice.
                position = Transform.Position.XZ;
                Plan();
                ResetPatience();
            }
        }
    }

    /// <summary>Whether it stands within the stopping distance of its destination, or has none.</summary>
    public bool HasArrived =>
        !IsWalking || Vector2.Distance(Transform.Position.XZ, Destination.XZ) <= StoppingDistance;

    /// <summary>Forgets the destination and stands still.</summary>
    public void Stop()
    {
        // With no corners left, Destination falls back to the agent's own position.
        path.Corners.Clear();
        IsWalking = false;
        velocity = Vector2.Zero;
    }

    protected override void WhenEnabled()
    {
        map = NavMap.Current;
        map.Agents.Add(this);
        position = Transform.Position.XZ;
    }

    protected override void WhenDisabled()
    {
        map.Agents.Remove(this);
        Stop();
    }

    internal void Advance()
    {
        var seconds = GameTime.Delta;
        // Walk divides by the frame time, so a paused frame must not get that far.
        if (seconds <= 0)
        {
            return;
        }

        // Reading Grid may rebuild the map and raise its version, which has to happen before
        // RouteIsOutdated compares versions.
        var grid = map.Grid;
        var expected = position;
        position = Transform.Position.XZ;
        if (IsWalking && (Vector2.Distance(position, expected) > TeleportDistance || RouteIsOutdated(grid)))
        {
            Plan();
        }

        if (IsWalking)
        {
            Walk(grid, seconds);
        }
        else
        {
            Stand(grid, seconds);
        }

        if (Transform.Position != Ground.Raise(position))
        {
            Transform.Position = Ground.Raise(position);
        }
    }

    private Vector2 CornerAt(int index) => path.Corners[index].XZ;

    /// <summary>
    /// FindPath puts the start in as corner 0, which is the nearest free point if the agent stands
    /// off the walkable area. The version is read after the search, because the search itself can
    /// trigger a rebuild.
    /// </summary>
    private void Plan()
    {
        IsWalking = map.FindPath(Ground.Raise(position), requested, path);
        plannedVersion = map.Version;
        corner = 0;
        leastRemaining = float.MaxValue;
    }

    private bool RouteIsOutdated(NavGrid grid)
    {
        if (plannedVersion == map.Version)
        {
            return false;
        }

        // Stored even if the route proves clear, so the legs are tested once per rebuild and not
        // in every frame.
        plannedVersion = map.Version;
        // An incomplete route is replanned after every rebuild, since the change may have opened
        // the way to the goal.
        var isClear = path.IsComplete;
        for (var i = corner; isClear && i < path.Corners.Count; i++)
        {
            isClear = grid.IsClear(i == corner ? position : CornerAt(i - 1), CornerAt(i));
        }

        return !isClear;
    }

    private void Walk(NavGrid grid, float seconds)
    {
        PassCorners(grid);
        var remaining = RemainingDistance();
        var toCorner = CornerAt(corner) - position;
        // With the default speed of 1.4, braking starts 0.35 m before the end; at 0.2 m the speed
        // is 0.8. The lower bound of 0.5 keeps the approach from slowing for ever without
        // arriving.
        var speed = MathF.Min(Speed, MathF.Max(SlowestApproach, remaining * BrakingPerMetre));
        // Dividing by the frame time gives the velocity that lands exactly on the corner, so a
        // close corner is not overshot.
        var wanted = (toCorner / seconds).LimitedTo(speed);
        // Slide refuses steps that end on a cell that is not free, so an agent already on one
        // could not get out that way. It goes straight for the corner instead.
        if (IsPushingThrough || !grid.IsFree(position))
        {
            velocity = wanted;
            position += wanted * seconds;
        }
        else
        {
            velocity += (SteerRoundOthers(wanted, remaining) - velocity).LimitedTo(Acceleration * seconds);
            Slide(grid, velocity * seconds);
        }

        // Ends slightly inside the stopping distance, at 0.09 m for the default 0.1. The tiny
        // minimum lets a stopping distance of zero end too, despite rounding.
        if (Vector2.Distance(position, CornerAt(path.Corners.Count - 1)) <= MathF.Max(StoppingDistance * 0.9f, 1e-4f))
        {
            IsWalking = false;
            velocity = Vector2.Zero;
            return;
        }

        WatchProgress(remaining, seconds);
    }

    private void PassCorners(NavGrid grid)
    {
        while (corner < path.Corners.Count - 1)
        {
            var distance = Vector2.Distance(position, CornerAt(corner));
            // A corner counts as passed when the agent is on it, or when it is within 0.8 m and
            // the next one is in a clear line, which rounds off the turn. The last corner is never
            // passed, so the index stays valid.
            if (distance > 1e-3f && (distance > CornerLookAhead || !grid.IsClear(position, CornerAt(corner + 1))))
            {
                return;
            }

            corner++;
        }
    }

    private float RemainingDistance()
    {
        var distance = Vector2.Distance(position, CornerAt(corner));
        for (var i = corner + 1; i < path.Corners.Count; i++)
        {
            distance += Vector2.Distance(CornerAt(i - 1), CornerAt(i));
        }

        return distance;
    }

    /// <summary>Takes the step, or the part of it that runs along whatever is in the way.</summary>
    private void Slide(NavGrid grid, Vector2 step)
    {
        // A blocked step of (0.02, 0.01) is tried as (0.02, 0), then as (0, 0.01). If no attempt
        // ends on a free cell, the agent stays put.
        var (acrossOnly, alongOnly) = (new Vector2(step.X, 0), new Vector2(0, step.Y));
        var (larger, smaller) = MathF.Abs(step.X) > MathF.Abs(step.Y) ? (acrossOnly, alongOnly) : (alongOnly, acrossOnly);
        foreach (var attempt in (ReadOnlySpan<Vector2>)[step, larger, smaller])
        {
            if (grid.IsFree(position + attempt))
            {
                position += attempt;
                return;
            }
        }
    }
}
