namespace Korvane.Testing;

/// <summary>
/// What a kill would leave behind at each change to the data folder. Nothing is written once a run is killed, so a copy of
/// the folder taken just before a file changes is exactly what the next start finds after a kill at that moment; taking them
/// all in one run spares playing the stretch again for every kill.
/// </summary>
public sealed class KillPoints
{
    private readonly HeadlessHost host;
    private int frame;

    public KillPoints(HeadlessHost host)
    {
        this.host = host;
        host.FileChanging += Copy;
        host.Stepped += () => frame++;
    }

    /// <summary>In the order of the changes, with the frame in which each came and the file that was about to change.</summary>
    public List<KillPoint> All { get; } = [];

    /// <summary>Whether copies are being taken.</summary>
    public bool IsOn { get; set; } = true;

    /// <summary>Frames counted from the creation of this object.</summary>
    public int Frame => frame;

    private void Copy(string file)
    {
        if (IsOn)
        {
            All.Add(new KillPoint(All.Count + 1, frame, file, FolderCopy.Of(host.Folder)));
        }
    }
}

/// <param name="Number">The change's place among all changes, from 1.</param>
public sealed record KillPoint(int Number, int Frame, string File, FolderCopy Files)
{
    public override string ToString() => $"kill {Number}, before a change to {File} in frame {Frame}";
}
