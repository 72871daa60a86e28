namespace Korvane.Store;

/// <summary>The HUD's day and time.</summary>
public sealed class TimeText : ClockText
{
    protected override string Reading => $"DAY {m_DayCycle.CurrentDay:00}\n{Time}";
}
