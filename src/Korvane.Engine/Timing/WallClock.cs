namespace Korvane.Engine;

/// <summary>The date and time outside the game, as the host tells it. Safe on any thread.</summary>
public static class WallClock
{
    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    public static DateTime Now => DateTime.SpecifyKind(Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    private static TimeProvider Clock => Host.Current.Settings.Clock;
}
