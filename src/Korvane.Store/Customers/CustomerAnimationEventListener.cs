/*
 * Connects three events of the Animator to the customer, so that holding, releasing and the end of
 * a pick-up follow the clip.
 */
namespace Korvane.Store;

/// <summary>Hands the events of the pick-up clips to the customer.</summary>
public sealed class CustomerAnimationEventListener : Component
{
    public required Customer m_Customer;
    public required Animator m_Animator;

    public void HoldItem() => m_Customer.HoldProduct();

    public void ReleaseItem() => m_Customer.ReleaseProduct();

    public void AnimationFinished() => m_Customer.IsPlayingAnimation = false;

    protected override void WhenCreated()
    {
        // The event names come from nameof, so renaming a method also changes the event it listens
        // for.
        m_Animator.Listen(nameof(HoldItem), HoldItem);
        m_Animator.Listen(nameof(ReleaseItem), ReleaseItem);
        m_Animator.Listen(nameof(AnimationFinished), AnimationFinished);
    }
}
