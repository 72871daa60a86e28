namespace Korvane.Desktop;

/// <summary>
/// Asks the depth, on <see cref="LaterWork"/>, what it hides of a list of renderers, while the playing thread goes on. It
/// touches nothing that the game changes: what it asks is copied, with the placing of each renderer whose parts it may ask
/// after, and the answers are taken in before the view, the groups or the depth change.
/// </summary>
internal sealed class HiddenNoting(HiddenPartsTest test)
{
    private readonly List<Sighted> asked = [];
    private readonly List<Matrix4x4> toWorld = [];
    private ulong[] found = [];
    private DepthCells? depth;
    private bool isHandedOver;
    private Action? find;

    public int Count => asked.Count;

    /// <param name="placing">The renderer's placing, if the parts of its form are asked after.</param>
    public void Ask(in Sighted sighted, in Matrix4x4 placing)
    {
        asked.Add(sighted);
        toWorld.Add(placing);
    }

    public ref readonly Sighted Asked(int index) => ref System.Runtime.InteropServices.CollectionsMarshal.AsSpan(asked)[index];

    /// <summary>The parts, a bit each, that the depth hides of one asked, once <see cref="Finish"/> has returned.</summary>
    public ulong Found(int index) => found[index];

    /// <summary>Starts asking the depth after all that was asked.</summary>
    public void Start(DepthCells cells)
    {
        if (found.Length < asked.Count)
        {
            found = new ulong[Math.Max(asked.Count, found.Length * 2)];
        }

        depth = cells;
        isHandedOver = LaterWork.Shared.TryStart(find ??= Find);
        if (!isHandedOver)
        {
            Find();
        }
    }

    /// <summary>Waits for the answers, if there are any to wait for; false if nothing was asked since the last time.</summary>
    public bool Finish()
    {
        if (depth is null)
        {
            return false;
        }

        if (isHandedOver)
        {
            LaterWork.Shared.Finish();
        }

        (depth, isHandedOver) = (null, false);
        return true;
    }

    public void Clear()
    {
        asked.Clear();
        toWorld.Clear();
    }

    private void Find()
    {
        var all = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(asked);
        var places = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(toWorld);
        for (var i = 0; i < all.Length; i++)
        {
            found[i] = test.Of(depth!, all[i], places[i]);
        }
    }
}
