namespace Korvane.Store;

/// <summary>Tells a cashier's model what the cashier is doing.</summary>
public sealed class CashierAnimationController : Component
{
    public required NavAgent m_Agent;
    public required Animator m_Animator;

    public void Scan() => m_Animator.SetTrigger("Scan");

    public void TakePayment() => m_Animator.SetTrigger("Take Payment");

    protected override void EachFrame() => m_Animator.SetFloat("Speed", m_Agent.Velocity.Length());
}
