namespace Korvane.Store;

/// <summary>Shows the warnings as fading notices, and drops those that come too fast.</summary>
public sealed class WarningCanvas : Component
{
    private const float LongestFixedNoticeSeconds = 7.5f;

    public required TimedNotice m_CheckoutNotification;
    public required TimedNotice m_NoProfitNotification;
    public required TimedNotice m_InteractionWarningNotification;
    public required UiText m_InteractionWarningLocalizedText;

    /// <summary>Seconds between any two of the checkout and no-profit notices, which share their place.</summary>
    public required float m_MinTimeBetweenWarnings;

    private float m_LastWarningTime;
    private Routine? delayHide;

    protected override void WhenStarted()
    {
        var warnings = WarningSystem.Instance;
        warnings.onCheckoutWarningRaised += () => ShowFixed(m_CheckoutNotification);
        warnings.onNoProfitWarningRaised += () => ShowFixed(m_NoProfitNotification);
        warnings.onInteractionWarningRaised += ShowInteractionWarning;
    }

    protected override void EachFrame()
    {
        m_CheckoutNotification.CountDown(GameTime.Delta);
        m_NoProfitNotification.CountDown(GameTime.Delta);
        m_InteractionWarningNotification.CountDown(GameTime.Delta);
    }

    private void ShowFixed(TimedNotice notice)
    {
        if (GameTime.Now - m_LastWarningTime >= m_MinTimeBetweenWarnings && notice.TakeTurn())
        {
            m_LastWarningTime = GameTime.Now;
            notice.Show();
            delayHide?.Stop();
            delayHide = StartRoutine(HideFixedNoticesLater());
        }
    }

    private void ShowInteractionWarning(InteractionWarningType type, string[]? args)
    {
        if (m_InteractionWarningNotification.TakeTurn() && type.LocalizationEntry() is { } text)
        {
            m_InteractionWarningLocalizedText.Text = text + string.Join(' ', args ?? []);
            m_InteractionWarningNotification.Show();
        }
    }

    private IEnumerable<Wait> HideFixedNoticesLater()
    {
        yield return Wait.Seconds(LongestFixedNoticeSeconds);
        m_CheckoutNotification.Hide();
        m_NoProfitNotification.Hide();
    }
}
