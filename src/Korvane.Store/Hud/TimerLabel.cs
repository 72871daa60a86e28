namespace Korvane.Store;

/// <summary>Writes a countdown as minutes and seconds, and builds a new text only when the second changes.</summary>
internal sealed class TimerLabel(UiText label, string format = "{0}")
{
    private int? shownSeconds;

    public static string Format(float seconds)
    {
        var whole = Math.Max(0, Maths.FloorToInt(seconds));
        return $"{whole / 60:00}:{whole % 60:00}";
    }

    public void Show(float seconds)
    {
        if (shownSeconds != Maths.FloorToInt(seconds))
        {
            shownSeconds = Maths.FloorToInt(seconds);
            label.Text = string.Format(format, Format(seconds));
        }
    }

    public void Clear() => (shownSeconds, label.Text) = (null, "");
}
