/*
 * Sums the chords between ten samples per segment into a table of lengths, then looks a travelled
 * distance up in it, so that equal fractions cover roughly equal lengths.
 */
namespace Korvane.Engine;

/// <summary>A Catmull-Rom curve through points, walked at an even speed.</summary>
internal sealed class Spline
{
    private const int StepsPerSegment = 10;

    private readonly Vector3[] points;

    /// <summary>The length of the curve from its start to each step.</summary>
    private readonly float[] distances;

    public Spline(Vector3[] points)
    {
        this.points = points;
        distances = new float[(points.Length - 1) * StepsPerSegment + 1];
        for (var step = 1; step < distances.Length; step++)
        {
            distances[step] = distances[step - 1] + Vector3.Distance(AtStep(step - 1), AtStep(step));
        }
    }

    public Vector3 At(float fractionOfLength)
    {
        var distance = Math.Max(fractionOfLength, 0) * distances[^1];
        for (var step = 1; step < distances.Length; step++)
        {
            // Being strict, this passes over steps of no length, so the division below never meets
            // zero; a fraction of 1 or more falls through to the last point.
            if (distance < distances[step])
            {
                // With lengths 2 and 4 at steps 3 and 4, distance 3 gives step 3.5.
                return AtStep(step - (distances[step] - distance) / (distances[step] - distances[step - 1]));
            }
        }

        return points[^1];
    }

    private Vector3 AtStep(float step)
    {
        // Step 25 is segment 2 at t 0.5.
        var segment = (int)(step / StepsPerSegment);
        var t = step / StepsPerSegment - segment;
        var (a, b, c, d) = (Point(segment - 1), Point(segment), Point(segment + 1), Point(segment + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    /// <summary>
    /// Repeats the end points as the missing neighbours of the outer segments.
    /// </summary>
    private Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
}
