namespace Korvane.Content;

/// <summary>The interface's colours.</summary>
public static class Palette
{
    /// <summary>Text on light surfaces, and the dark surfaces themselves.</summary>
    public static readonly Color Ink = Color.Hex(0x1D2B3E);
    public static readonly Color Muted = Color.Hex(0x66768A);
    public static readonly Color Line = Color.Hex(0xD8DFE8);

    /// <summary>A well or a page, on which white cards stand out.</summary>
    public static readonly Color Mist = Color.Hex(0xEDF1F6);
    public static readonly Color Paper = Color.White;

    /// <summary>The see-through dark of whatever floats over the 3D picture, and lesser text on it.</summary>
    public static readonly Color Glass = Ink.WithAlpha(0.94f);
    public static readonly Color MutedOnDark = Color.Hex(0xB4C2D4);
    public static readonly Color Scrim = Color.Hex(0x0B1422).WithAlpha(0.58f);

    /// <summary>The brand: headers, selection, progress.</summary>
    public static readonly Color Teal = Color.Hex(0x12907F);

    /// <summary>Money, and going ahead.</summary>
    public static readonly Color Green = Color.Hex(0x25A955);
    public static readonly Color Blue = Color.Hex(0x2F80E4);

    /// <summary>Rewards, and whatever an advert pays for.</summary>
    public static readonly Color Orange = Color.Hex(0xF0851A);
    public static readonly Color Gold = Color.Hex(0xFFC53D);
    public static readonly Color Red = Color.Hex(0xE5484D);

    /// <summary>Ink or white, whichever reads better on a background.</summary>
    public static Color On(Color background) =>
        0.3f * background.R + 0.59f * background.G + 0.11f * background.B > 0.68f ? Ink : Paper;
}
