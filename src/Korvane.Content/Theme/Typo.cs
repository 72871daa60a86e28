namespace Korvane.Content;

/// <summary>A size and weight of the typeface; the theme has these few.</summary>
public readonly record struct Typo(float Size, FontWeight Weight)
{
    public static readonly Typo Display = new(38, FontWeight.ExtraBold);
    public static readonly Typo Title = new(26, FontWeight.ExtraBold);
    public static readonly Typo Heading = new(20, FontWeight.Bold);
    public static readonly Typo Strong = new(17, FontWeight.Bold);
    public static readonly Typo Body = new(17, FontWeight.Medium);
    public static readonly Typo Small = new(14, FontWeight.SemiBold);
    public static readonly Typo Tiny = new(12, FontWeight.Bold);
}
