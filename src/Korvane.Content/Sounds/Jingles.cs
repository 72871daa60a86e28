using static Korvane.Content.Instruments;

namespace Korvane.Content;

/// <summary>The brands' radio jingles. They keep to the key and pace of the store's tune, which may be playing too.</summary>
internal static class Jingles
{
    private const float Beat = 60f / 92;
    private const float Bar = 4 * Beat;
    private const float Seconds = 3 * Bar + 1;
    private const float Peak = 0.3f;
    private const int QuaversInHook = 6;

    private static readonly int[] Pentatonic = [72, 74, 76, 79, 81, 84];

    /// <summary>The bass note of each bar, and the chord over it.</summary>
    private static readonly (int Root, int[] Chord)[] Bars = [(36, [60, 64, 67]), (45, [60, 64, 69]), (43, [62, 67, 69])];

    private static readonly Dictionary<Campaign, Sound> Made = [];

    public static Sound Of(Campaign campaign)
    {
        if (!Made.TryGetValue(campaign, out var jingle))
        {
            Made[campaign] = jingle = Track.Effect(campaign.Brand, Seconds, Peak, track => Compose(track, campaign.Hero.ID));
        }

        return jingle;
    }

    /// <summary>A hook of the brand's own, its answer, the hook again, and a chime to sign off.</summary>
    private static void Compose(Track track, int seed)
    {
        var hook = Hook(seed);
        foreach (var (index, (root, chord)) in Bars.Index())
        {
            var start = index * Bar;
            Accompany(track, start, root, chord);
            foreach (var (quaver, key) in (index == 1 ? Enumerable.Reverse(hook) : hook).Index())
            {
                var isLast = quaver == QuaversInHook - 1;
                track.Add(start + quaver * Beat / 2, Marimba(Key(key), isLast ? 2 * Beat : Beat), 0.8f);
            }
        }

        track.Add(3 * Bar, Bass(Key(Bars[0].Root), 1), 0.6f).Add(3 * Bar, Bell(Key(Pentatonic[^1]), 1), 0.6f);
        track.Echo(Beat * 0.75f, 0.15f);
    }

    /// <summary>Moves by a step or two at a time, which keeps it singable.</summary>
    private static int[] Hook(int seed)
    {
        int[] moves = [-2, -1, 1, 1, 2];
        var hook = new int[QuaversInHook];
        var degree = seed % 3;
        for (var i = 0; i < hook.Length; i++)
        {
            hook[i] = Pentatonic[degree];
            var move = moves[(int)(Brush.Scatter(seed, i) * moves.Length) % moves.Length];
            degree += degree + move >= 0 && degree + move < Pentatonic.Length ? move : -move;
        }

        return hook;
    }

    private static void Accompany(Track track, float start, int root, int[] chord)
    {
        for (var beat = 0; beat < 4; beat += 2)
        {
            track.Add(start + beat * Beat, Bass(Key(root), Beat), 0.6f);
            track.Add(start + (beat + 1) * Beat, Burst(5000, 0.08f), 0.08f);
            foreach (var key in chord)
            {
                track.Add(start + (beat + 1) * Beat, Keys(Key(key), Beat * 0.8f), 0.16f);
            }
        }
    }
}
