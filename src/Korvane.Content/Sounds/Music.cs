/*
 * Composes the store's background tune from chord and melody tables and renders it as a loop.
 * `Arrange` walks through the sections, lets `Accompany` play bass, piano and a soft shaker for
 * each bar, and then has `Sing` lay the melody over the section. The tables are read by position:
 * a section needs one chord for each of its eight bars, and a melody counts eight quavers to the
 * bar. The static fields build on one another, so their order matters.
 */
using static Korvane.Content.Instruments;

namespace Korvane.Content;

/// <summary>The store's tune: an easy bossa nova whose melody rests for half the time, so that it doesn't wear.</summary>
public static class Music
{
    /// <summary>
    /// At 92 beats a minute a beat lasts about 0.652 s and a bar 2.609 s. `Jingles` has the same
    /// value in a constant of its own, and the two must agree for a jingle to fit the tune.
    /// </summary>
    private const float Beat = 60f / 92;
    private const float Bar = 4 * Beat;
    private const int BarsInSection = 8;
    /// <summary>
    /// `Rest` and `Hold` share the melody arrays with piano keys, so neither value can be used as a
    /// note.
    /// </summary>
    private const int Rest = 0;
    private const int Hold = -1;

    /// <summary>
    /// The first number is the bass note, the list is the piano's voicing. All the voicings but
    /// `Fm` leave the root to the bass.
    /// </summary>
    private static readonly Chord C = new(36, [55, 59, 62, 64]);
    private static readonly Chord Dm = new(38, [53, 57, 60, 64]);
    private static readonly Chord Em = new(40, [55, 59, 62, 67]);
    private static readonly Chord F = new(41, [57, 60, 64, 67]);
    private static readonly Chord Fm = new(41, [56, 60, 62, 65]);
    private static readonly Chord G = new(43, [53, 57, 59, 64]);
    private static readonly Chord Am = new(45, [55, 59, 60, 64]);

    private static readonly Chord[] Verse = [C, Am, Dm, G, Em, Am, Dm, G];
    private static readonly Chord[] Bridge = [F, Fm, Em, Am, Dm, G, C, C];

    // Melodies are in quavers, one bar to a line.
    private static readonly int[] VerseMelody =
    [
        76, Hold, Hold, 79, Hold, 76, 74, Hold,
        72, Hold, Hold, Hold, Rest, Rest, 69, 72,
        77, Hold, Hold, 76, Hold, 74, 72, Hold,
        74, Hold, Hold, Hold, Rest, Rest, Rest, Rest,
        79, Hold, Hold, 83, Hold, 79, 76, Hold,
        81, Hold, Hold, 76, Hold, Hold, Rest, 72,
        74, Hold, 77, Hold, 76, Hold, 72, Hold,
        71, Hold, Hold, 74, Hold, Hold, Rest, Rest,
    ];

    private static readonly int[] BridgeMelody =
    [
        Rest, 81, Hold, 79, 81, Hold, 84, Hold,
        80, Hold, Hold, 77, Hold, Hold, Rest, Rest,
        Rest, 79, Hold, 76, 79, Hold, 83, Hold,
        81, Hold, Hold, 76, Hold, Hold, Rest, Rest,
        Rest, 77, Hold, 76, 74, Hold, 72, Hold,
        71, Hold, 74, Hold, 79, Hold, 74, Hold,
        76, Hold, Hold, 72, Hold, Hold, Hold, Hold,
        Rest, Rest, Rest, Rest, Rest, Rest, Rest, Rest,
    ];

    /// <summary>
    /// An empty melody leaves the section to the accompaniment, since `Sing` then has nothing to
    /// loop over. This is so in three of the six.
    /// </summary>
    private static readonly (Chord[] Chords, int[] Melody)[] Sections =
    [
        (Verse, []), (Verse, VerseMelody), (Bridge, BridgeMelody), (Verse, []), (Bridge, []), (Verse, VerseMelody),
    ];

    /// <summary>The beats on which the piano plays, in even and in odd bars.</summary>
    private static readonly float[][] PianoBeats = [[0, 1.5f, 3], [1, 2.5f]];

    /// <summary>
    /// Has to stay below `Sections`: static initialisers run in textual order, and the length is
    /// read from it at once. Six sections of eight bars come to about 125 s.
    /// </summary>
    public static Sound Tune { get; } = Track.Loop("Tune", Sections.Length * BarsInSection * Bar, peak: 0.17f, Arrange);

    private static void Arrange(Track track)
    {
        for (int section = 0; section < Sections.Length; section++)
        {
            float start = section * BarsInSection * Bar;
            for (int bar = 0; bar < BarsInSection; bar++)
            {
                Accompany(track, start + bar * Bar, Sections[section].Chords[bar], PianoBeats[bar % 2]);
            }

            Sing(track, start, Sections[section].Melody);
        }

        track.Echo(0.083f, 0.16f).Echo(Beat * 0.75f, 0.1f);
    }

    private static void Accompany(Track track, float start, Chord chord, float[] pianoBeats)
    {
        const int fifth = 7;
        const float strum = 0.012f;
        track.Add(start, Bass(Key(chord.Root), Beat * 1.7f), 0.45f);
        // The fifth is seven semitones above the root, so a bar on C has key 36 on its first beat
        // and 43 on its third.
        track.Add(start + 2 * Beat, Bass(Key(chord.Root + fifth), Beat * 1.6f), 0.33f);
        foreach (float beat in pianoBeats)
        {
            for (int finger = 0; finger < chord.Keys.Length; finger++)
            {
                // Each finger comes 12 ms after the one before, so the fourth key sounds 36 ms
                // late and the chord is heard as strummed.
                track.Add(start + beat * Beat + finger * strum, Keys(Key(chord.Keys[finger]), Beat * 1.3f), 0.17f);
            }
        }

        for (int quaver = 0; quaver < 8; quaver++)
        {
            // Quavers between the beats are twice as loud as those on them, which gives the shaker
            // its lilt.
            track.Add(start + quaver * Beat / 2, Swish(6000 + quaver * 40, 0.07f), quaver % 2 == 0 ? 0.012f : 0.024f);
        }
    }

    private static void Sing(Track track, float start, int[] melody)
    {
        for (int quaver = 0; quaver < melody.Length; quaver++)
        {
            // A `Hold` is passed over here because the note before it has already counted it.
            if (melody[quaver] is not (Rest or Hold))
            {
                // Counts the holds right after the note, across bar lines if need be, and stops at
                // a rest or a new note. The verse's opening 76 has two, so it lasts 0.9 + 2 *
                // 0.326, about 1.55 s.
                int held = melody.Skip(quaver + 1).TakeWhile(key => key == Hold).Count();
                track.Add(start + quaver * Beat / 2, Marimba(Key(melody[quaver]), 0.9f + held * Beat / 2), 0.42f);
            }
        }
    }

    private sealed record Chord(int Root, int[] Keys);
}
