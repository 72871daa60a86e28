/*
 * Setup writes and colours the figure, then PlayEffect runs a rise and a delayed fade side by
 * side. When the rise ends, PutAway restores the starting state and returns the object to the pool
 * for reuse.
 */
namespace Korvane.Store;

/// <summary>A figure that floats up from a readout, fades, and goes back to the pool.</summary>
public sealed class InGameTextIndicator : Component
{
    private const float HoldSeconds = 0.5f;
    private const float FadeSeconds = 0.9f;
    private static readonly Vector2 Top = new(0, 40);

    public required Color m_SuccessColor;
    public required Color m_FailColor;
    public required UiText m_Text;

    public void Setup(string text, bool success)
    {
        m_Text.Text = text;
        m_Text.Color = success ? m_SuccessColor : m_FailColor;
        PlayEffect();
    }

    public void PlayEffect()
    {
        UiRect rect = m_Text.Rect;
        Tween.KillAll(this);
        // The fade waits 0.5 s and lasts 0.9 s, so it ends with the rise at 1.4 s.
        Tween.Value(1, 0, FadeSeconds, SetOpacity, this).Delayed(HoldSeconds).InRealTime();
        Tween.Value(() => rect.AnchoredPosition, Top, HoldSeconds + FadeSeconds, place => rect.AnchoredPosition = place, this)
            .InRealTime()
            .Then(PutAway);
    }

    private void SetOpacity(float alpha)
    {
        m_Text.Color = m_Text.Color.WithAlpha(alpha);
        m_Text.OutlineColor = m_Text.OutlineColor.WithAlpha(alpha);
    }

    private void PutAway()
    {
        Tween.KillAll(this);
        SetOpacity(1);
        // The rise starts from the current position, so a reused figure left at the top would not
        // move.
        m_Text.Rect.AnchoredPosition = Vector2.Zero;
        Pool.Despawn(this);
    }
}
