namespace Korvane.Store;

/// <summary>The line that cars drive along, from one hidden end to the other.</summary>
public sealed class TrafficLane(params Vector3[] points)
{
    public float Length { get; } = points.Zip(points.Skip(1), Vector3.Distance).Sum();

    /// <summary>The point this far along the lane, held to its ends.</summary>
    public Vector3 PointAt(float distance)
    {
        for (var i = 1; i < points.Length; i++)
        {
            var stretch = Vector3.Distance(points[i - 1], points[i]);
            if (distance <= stretch)
            {
                return Vector3.Lerp(points[i - 1], points[i], MathF.Max(0, distance) / stretch);
            }

            distance -= stretch;
        }

        return points[^1];
    }
}
