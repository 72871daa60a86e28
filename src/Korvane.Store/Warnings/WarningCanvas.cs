namespace Korvane.Store;

/// <summary>Shows the warnings as fading notices, and drops those that come too fast. Times are game seconds.</summary>
public sealed class WarningCanvas : Component
{
    private const float LongestFixedNoticeSeconds = 7.5f;

    /// <summary>Holds the three notices.</summary>
    public required UiGroup m_Notifications;
    public required UiGroup m_CheckoutNotification;
    public required UiGroup m_NoProfitNotification;

    // The no-profit notice fades by these two as well.
    public required float m_CheckoutWarning_FadeIn;
    public required float m_CheckoutWarning_FadeOut;
    public required float m_CheckoutWarning_Lifetime;
    public required float m_NoProfitWarning_Lifetime;

    public required UiGroup m_InteractionWarningNotification;
    public required UiText m_InteractionWarningLocalizedText;
    public required float m_InteractionWarning_FadeIn;
    public required float m_InteractionWarning_FadeOut;
    public required float m_InteractionWarning_Lifetime;

    public required float m_MinTimeBetweenInteractionWarnings;
    public required float m_MinTimeBetweenCheckoutWarnings;
    public required float m_MinTimeBetweenNoProfitWarnings;

    /// <summary>Between any two of the checkout and no-profit notices, which share their place.</summary>
    public required float m_MinTimeBetweenWarnings;

    /// <summary>Gives the interaction warning the look that suits its kind, for not all of them are bad news.</summary>
    public required Action<InteractionWarningType> Restyle { get; init; }

    private float m_LastWarningTime;
    private Routine? delayHide;

    private TimedNotice Checkout => field ??= new(
        m_CheckoutNotification, m_CheckoutWarning_FadeIn, m_CheckoutWarning_FadeOut, m_CheckoutWarning_Lifetime,
        m_MinTimeBetweenCheckoutWarnings);

    private TimedNotice NoProfit => field ??= new(
        m_NoProfitNotification, m_CheckoutWarning_FadeIn, m_CheckoutWarning_FadeOut, m_NoProfitWarning_Lifetime,
        m_MinTimeBetweenNoProfitWarnings);

    private TimedNotice Refusal => field ??= new(
        m_InteractionWarningNotification, m_InteractionWarning_FadeIn, m_InteractionWarning_FadeOut,
        m_InteractionWarning_Lifetime, m_MinTimeBetweenInteractionWarnings);

    protected override void WhenStarted()
    {
        var warnings = WarningSystem.Instance;
        warnings.onCheckoutWarningRaised += () => ShowFixed(Checkout);
        warnings.onNoProfitWarningRaised += () => ShowFixed(NoProfit);
        warnings.onInteractionWarningRaised += ShowInteractionWarning;
    }

    protected override void EachFrame()
    {
        // With time frozen a notice can't fade, and would hang over the pause menu or the report for good.
        m_Notifications.Alpha = GameTime.Scale > 0 ? 1 : 0;
        Checkout.CountDown(GameTime.Delta);
        NoProfit.CountDown(GameTime.Delta);
        Refusal.CountDown(GameTime.Delta);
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
        if (Refusal.TakeTurn() && type.LocalizationEntry() is { } text)
        {
            m_InteractionWarningLocalizedText.Text = text + string.Join(' ', args ?? []);
            Restyle(type);
            Refusal.Show();
        }
    }

    private IEnumerable<Wait> HideFixedNoticesLater()
    {
        yield return Wait.Seconds(LongestFixedNoticeSeconds);
        Checkout.Hide();
        NoProfit.Hide();
    }
}
