namespace Korvane.Store;

public sealed partial class Display
{
    /// <summary>
    /// A lip or a price rail below a slot belongs to that slot rather than to the one beneath, so a point above a slot's
    /// room counts this many times its height above it.
    /// </summary>
    private const float AboveRoomWeight = 2;

    /// <summary>Only a point that lies this far to the side of a slot's room is nearer another slot in its row.</summary>
    private const float SidewaysWeight = 4;

    /// <summary>A face turned further than this from the front or the top, a side or the back, is no slot's.</summary>
    private const float LeastFacing = 0.5f;

    /// <summary>An aim this steep to a slot's front, as from above a chest, is judged where it meets the display.</summary>
    private const float LeastSteepness = 0.3f;

    /// <summary>
    /// The slot whose front the aim meets on the display: a board's lip, a rail, a door's glass or the frame beside a
    /// slot, as a player who aims there means that slot. Nothing for the display's sides and back.
    /// </summary>
    public DisplaySlot? SlotInFrontOf(Ray aim, RayHit hit)
    {
        if (!IsFrontOrTop(hit.Normal))
        {
            return null;
        }

        DisplaySlot? nearest = null;
        var least = float.MaxValue;
        foreach (var slot in Slots)
        {
            if (slot.Owner.IsActive && slot.Get<BoxCollider>() is { } room
                && Distance(room, WhereAimMeets(slot.Transform, room, aim, hit.Point)) is var distance && distance < least)
            {
                (nearest, least) = (slot, distance);
            }
        }

        return nearest;
    }

    private bool IsFrontOrTop(Vector3 normal) =>
        Vector3.Dot(normal, Transform.Forward) > -LeastFacing && MathF.Abs(Vector3.Dot(normal, Transform.Right)) < LeastFacing;

    /// <summary>
    /// Where, in the slot's space, the aim crosses the front of its room. The lip that was aimed at has no collider of its
    /// own, and the ray goes on into the display below it.
    /// </summary>
    private static Vector3 WhereAimMeets(Transform slot, BoxCollider room, Ray aim, Vector3 hitPoint)
    {
        var (origin, direction) = (slot.PointToLocal(aim.Origin), slot.DirectionToLocal(aim.Direction).Normalized);
        var front = room.Center.Z + room.Size.Z / 2;
        return direction.Z < -LeastSteepness && origin.Z > front
            ? origin + direction * ((front - origin.Z) / direction.Z)
            : slot.PointToLocal(hitPoint);
    }

    private static float Distance(BoxCollider room, Vector3 local)
    {
        var (offset, half) = (local - room.Center, room.Size / 2);
        var sideways = MathF.Max(0, MathF.Abs(offset.X) - half.X);
        var below = MathF.Max(0, -half.Y - offset.Y);
        var above = MathF.Max(0, offset.Y - half.Y);
        return sideways * SidewaysWeight + below + above * AboveRoomWeight;
    }
}
