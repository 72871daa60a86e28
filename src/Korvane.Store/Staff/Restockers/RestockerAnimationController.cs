/*
 * Each frame the agent's actual velocity, taken as a length, sets the animator's "Speed", while
 * the carrying flag changes only when a caller sets it.
 */
namespace Korvane.Store;

/// <summary>Makes a restocker's figure walk and carry.</summary>
public sealed class RestockerAnimationController : Component
{
    public required NavAgent m_Agent;
    public required Animator m_Animator;

    public bool Carrying
    {
        set => m_Animator.SetBool("Carrying Box", value);
    }

    public void SetPersonalizeAnimator(Animator animator) => m_Animator = animator;

    protected override void EachFrame() => m_Animator.SetFloat("Speed", m_Agent.Velocity.Length());
}
