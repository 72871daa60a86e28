namespace Korvane.Store;

/// <summary>Keeps the reflection probe beside it up to date once the light begins to change quickly.</summary>
public sealed class ReflectionProbeRefresh : Component
{
    /// <summary>On the 12-hour dial, in the half of the day that <see cref="m_AM"/> names.</summary>
    public required int m_HourToStartRefreshing;

    public required bool m_AM;

    /// <summary>Game seconds between two refreshes.</summary>
    public required float m_RefreshRate;

    private ReflectionProbe m_ReflectionProbe = null!;
    private bool m_Refresh;
    private float m_LastRefreshTime;

    public void RefreshProbe() => m_ReflectionProbe.RenderProbe();

    protected override void WhenCreated() => m_ReflectionProbe = Require<ReflectionProbe>();

    protected override void WhenStarted()
    {
        var day = DayCycleManager.Instance;
        day.OnFullHour += CheckHour;
        day.OnStartedNewDay += RefreshProbe;
        day.OnDisabled += StopListening;

        void StopListening()
        {
            day.OnFullHour -= CheckHour;
            day.OnStartedNewDay -= RefreshProbe;
            day.OnDisabled -= StopListening;
        }
    }

    protected override void EachFixedStep()
    {
        if (m_Refresh && GameTime.Now - m_LastRefreshTime >= m_RefreshRate)
        {
            m_LastRefreshTime = GameTime.Now;
            RefreshProbe();
        }
    }

    private void CheckHour()
    {
        var day = DayCycleManager.Instance;
        m_Refresh |= day.CurrentHour == m_HourToStartRefreshing && day.AM == m_AM;
    }
}
