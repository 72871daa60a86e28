namespace Korvane.Desktop.Tests;

/// <summary>
/// An answer of the depth is given again only while every square it read holds what it did; a change of a fine square that
/// leaves its coarser squares' values alone must still reach an answer that read it.
/// </summary>
public sealed class DepthChangesTests
{
    private const int FineWidth = 64;
    private const int FineHeight = 32;

    private readonly DepthSquares[] levels = [new(), new(), new()];
    private readonly DepthChanges changes = new();

    public DepthChangesTests()
    {
        levels[0].Fit(FineWidth, FineHeight);
        Array.Fill(levels[0].Farthest, 0.9f);
        Coarsen();
    }

    [Fact]
    public void OnlyTheSquaresThatChangedSinceTheLastMeasurementCount()
    {
        changes.Note(levels, isSameView: true);
        Assert.True(changes.AnyOf(Fine(0, 0)), "the first measurement has nothing to compare with");

        changes.Note(levels, isSameView: true);
        Assert.False(changes.AnyOf(Everything()));

        // Fine square (9, 5) lies in middle square (2, 1) and coarsest square (0, 0); nearer than the rest, it leaves the
        // farthest of both as it was.
        levels[0].Farthest[(5 * FineWidth) + 9] = 0.5f;
        Coarsen();
        changes.Note(levels, isSameView: true);
        Assert.True(changes.AnyOf(Fine(2, 1)));
        Assert.True(changes.AnyOf(Fine(0, 0, 3, 3)));
        Assert.False(changes.AnyOf(Fine(3, 1)));
        Assert.False(changes.AnyOf(new DepthReads { Coarsest = CellSpan.Of(0, 0, 3, 1), Middle = CellSpan.Of(0, 0, 15, 7), FineIn = CellSpan.None }));

        // Farther than the rest, it changes the farthest of its middle and coarsest squares too.
        levels[0].Farthest[(5 * FineWidth) + 9] = 0.95f;
        Coarsen();
        changes.Note(levels, isSameView: true);
        Assert.True(changes.AnyOf(Middle(2, 1)));
        Assert.True(changes.AnyOf(Coarsest(0, 0)));
        Assert.False(changes.AnyOf(Coarsest(1, 0)));
        Assert.False(changes.AnyOf(Middle(3, 1)));

        changes.Note(levels, isSameView: true);
        Assert.False(changes.AnyOf(Everything()), "a change counts for the measurement that brought it only");

        changes.Note(levels, isSameView: false);
        Assert.True(changes.AnyOf(DepthReads.None), "from another view every answer is asked again");
    }

    private void Coarsen()
    {
        levels[1].Coarsen(levels[0]);
        levels[2].Coarsen(levels[1]);
    }

    private static DepthReads Fine(int left, int bottom, int right = -1, int top = -1) => DepthReads.None with
    {
        FineIn = CellSpan.Of(left, bottom, right < 0 ? left : right, top < 0 ? bottom : top),
    };

    private static DepthReads Middle(int column, int row) => DepthReads.None with { Middle = CellSpan.Of(column, row, column, row) };

    private static DepthReads Coarsest(int column, int row) =>
        DepthReads.None with { Coarsest = CellSpan.Of(column, row, column, row) };

    private static DepthReads Everything() => new()
    {
        Coarsest = CellSpan.Of(0, 0, 3, 1),
        Middle = CellSpan.Of(0, 0, 15, 7),
        FineIn = CellSpan.Of(0, 0, 15, 7),
    };
}
