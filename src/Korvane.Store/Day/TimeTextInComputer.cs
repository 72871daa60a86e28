namespace Korvane.Store;

/// <summary>The time on the desk computer.</summary>
public sealed class TimeTextInComputer : ClockText
{
    protected override string Reading => Time;
}
