namespace Korvane.Content;

/// <summary>The colours of a kind of button.</summary>
public readonly record struct ButtonStyle(Color Face, Color Content, bool IsRaised = true)
{
    /// <summary>The thing that the screen is for: yes, buy, go on.</summary>
    public static readonly ButtonStyle Primary = new(Palette.Green, Palette.Paper);
    public static readonly ButtonStyle Accent = new(Palette.Blue, Palette.Paper);

    /// <summary>Something that an advert pays for.</summary>
    public static readonly ButtonStyle Reward = new(Palette.Orange, Palette.Paper);
    public static readonly ButtonStyle Danger = new(Palette.Red, Palette.Paper);

    /// <summary>No, back, and lesser choices.</summary>
    public static readonly ButtonStyle Neutral = new(Color.Hex(0xE3E9F0), Palette.Ink);

    /// <summary>Straight over the 3D picture.</summary>
    public static readonly ButtonStyle Glass = new(Palette.Glass, Palette.Paper, IsRaised: false);

    /// <summary>No face until the pointer is over it.</summary>
    public static readonly ButtonStyle Plain = new(Color.Clear, Palette.Ink, IsRaised: false);
}
