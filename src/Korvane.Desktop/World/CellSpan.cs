namespace Korvane.Desktop;

/// <summary>A rectangle of the depth squares of one level, both corners included; none if it holds no square.</summary>
internal readonly record struct CellSpan(short Left, short Bottom, short Right, short Top)
{
    public static CellSpan None { get; } = new(short.MaxValue, short.MaxValue, short.MinValue, short.MinValue);

    public bool IsNone => Left > Right || Bottom > Top;

    public static CellSpan Of(int left, int bottom, int right, int top) => new((short)left, (short)bottom, (short)right, (short)top);

    public CellSpan Joined(CellSpan other) => new(
        Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));
}
