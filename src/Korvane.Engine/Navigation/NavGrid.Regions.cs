namespace Korvane.Engine;

// A region is a set of free cells that can all reach each other. Knowing them, no search is ever started in vain.
internal sealed partial class NavGrid
{
    public const int AnyRegion = -1;

    // Each row's runs of free cells are numbered, and runs that touch are merged: a union-find over runs.
    private readonly List<int> mergedInto = [];
    private int[] runOfCell = [];

    public int RegionOf(int freeCell) => RootOf(runOfCell[freeCell]);

    private void LabelRegions()
    {
        if (runOfCell.Length < CellCount)
        {
            runOfCell = new int[CellCount];
        }

        mergedInto.Clear();
        for (var cell = Width; cell < CellCount; cell++)
        {
            if (!IsFree(cell))
            {
                continue;
            }

            var startsRun = !IsFree(cell - 1);
            if (startsRun)
            {
                mergedInto.Add(mergedInto.Count);
            }

            var run = runOfCell[cell] = mergedInto.Count - 1;
            var below = cell - Width;
            if (IsFree(below) && (startsRun || !IsFree(below - 1)))
            {
                mergedInto[RootOf(run)] = RootOf(runOfCell[below]);
            }
        }
    }

    private int RootOf(int run)
    {
        while (mergedInto[run] != run)
        {
            run = mergedInto[run] = mergedInto[mergedInto[run]];
        }

        return run;
    }
}
