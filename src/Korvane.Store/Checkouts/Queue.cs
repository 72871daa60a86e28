namespace Korvane.Store;

/// <summary>The spots, on a straight line, where a lane's customers stand.</summary>
public sealed class Queue : Component
{
    /// <summary>The head customer stands a little turned towards the till.</summary>
    private const float HeadTurn = 13;

    public required Transform? startPos;
    public required Transform? endPos;
    public required int m_QueueLength;

    /// <summary>What cuts the line short.</summary>
    public required LayerMask collisionLayerMask;

    /// <summary>The margin of the blocking test, added to a squared distance.</summary>
    public float threshold = 0.2f;
    public float rayCastDistance = 20;

    public int Length => m_QueueLength;

    /// <summary>Squared.</summary>
    public static float Distance(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    /// <returns>None for a spot beyond the line's end or behind something that blocks it.</returns>
    public TransformData? GetQueuePosition(int queueIndex)
    {
        if (startPos is null || endPos is null || queueIndex < 0 || m_QueueLength <= 0)
        {
            Log.Error("Invalid parameters or start/end positions not assigned.");
            return null;
        }

        if (queueIndex >= m_QueueLength)
        {
            return null;
        }

        var (start, end) = (startPos.Position, endPos.Position);
        var spot = queueIndex == 0 ? start : Vector3.Lerp(start, end, queueIndex / (m_QueueLength - 1f));
        if (Physics.Raycast(new Ray(start, (end - start).Normalized), out var hit, rayCastDistance, collisionLayerMask)
            && Distance(start, hit.Point) + threshold <= Distance(start, spot))
        {
            Log.Info($"No space available at queue position {queueIndex}");
            return null;
        }

        var facing = queueIndex == 0
            ? Quaternion.Euler(Transform.EulerAngles + Vector3.Up * HeadTurn)
            : Quaternion.Facing(start - end);
        return new TransformData(spot, facing);
    }
}
