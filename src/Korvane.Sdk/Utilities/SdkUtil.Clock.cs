namespace Korvane.Sdk;

public static partial class SdkUtil
{
    /// <summary>A timestamp up to this size counts seconds, a larger one milliseconds.</summary>
    private const long LargestSecondsStamp = 1_000_000_000_000;

    /// <summary>Milliseconds since 1970, UTC.</summary>
    public static long CurrentTimeMilis() => toTimestamp(WallClock.UtcNow);

    /// <summary>Milliseconds since 1970 as the date-time's own clock shows them, with no change of zone.</summary>
    public static long toTimestamp(DateTime t) => (t.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerMillisecond;

    /// <summary>Takes seconds or milliseconds; a moment beyond the calendar becomes its first or last.</summary>
    public static DateTime timeStamp2DateTime(long ts)
    {
        var ticksPerUnit = ts <= LargestSecondsStamp ? TimeSpan.TicksPerSecond : TimeSpan.TicksPerMillisecond;
        var ticks = DateTime.UnixEpoch.Ticks + ((Int128)ts * ticksPerUnit);
        return new DateTime((long)Int128.Clamp(ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }

    public static TimeSpan MillisecondToTimeSpan(long ms) => TimeSpan.FromMilliseconds(ms);

    /// <summary>Calendar days, UTC, from <paramref name="t2"/> to <paramref name="t1"/>.</summary>
    public static int SubDay(long t1, long t2) => SubDay(timeStamp2DateTime(t1), timeStamp2DateTime(t2));

    /// <summary>Calendar days from <paramref name="b"/> to <paramref name="a"/>.</summary>
    public static int SubDay(DateTime a, DateTime b) => (a.Date - b.Date).Days;
}
