/*
 * Runs two tweens in real time from each enabling, one for height and one for opacity; the end of
 * the fade switches the object off.
 */
namespace Korvane.Store;

/// <summary>The notice that the cart is full. Once activated it rises, fades and deactivates itself.</summary>
public sealed class CartMaxedIndicator : Component
{
    public required UiGroup m_CanvasGroup;
    public required UiRect m_RectTransform;

    /// <summary>Real seconds until the fading begins.</summary>
    public required float m_FadingTime;
    public required float m_FadingDuration;
    /// <summary>
    /// A distance, not a position: from a resting height of 40, a value of 100 ends at 140.
    /// </summary>
    public required float m_TargetY;
    public required float m_RisingDuration;

    private float m_Height;

    /// <summary>
    /// Read once, so that repeated rises start from the same height.
    /// </summary>
    protected override void WhenCreated() => m_Height = m_RectTransform.AnchoredPosition.Y;

    protected override void WhenEnabled()
    {
        // Tweens left from an earlier showing would fight the new ones.
        Tween.KillAll(this);
        m_CanvasGroup.Alpha = 1;
        Tween.Value(m_Height, m_Height + m_TargetY, m_RisingDuration, SetHeight, this).InRealTime();
        Tween.Value(1, 0, m_FadingDuration, alpha => m_CanvasGroup.Alpha = alpha, this).Delayed(m_FadingTime).InRealTime()
            .Then(Rest);
    }

    private void Rest()
    {
        Owner.SetActive(false);
        SetHeight(m_Height);
    }

    private void SetHeight(float y) => m_RectTransform.AnchoredPosition = m_RectTransform.AnchoredPosition with { Y = y };
}
