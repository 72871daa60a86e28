/*
 * Parses one entry into a level range and two network lists as it is constructed, for ObjectAdsCf
 * to look up by level.
 */
namespace Korvane.Sdk;

/// <summary>The interstitial networks for a range of levels, from "start;end;choice string".</summary>
public sealed class StepLevelShowfull
{
    public readonly List<int> fullStepShowCircle = [];
    public readonly List<int> fullStepShowRe = [];
    public int startlevel;
    public int endLevel;

    public StepLevelShowfull(string data) => fromStringData(data);

    private void fromStringData(string data)
    {
        // A text without exactly three fields leaves both lists empty.
        if (data.Split(';') is not [var start, var end, var step])
        {
            return;
        }

        try
        {
            startlevel = int.Parse(start);
            endLevel = int.Parse(end);
            // Read after both numbers, so a bad number leaves the lists empty. "1;10;cir:0,3"
            // gives levels 1 to 10, with 0 and 3 taking turns.
            parSerStepFull(step);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            SdkUtil.Trace("StepLevelShowfull fromStringData ex=" + error.Message);
        }
    }

    private void parSerStepFull(string step)
    {
        if (step.Length > 0)
        {
            SdkUtil.Trace("StepLevelShowfull fromStringData data=" + step);
            ChoiceString.Parse(step, fullStepShowCircle, fullStepShowRe);
        }
    }
}
