namespace Korvane.Engine;

/// <summary>The host's random numbers; a seeded host repeats them.</summary>
public static class Rng
{
    /// <summary>A number in 0..1.</summary>
    public static float Value => Host.Current.Random.NextSingle();

    /// <summary>A number between two ends, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>
    /// A whole number from <paramref name="min"/> up to, but without, <paramref name="top"/>; an empty range gives its start.
    /// </summary>
    public static int Range(int min, int top) =>
        top >= min ? Host.Current.Random.Next(min, top) : Host.Current.Random.Next(top, min) + 1;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>The items in a random order.</summary>
    public static List<T> Shuffled<T>(IEnumerable<T> items)
    {
        var shuffled = items.ToArray();
        Host.Current.Random.Shuffle(shuffled);
        return [.. shuffled];
    }

    /// <summary>An identifier for this install. A seeded host makes it from its seed and clock, and draws no number.</summary>
    public static Guid Identifier() => Host.Current.Settings.Seed is { } seed
        ? new Guid(seed, 0, 0, BitConverter.GetBytes(WallClock.UtcNow.Ticks))
        : Guid.NewGuid();
}
