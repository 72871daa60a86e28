/*
 * Steers an agent round others, pushes overlapping agents apart and notices when a walk stalls.
 * WatchProgress measures the remaining way over time and, once patience runs out, plans again and
 * sets the timer behind IsPushingThrough. SteerRoundOthers bends the wanted velocity and adds
 * Separation, which Stand also uses for an idle agent.
 */
namespace Korvane.Engine;

// Manners in a crowd. They are only manners: an agent that gets nowhere pushes through, so every walk ends.
public sealed partial class NavAgent
{
    private const float NoticingDistance = 1.6f;
    private const float PassingRoom = 0.12f;
    private const float SeparationSpeed = 1.2f;
    private const float Patience = 0.8f;
    /// <summary>
    /// Longer than Patience, so an agent that stays stuck renews its push before the last one ends.
    /// </summary>
    private const float PushingTime = 0.9f;
    private const float NoticeableProgress = 0.12f;
    private const float EscapeReach = 2;

    /// <summary>
    /// The shortest remaining way credited so far; float.MaxValue means that nothing has been
    /// measured yet.
    /// </summary>
    private float leastRemaining;
    private float secondsWithoutProgress;
    private float pushingLeft;

    private bool IsPushingThrough => pushingLeft > 0;

    private void ResetPatience()
    {
        secondsWithoutProgress = 0;
        pushingLeft = 0;
    }

    private void WatchProgress(float remaining, float seconds)
    {
        pushingLeft -= seconds;
        secondsWithoutProgress += seconds;
        // The record falls only by steps larger than NoticeableProgress, so slow creeping still
        // adds up to progress, while jitter does not reset the clock.
        if (remaining < leastRemaining - NoticeableProgress)
        {
            // The first reading after a new plan says nothing of progress.
            secondsWithoutProgress = leastRemaining == float.MaxValue ? secondsWithoutProgress : 0;
            leastRemaining = remaining;
        }

        if (secondsWithoutProgress > Patience)
        {
            Plan();
            secondsWithoutProgress = 0;
            pushingLeft = PushingTime;
        }
    }

    private Vector2 SteerRoundOthers(Vector2 wanted, float remaining)
    {
        var speed = wanted.Length();
        // Too slow to have a heading, and dividing by zero would spoil the velocity.
        if (speed < 1e-4f)
        {
            return wanted;
        }

        var heading = wanted / speed;
        var right = new Vector2(heading.Y, -heading.X);
        var swerve = 0f;
        foreach (var other in map.Agents)
        {
            var offset = other.position - position;
            var ahead = Vector2.Dot(offset, heading);
            var aside = Vector2.Dot(offset, right);
            var room = Radius + other.Radius + PassingRoom;
            // Agents beyond the goal are ignored, as are those far enough aside to pass.
            var isInTheWay = ahead > 0 && ahead < MathF.Min(NoticingDistance, remaining - room) && MathF.Abs(aside) < room;
            // Someone moving the same way at nearly this speed needs no overtaking.
            if (isInTheWay && Vector2.Dot(other.velocity, heading) < speed * 0.9f)
            {
                // Two who meet head on both keep right.
                var side = aside > 0.02f ? -1 : 1;
                // Nearer and more central agents count for more: one dead ahead at 0.8 adds 1 *
                // (1.3 - 0.5) = 0.8.
                swerve += side * MathF.Min(1, 2 * (1 - MathF.Abs(aside) / room)) * (1.3f - ahead / NoticingDistance);
            }
        }

        // Close to the goal it is the others who make room.
        var giveWay = Math.Clamp(remaining / (2 * Radius) - 1, 0, 1);
        // Normalising keeps the speed while the heading turns. Separation fades from full at four
        // radii before the goal to none at two.
        var steered = Vector2.Normalize(heading + right * Math.Clamp(swerve, -1.5f, 1.5f)) * speed;
        return (steered + Separation() * giveWay).LimitedTo(Speed);
    }

    /// <summary>A velocity away from the agents that overlap this one.</summary>
    private Vector2 Separation()
    {
        var push = Vector2.Zero;
        var isListedLater = false;
        foreach (var other in map.Agents)
        {
            isListedLater |= other == this;
            var away = position - other.position;
            var room = Radius + other.Radius;
            if (other == this || away.LengthSquared() >= room * room)
            {
                continue;
            }

            var distance = away.Length();
            // Two agents on the same spot have no direction between them. List order gives them
            // opposite ones, so they part.
            var direction = distance > 1e-3f ? away / distance : new Vector2(isListedLater ? 1 : -1, 0);
            // Full strength until the distance exceeds three quarters of the room, then fading: at
            // 0.9 it is 0.4.
            push += direction * MathF.Min(1, 4 * (1 - distance / room));
        }

        return push.LimitedTo(1) * SeparationSpeed;
    }

    private void Stand(NavGrid grid, float seconds)
    {
        if (!grid.IsFree(position))
        {
            // Furniture was put down on it.
            grid.TryFindNearest(position, EscapeReach, NavGrid.AnyRegion, out var way);
            position += (way - position).LimitedTo(Speed * seconds);
        }
        else if (!HoldsGround)
        {
            Slide(grid, Separation() * seconds);
        }
    }
}
