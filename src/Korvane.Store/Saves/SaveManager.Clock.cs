namespace Korvane.Store;

public sealed partial class SaveManager
{
    public const string DateTimeFile = "/DateTime.es3";

    private static readonly SavedClock ClockBeforeFirstDay = new(Hour: 8, Minute: 0, Day: 0, Time: 0, Morning: true);

    // Written whole as soon as it is made, so an empty one was spoilt.
    private readonly RecordFile DateTimeFS = new(DateTimeFile, emptyIsDamage: true);

    public bool HasDateTime => DataFolder.Exists(DateTimeFile);

    /// <summary>Answers whether a clock was saved; if not, the values are those of 8:00 on day 0.</summary>
    public bool LoadDateTime(out bool am, out int hours, out int minutes, out int currentDay, out int currentTime)
    {
        SavedClock? saved = HasDateTime ? DateTimeFS.Read(SavedClock.Length, SavedClock.Parse) : null;
        (hours, minutes, currentDay, currentTime, am) = saved ?? ClockBeforeFirstDay;
        return saved is not null;
    }

    /// <summary>
    /// The clock as saved, read on any thread without a word to anyone: none if there is none, or it can't be read or is
    /// damaged, which is left for <see cref="LoadDateTime"/> to deal with.
    /// </summary>
    public static SavedClock? PeekDateTime()
    {
        try
        {
            var file = new FileInfo(DataFolder.PathOf(DateTimeFile));
            return file is { Exists: true, Length: SavedClock.Length } ? SavedClock.Parse(File.ReadAllBytes(file.FullName)) : null;
        }
        catch (Exception failed) when (failed is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Hour 0 is a clock that was never set, and isn't written.</summary>
    public void SaveDateTime(int currentHour, int currentMinute, int currentDay, int currentTime, bool am)
    {
        if (currentHour != 0 && !IsCleared)
        {
            DateTimeFS.Write(new SavedClock(currentHour, currentMinute, currentDay, currentTime, am).ToBytes());
        }
    }
}
