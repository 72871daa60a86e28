/*
 * Describes each sound effect as a short score of layered tones from `Instruments`. `Track.Effect`
 * receives a name, a length in seconds, a peak level and a function that adds the tones, each with
 * its start time and, where needed, a level of its own. The starts and lengths are matched by hand
 * to the length of the effect, so changing one usually means checking the others.
 */
using static Korvane.Content.Instruments;

namespace Korvane.Content;

/// <summary>The store's sound effects. Each is synthesised the first time that it is heard.</summary>
public static class Effects
{
    /// <summary>
    /// Two knocks and a burst of noise land together as the impact; the weak knock at 0.07 s is the
    /// box settling.
    /// </summary>
    public static Sound DropBox { get; } = Track.Effect("Drop box", 0.3f, 0.6f, track => track
        .Add(0, Thump(120, 0.22f), 0.7f)
        .Add(0, Thump(270, 0.16f), 0.8f)
        .Add(0, Burst(500, 0.1f), 0.5f)
        .Add(0.07f, Thump(150, 0.1f), 0.25f));

    public static Sound PickUpBox { get; } = Track.Effect("Pick up box", 0.24f, 0.35f, track => track
        .Add(0, Thump(210, 0.07f), 0.7f)
        .Add(0.01f, Swish(900, 0.22f), 0.3f));

    public static Sound PlaceProduct { get; } = Track.Effect("Place product", 0.12f, 0.35f, track => track
        .Add(0, Thump(360, 0.1f))
        .Add(0, Burst(1800, 0.03f), 0.3f));

    /// <summary>
    /// Three high bells start within 0.12 s of each other, and their unrelated pitches make a
    /// jingle, not a chord.
    /// </summary>
    public static Sound Coin { get; } = Track.Effect("Coin", 0.4f, 0.28f, track => track
        .Add(0, Bell(2900, 0.16f), 0.8f)
        .Add(0.055f, Bell(3450, 0.32f))
        .Add(0.12f, Bell(3150, 0.2f), 0.35f));

    public static Sound Banknote { get; } = Track.Effect("Banknote", 0.22f, 0.25f, track => track
        .Add(0, Swish(3200, 0.12f), 0.7f)
        .Add(0.09f, Burst(4200, 0.04f))
        .Add(0.1f, Swish(2400, 0.12f), 0.4f));

    /// <summary>
    /// The bell starts at 0.05 s and lasts 0.75 s, which fills the 0.8 s exactly. The knock at 0.26
    /// s comes just as the slide dies away.
    /// </summary>
    public static Sound DrawerOpen { get; } = Track.Effect("Drawer open", 0.8f, 0.32f, track => track
        .Add(0, Burst(2200, 0.04f), 0.7f)
        .Add(0.02f, Swish(600, 0.26f), 0.35f)
        .Add(0.05f, Bell(Key(96), 0.75f), 0.6f)
        .Add(0.26f, Thump(170, 0.1f), 0.7f));

    /// <summary>
    /// The knock and the click start together at 0.17 s, shortly before the slide ends, so that the
    /// drawer is heard to stop.
    /// </summary>
    public static Sound DrawerClose { get; } = Track.Effect("Drawer close", 0.4f, 0.45f, track => track
        .Add(0, Swish(520, 0.2f), 0.3f)
        .Add(0.17f, Thump(130, 0.16f))
        .Add(0.17f, Burst(1900, 0.04f), 0.5f)
        .Add(0.2f, Bell(3100, 0.15f), 0.1f));

    /// <summary>
    /// `Beep` has no fade, unlike the other tones, so it sounds evenly for the whole effect. Key 93
    /// is two octaves above 440 Hz, that is 1760 Hz.
    /// </summary>
    public static Sound Scan { get; } = Track.Effect("Scan", 0.11f, 0.13f, track => track.Add(0, Beep(Key(93), 0.11f)));

    /// <summary>
    /// The second bell is five semitones above the first and rings to the very end: 0.13 + 0.77 =
    /// 0.9 s.
    /// </summary>
    public static Sound Sale { get; } = Track.Effect("Sale", 0.9f, 0.36f, track => track
        .Add(0, Burst(2600, 0.05f), 0.4f)
        .Add(0.03f, Bell(Key(88), 0.4f), 0.8f)
        .Add(0.13f, Bell(Key(93), 0.77f)));

    public static Sound Keypad { get; } = Track.Effect("Keypad", 0.06f, 0.18f, track => track
        .Add(0, Beep(Key(86), 0.06f))
        .Add(0, Burst(2500, 0.015f), 0.4f));

    public static Sound Click { get; } = Track.Effect("Click", 0.06f, 0.25f, track => track
        .Add(0, Thump(880, 0.06f))
        .Add(0, Burst(3000, 0.02f), 0.35f));

    /// <summary>The counter bell of a waiting customer.</summary>
    public static Sound ServiceBell { get; } = Track.Effect("Service bell", 1.2f, 0.35f, track => track
        .Add(0, Bell(Key(91), 0.7f))
        .Add(0.2f, Bell(Key(91), 1), 0.85f));

    /// <summary>
    /// Shares its recipe with `SwitchOff`; the higher pitch alone tells the two apart.
    /// </summary>
    public static Sound SwitchOn { get; } = Switch("Switch on", 620);

    public static Sound SwitchOff { get; } = Switch("Switch off", 430);

    public static Sound DoorChime { get; } = Track.Effect("Door chime", 1.5f, 0.38f, track => track
        .Add(0, Bell(Key(79), 0.9f))
        .Add(0.28f, Bell(Key(76), 1.2f))
        .Echo(0.09f, 0.2f));

    public static Sound Fanfare { get; } = Track.Effect("Fanfare", 1.6f, 0.45f, track =>
    {
        // A rising C major chord: the notes enter 0.1 s apart, then all four return together on
        // the piano at 0.46 s.
        int[] rise = [72, 76, 79, 84];
        for (int i = 0; i < rise.Length; i++)
        {
            track.Add(i * 0.1f, Marimba(Key(rise[i]), 0.5f)).Add(0.46f, Keys(Key(rise[i]), 1), 0.4f);
        }

        track.Add(0.46f, Bell(Key(91), 1.1f), 0.4f).Echo(0.13f, 0.2f);
    });

    public static Sound Firework { get; } = Track.Effect("Firework", 1.7f, 0.5f, track =>
    {
        // The whistle lasts until 0.5 s, exactly when the bang and its crash begin.
        track.Add(0, Whistle(700, 1900, 0.5f), 0.15f).Add(0.5f, Thump(80, 0.4f)).Add(0.5f, Burst(700, 0.7f), 0.5f);
        for (int spark = 0; spark < 16; spark++)
        {
            // Yields 0, 0.02 and 0.04 s in turn, which makes the crackle uneven: sparks 1 and 2
            // start 0.075 s apart, but 2 and 3 only 0.015 s.
            float late = 0.02f * (spark * 7 % 3);
            // Dividing by 18 rather than 16 keeps the last spark audible, at a sixth of the first
            // one's level. It starts at 1.525 s and ends within the 1.7 s.
            track.Add(0.7f + spark * 0.055f + late, Burst(3000 + spark * 90, 0.03f), 0.35f * (1 - spark / 18f));
        }
    });

    /// <summary>
    /// A light click comes first and the heavier one, with its knock, 25 ms later. Both bursts are
    /// multiples of `pitch`, so one number shifts the whole sound.
    /// </summary>
    private static Sound Switch(string name, float pitch) => Track.Effect(name, 0.09f, 0.32f, track => track
        .Add(0, Burst(pitch * 4, 0.02f), 0.5f)
        .Add(0.025f, Burst(pitch * 3, 0.03f))
        .Add(0.025f, Thump(pitch, 0.06f), 0.7f));
}
