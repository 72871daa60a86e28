namespace Korvane.Engine;

/// <summary>A range of letters set on one line; the size is that of its largest letter.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Size);
