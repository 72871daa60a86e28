namespace Korvane.Engine;

/// <summary>A function drawn through points in straight lines, level before the first and after the last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public IReadOnlyList<(float Time, float Value)> Keys => keys;

    public float Sample(float time) => Sample(keys, time, Maths.Lerp);

    internal static T Sample<T>((float Time, T Value)[] keys, float time, Func<T, T, float, T> blend)
    {
        for (var next = 1; next < keys.Length; next++)
        {
            var (from, to) = (keys[next - 1], keys[next]);
            if (time < to.Time)
            {
                return blend(from.Value, to.Value, Maths.InverseLerp(from.Time, to.Time, time));
            }
        }

        return keys[^1].Value;
    }
}
