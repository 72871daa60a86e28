namespace Korvane.Desktop;

/// <summary>
/// The depth squares that one answer of <see cref="DepthCells"/> read, as a rectangle for each level: the coarsest and the
/// middle squares whose own values it read, and the middle squares inside which it read fine ones.
/// </summary>
internal struct DepthReads
{
    public CellSpan Coarsest;
    public CellSpan Middle;
    public CellSpan FineIn;

    public static DepthReads None => new() { Coarsest = CellSpan.None, Middle = CellSpan.None, FineIn = CellSpan.None };

    /// <param name="level">0 for the fine squares, which are kept by the middle square that holds them.</param>
    public void Add(int level, (int X, int Y) first, (int X, int Y) end)
    {
        if (level == 0)
        {
            FineIn = FineIn.Joined(CellSpan.Of(first.X / DepthSquares.PerCoarser, first.Y / DepthSquares.PerCoarser,
                end.X / DepthSquares.PerCoarser, end.Y / DepthSquares.PerCoarser));
        }
        else if (level == 1)
        {
            Middle = Middle.Joined(CellSpan.Of(first.X, first.Y, end.X, end.Y));
        }
        else
        {
            Coarsest = Coarsest.Joined(CellSpan.Of(first.X, first.Y, end.X, end.Y));
        }
    }
}
