namespace Korvane.Store;

/// <summary>The carton sizes, named for their measures in inches.</summary>
public enum BoxSize
{
    _8x8x8,
    _20x10x7,
    _20x20x10,
    _20x20x20,
    _30x20x20,
    _15x15x15,
    _40x26x26,
}
