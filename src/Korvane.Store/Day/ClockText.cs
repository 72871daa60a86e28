namespace Korvane.Store;

/// <summary>A label that follows the day clock.</summary>
public abstract class ClockText : Component
{
    private const float HalfOfDaySize = 0.4f;

    public required UiText m_TimeText;

    protected static DayCycleManager Clock => DayCycleManager.Instance;

    /// <summary>Such as "08:05" and a small "AM".</summary>
    protected string Time =>
        $"{Clock.CurrentHour:00}:{Clock.CurrentMinute:00}"
        + Extensions.SizeTag(m_TimeText.FontSize * HalfOfDaySize)
        + (Clock.AM ? "AM" : "PM");

    protected abstract string Reading { get; }

    protected override void WhenStarted()
    {
        Clock.OnTimeChanged += Show;
        Show();
    }

    protected override void WhenDestroyed() => DayCycleManager.InstanceOrNull?.OnTimeChanged -= Show;

    private void Show() => m_TimeText.Text = Reading;
}
