namespace Korvane.Engine;

/// <summary>Where a block of text stands between the top and bottom edges.</summary>
public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
