namespace Korvane.Store;

/// <summary>
/// Fades out a label in the store, such as a bubble over a head or a sign, while it would show under something that is
/// read on the screen, so that neither is left half hidden; it comes back once the view has moved it clear.
/// </summary>
public sealed class GivesWayToHud : Component
{
    /// <summary>How long, in seconds of real time, a full fade takes.</summary>
    private const float FadeSeconds = 0.15f;

    /// <summary>The painted part of the label, on a canvas in the world.</summary>
    public required UiRect m_Label;

    /// <summary>The lowest sort order of the screen's canvases that are read.</summary>
    public required int m_ReadFromOrder;

    private float shown = 1;

    public bool IsGivingWay { get; private set; }

    protected override void WhenEnabled()
    {
        IsGivingWay = IsUnderHud();
        Show(IsGivingWay ? 0 : 1);
    }

    protected override void EachLateFrame()
    {
        IsGivingWay = IsUnderHud();
        var step = GameTime.RealDelta / FadeSeconds;
        Show(Maths.MoveTowards(shown, IsGivingWay ? 0 : 1, step));
    }

    // Behind the viewer a label is not seen at all, and its box on the screen means nothing.
    private bool IsUnderHud() =>
        m_Label.IsVisible && Camera.Main?.Transform is { } eye
        && Vector3.Dot(m_Label.Transform.Position - eye.Position, eye.Forward) > 0
        && UiSystem.Current.IsPaintedOver(m_Label.ScreenRect, m_ReadFromOrder);

    private void Show(float amount)
    {
        shown = amount;
        if (m_Label.RootCanvas is { } canvas)
        {
            canvas.Renderer.Tint = Color.White with { A = amount };
        }
    }
}
