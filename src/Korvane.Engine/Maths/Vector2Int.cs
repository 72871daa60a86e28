namespace Korvane.Engine;

/// <summary>A pair of whole numbers: a cell of a grid, a size in cells, a range.</summary>
public readonly record struct Vector2Int(int X, int Y);
