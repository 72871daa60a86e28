namespace Korvane.Store;

// TODO(foundation)
public sealed class DailyStatisticsScreen : SceneSingleton<DailyStatisticsScreen>
{
    public void OnDayFinished() { }
}
