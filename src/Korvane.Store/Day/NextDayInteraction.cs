/*
 * Lets the player end the day while this component is enabled, which
 * DayCycleManager.EnableFinishingDay controls. Enabling subscribes to the player's finish-day
 * event and turns the indicator on; disabling undoes both. When the event fires, the indicator
 * goes out and the daily statistics screen takes over.
 */
namespace Korvane.Store;

/// <summary>Enabled while the day may be finished: shows the indicator and answers the finish-day key.</summary>
public sealed class NextDayInteraction : Component
{
    public required DayCycleManager m_DayCycleManager;
    public required DayCycleCanvas m_DayCycleCanvas;

    private PlayerInteraction? player;

    public NextDayInteraction() => Enabled = false;

    protected override void WhenEnabled()
    {
        // Keeping this instance lets StopListening unsubscribe from the same player that was
        // subscribed to.
        player = PlayerInteraction.Instance;
        player.onFinishDay += OpenReport;
        player.onDisable += StopListening;
        m_DayCycleCanvas.FinishTheDay = true;
        if (m_DayCycleManager.CurrentDay == 1)
        {
            TutorialManager.InstanceOrNull?.ForceCheckTargetButton(TutorialManager.TutorialEnum.NextDay);
        }
    }

    protected override void WhenDisabled()
    {
        StopListening();
        m_DayCycleCanvas.FinishTheDay = false;
        TutorialManager.InstanceOrNull?.HideTutorial(isOnlyHideTap: true);
    }

    private void OpenReport()
    {
        m_DayCycleCanvas.FinishTheDay = false;
        DailyStatisticsScreen.Instance.OnDayFinished();
    }

    /// <summary>
    /// Clearing the field makes a second call do nothing, as when the player is disabled first and
    /// this component afterwards.
    /// </summary>
    private void StopListening()
    {
        player?.onFinishDay -= OpenReport;
        player?.onDisable -= StopListening;
        player = null;
    }
}
