namespace Korvane.StandIns;

/// <summary>
/// Keeps what the game would have reported, one JSON object a line. When the file is full, its older half goes.
/// </summary>
public sealed class Journal
{
    public const string FileName = "reports.jsonl";
    public const int MostBytes = 1 << 20;

    public const string Analytics = "analytics";
    public const string EngineAnalytics = "engine-analytics";
    public const string Attribution = "attribution";
    public const string EventLog = "event-log";

    public event Action<JournalEntry>? Recorded;

    public void Record(string service, string name, object? data = null)
    {
        var entry = new JournalEntry(WallClock.UtcNow, service, name, data);
        DataFolder.Append(FileName, JsonText.Write(entry) + "\n");
        if (new FileInfo(DataFolder.PathOf(FileName)) is { Exists: true, Length: > MostBytes })
        {
            DropOlderLines();
        }

        Recorded?.Invoke(entry);
    }

    private static void DropOlderLines()
    {
        if (DataFolder.ReadBytes(FileName) is { Length: > MostBytes } lines)
        {
            var newer = lines.AsSpan(^(MostBytes / 2));
            DataFolder.Write(FileName, newer[(newer.IndexOf((byte)'\n') + 1)..]);
        }
    }
}
