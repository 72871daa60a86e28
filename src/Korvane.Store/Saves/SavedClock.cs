namespace Korvane.Store;

/// <summary>The clock file's record: four little-endian integers and a flag.</summary>
/// <param name="Hour">On the 12-hour dial.</param>
/// <param name="Time">Whole game seconds since the day's start.</param>
/// <param name="Morning">Set until the clock passes 12:59.</param>
public readonly record struct SavedClock(int Hour, int Minute, int Day, int Time, bool Morning)
{
    public const int Length = 4 * sizeof(int) + 1;

    /// <summary>Thousands of years of play; a later day is damage.</summary>
    private const int LatestDay = 1_000_000;

    private const int SecondsPerDay = 24 * 60 * 60;

    /// <summary>None when the bytes hold no time of day, or a day that no play leads to.</summary>
    public static SavedClock? Parse(byte[] bytes)
    {
        var reader = new BinaryReader(new MemoryStream(bytes));
        var clock =
            new SavedClock(reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadBoolean());
        return clock is { Hour: >= 1 and <= 12, Minute: >= 0 and <= 59, Day: >= 0 and <= LatestDay, Time: >= 0 and < SecondsPerDay }
            ? clock
            : null;
    }

    public byte[] ToBytes()
    {
        var bytes = new byte[Length];
        var writer = new BinaryWriter(new MemoryStream(bytes));
        writer.Write(Hour);
        writer.Write(Minute);
        writer.Write(Day);
        writer.Write(Time);
        writer.Write(Morning);
        return bytes;
    }
}
