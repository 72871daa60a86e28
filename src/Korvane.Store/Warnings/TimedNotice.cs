namespace Korvane.Store;

/// <summary>One of the HUD's fading notices, with its timing in seconds of game time.</summary>
/// <param name="minTimeBetween">A notice that comes sooner after the last one, or after the start, is dropped.</param>
internal sealed class TimedNotice(UiGroup group, float fadeIn, float fadeOut, float lifetime, float minTimeBetween)
{
    /// <summary>How long after its lifetime a notice is made invisible, whatever became of its fade.</summary>
    private const float Grace = 0.1f;

    private float lastShown;
    private float timeLeft;

    /// <summary>Whether the notice may show now; if so, its spacing starts again.</summary>
    public bool TakeTurn()
    {
        bool isDue = GameTime.Now - lastShown >= minTimeBetween;
        lastShown = isDue ? GameTime.Now : lastShown;
        return isDue;
    }

    public void Show()
    {
        // The previous showing's fade-out must not take the new text with it.
        Tween.KillAll(group);
        timeLeft = lifetime + Grace;
        group.OpenAnimation(fadeIn, fadeOut, lifetime, Hide);
    }

    public void Hide() => group.Owner.SetActive(false);

    public void CountDown(float seconds)
    {
        if (timeLeft > 0 && (timeLeft -= seconds) <= 0)
        {
            group.Alpha = 0;
        }
    }
}
