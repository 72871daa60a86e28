namespace Korvane.Engine;

/// <summary>The cuts of the game's typeface.</summary>
public enum FontWeight
{
    Regular,
    SemiBold,
    Bold,
    ExtraBold,
    BoldItalic,
}
