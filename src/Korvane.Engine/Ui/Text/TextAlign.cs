namespace Korvane.Engine;

/// <summary>Where lines of text stand between the left and right edges.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
