namespace Korvane.Store;

/// <summary>The real date, on the desk computer.</summary>
public sealed class SystemDate : Component
{
    public required UiText m_DateText;

    /// <summary>In real seconds.</summary>
    public float m_UpdateInterval = 60;

    // The computer's screen comes and goes, and a routine ends when its object is hidden.
    protected override void WhenEnabled() => StartRoutine(KeepShowingDate());

    protected override void WhenDisabled() => StopAllRoutines();

    private IEnumerable<Wait> KeepShowingDate()
    {
        while (true)
        {
            m_DateText.Text = $"{WallClock.Now:yyyy.MM.dd}";
            yield return Wait.RealSeconds(m_UpdateInterval);
        }
    }
}
