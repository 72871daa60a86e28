namespace Korvane.Sdk;

/// <summary>How often an advert shows within a range of levels, from "start,end,n".</summary>
public sealed class IntervalLevelShowfull
{
    public int startlevel;
    public int endLevel;

    /// <summary>One show for this many requests; -1 when the text was no valid entry.</summary>
    public int deltal4Show = -1;

    public IntervalLevelShowfull(string data) => fromStringData(data);

    public override string ToString() => $"{startlevel},{endLevel},{deltal4Show}";

    private void fromStringData(string data)
    {
        if (data.Split(',') is not [var start, var end, var interval])
        {
            return;
        }

        try
        {
            startlevel = int.Parse(start);
            endLevel = int.Parse(end);
            deltal4Show = startlevel < endLevel ? int.Parse(interval) : -1;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            SdkUtil.Trace("fromStringData ex=" + error.Message);
        }
    }
}
