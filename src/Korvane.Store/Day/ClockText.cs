/*
 * Rewrites its label with the subclass's Reading once at the start and again whenever the day
 * clock raises OnTimeChanged.
 */
namespace Korvane.Store;

/// <summary>A label that follows the day clock.</summary>
public abstract class ClockText : Component
{
    private const float HalfOfDaySize = 0.4f;

    public required UiText m_TimeText;

    protected static DayCycleManager m_DayCycle => DayCycleManager.Instance;

    /// <summary>Such as "08:05" and a small "AM".</summary>
    protected string Time =>
        $"{m_DayCycle.CurrentHour:00}:{m_DayCycle.CurrentMinute:00}"
        + Extensions.SizeTag(m_TimeText.FontSize * HalfOfDaySize)
        + (m_DayCycle.AM ? "AM" : "PM");

    protected abstract string Reading { get; }

    protected override void WhenStarted()
    {
        m_DayCycle.OnTimeChanged += Show;
        // The event only comes with the next change, so the label is filled in at once.
        Show();
    }

    /// <summary>
    /// The clock may be destroyed first.
    /// </summary>
    protected override void WhenDestroyed() => DayCycleManager.InstanceOrNull?.OnTimeChanged -= Show;

    private void Show() => m_TimeText.Text = Reading;
}
