namespace Korvane.Store;

/// <summary>One of the HUD's fading notices, with its timing in seconds of game time.</summary>
public sealed class TimedNotice
{
    /// <summary>How long after its lifetime a notice is made invisible, whatever became of its fade.</summary>
    private const float Grace = 0.1f;

    private float lastShown;
    private float timeLeft;

    public required UiGroup Group { get; init; }
    public required float FadeIn { get; init; }
    public required float FadeOut { get; init; }
    public required float Lifetime { get; init; }

    /// <summary>A notice that comes sooner than this after the last one, or after the program's start, is dropped.</summary>
    public required float MinTimeBetween { get; init; }

    /// <summary>Whether the notice may show now; if so, its spacing starts again.</summary>
    public bool TakeTurn()
    {
        bool isDue = GameTime.Now - lastShown >= MinTimeBetween;
        lastShown = isDue ? GameTime.Now : lastShown;
        return isDue;
    }

    public void Show()
    {
        // The previous showing's fade-out must not take the new text with it.
        Tween.KillAll(Group);
        timeLeft = Lifetime + Grace;
        Group.OpenAnimation(FadeIn, FadeOut, Lifetime, Hide);
    }

    public void Hide() => Group.Owner.SetActive(false);

    public void CountDown(float seconds)
    {
        if (timeLeft > 0 && (timeLeft -= seconds) <= 0)
        {
            Group.Alpha = 0;
        }
    }
}
