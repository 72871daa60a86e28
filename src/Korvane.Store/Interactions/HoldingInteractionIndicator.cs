/*
 * Shows the progress of a hold by listening to PlayerInteraction. A state change switches the ring
 * on or off and empties it, progress events then fill it, and the hub's onDisable ends the
 * subscriptions.
 */
namespace Korvane.Store;

/// <summary>The ring round the crosshair that fills during a hold.</summary>
public sealed class HoldingInteractionIndicator : Component
{
    public required UiImage m_Indicator { get; init; }

    public required UiGroup m_IndicatorCanvasGroup { get; init; }

    /// <summary>A hold that ends before this fraction never flashes the ring.</summary>
    public required float m_MinHoldingPercentageToShowIndicator { get; init; }

    protected override void WhenStarted()
    {
        var hub = PlayerInteraction.Instance;
        hub.onHoldingStateChanged += OnStateChanged;
        hub.onHolding += OnHolding;
        hub.onDisable += Unsubscribe;
    }

    private void Unsubscribe()
    {
        var hub = PlayerInteraction.Instance;
        hub.onHoldingStateChanged -= OnStateChanged;
        hub.onHolding -= OnHolding;
        hub.onDisable -= Unsubscribe;
    }

    private void OnStateChanged(bool started)
    {
        m_Indicator.Owner.SetActive(started);
        // Without this reset, a new hold would open with the last one's fill.
        OnHolding(0);
    }

    private void OnHolding(float percentage)
    {
        // With a minimum of 0.2, a hold at 0.1 fills the ring unseen; at exactly 0.2 it appears,
        // already a fifth full.
        m_IndicatorCanvasGroup.Alpha = percentage >= m_MinHoldingPercentageToShowIndicator ? 1 : 0;
        m_Indicator.FillAmount = percentage;
    }
}
