/*
 * Animates the store's sign on each change of status. At start it subscribes to StoreStatus and
 * shows the current face without animation. Later changes run one sequence that bounces and
 * shrinks the old face, swaps the active objects, then grows and bounces the new one. The
 * subscription ends when the component is destroyed.
 */
namespace Korvane.Store;

/// <summary>Swaps the sign's open and closed faces with a little bounce.</summary>
public sealed class OpenCloseSignAnimation : Component
{
    public required SceneObject m_OpenSign;
    public required SceneObject m_CloseSign;
    public Vector3 m_DefaultScale = Vector3.One;
    public required float m_PunchForce;
    public required float m_PunchDuration;
    public required float m_ScaleDuration;

    private Tween? swap;

    public void ChangeSign(bool opened)
    {
        var (shown, hidden) = opened ? (m_OpenSign, m_CloseSign) : (m_CloseSign, m_OpenSign);
        // A quick second change must stop the running sequence, or two would scale the same faces.
        // The scales are set anew because the stopped one may have left them halfway.
        swap?.Kill();
        hidden.Transform.LocalScale = m_DefaultScale;
        shown.Transform.LocalScale = Vector3.Zero;
        swap = new Sequence(this)
            .Next(Punch(hidden))
            .Next(hidden.Transform.TweenScale(0, m_ScaleDuration).Eased(Ease.Linear))
            .Call(() => Show(opened))
            .Next(shown.Transform.TweenScale(m_DefaultScale, m_ScaleDuration).Eased(Ease.Linear))
            .Next(Punch(shown));
    }

    protected override void WhenStarted()
    {
        StoreStatus.Instance.onStoreStatusChaned += ChangeSign;
        Show(StoreStatus.Instance.IsOpen);
    }

    protected override void WhenDestroyed() => StoreStatus.InstanceOrNull?.onStoreStatusChaned -= ChangeSign;

    /// <summary>
    /// The bounce grows with the sign's size: a scale of 1 and a force of 0.2 give 0.2 on each
    /// axis.
    /// </summary>
    private Tween Punch(SceneObject sign) => sign.Transform.PunchScale(m_DefaultScale * m_PunchForce, m_PunchDuration);

    private void Show(bool opened)
    {
        m_OpenSign.SetActive(opened);
        m_CloseSign.SetActive(!opened);
    }
}
