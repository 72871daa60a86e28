namespace Korvane.Engine;

/// <summary>A wall clock that moves only with the host's frames, or when it is told to.</summary>
public sealed class SteppedClock : TimeProvider
{
    public DateTimeOffset UtcNow { get; set; } = new(2026, 3, 10, 10, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => UtcNow;

    public void Advance(TimeSpan span) => UtcNow += span;
}
