/*
 * Translates a customer's actions into Animator parameters. Walking speed is copied from the agent
 * at each frame, while the other methods set flags and triggers when called.
 * PickUpProductFromDisplay and FinishAnimation belong together: the first raises m_Bending and the
 * second lowers it, once it is told to stand up.
 */
namespace Korvane.Store;

/// <summary>Tells a customer's model what the customer is doing.</summary>
public sealed class CustomerAnimator : Component
{
    public required Animator m_Animator;
    public required NavAgent m_Agent;

    // Heights of a slot above the customer's feet.
    public required float m_MinimumHeightForHighDisplay;
    public required float m_MinimumHeightForMediumDisplay;
    public required float m_MinimumHeightForMediumLowDisplay;

    private bool m_Bending;

    public bool Shopping
    {
        set => m_Animator.SetBool("Shopping", value);
    }

    public void HandPayment(bool handing) => m_Animator.SetBool("Handing Money", handing);

    public void ExpensiveProduct() => m_Animator.SetTrigger("Expensive Product");

    public void LookForProduct() => m_Animator.SetTrigger("Looking For Product");

    /// <summary>
    /// The thresholds are tested from the top down. With 1.5, 1.0 and 0.5 for high, medium and
    /// medium-low, a height of 0.7 plays the medium clip and bends down first, 1.2 plays it without
    /// bending, and 0.3 plays the low clip.
    /// </summary>
    public void PickUpProductFromDisplay(float displayHeight)
    {
        if (displayHeight >= m_MinimumHeightForHighDisplay)
        {
            m_Animator.SetTrigger("PickUpProduct_High");
        }
        else if (displayHeight >= m_MinimumHeightForMediumLowDisplay)
        {
            m_Animator.SetTrigger("PickUpProduct_Medium");
            if (displayHeight < m_MinimumHeightForMediumDisplay && !m_Bending)
            {
                m_Animator.SetTrigger("Bend Down");
            }
        }
        else
        {
            m_Animator.SetTrigger("PickUpProduct_Low");
        }

        // Set at each height, so a further unit taken before standing up doesn't trigger Bend Down
        // again.
        m_Bending = true;
    }

    /// <summary>Between two units from one slot the model stays as it is.</summary>
    public void FinishAnimation(bool standUp)
    {
        // Clearing the flag here lets the check below finish the animation in the same call.
        if (standUp && m_Bending)
        {
            m_Animator.SetTrigger("Stand Up");
            m_Bending = false;
        }

        if (!m_Bending)
        {
            m_Animator.SetTrigger("Finish Animation");
        }
    }

    protected override void EachFrame() => m_Animator.SetFloat("Speed", m_Agent.Velocity.Length());

    /// <summary>
    /// A customer switched off in mid-reach would otherwise start its next visit with the flag set
    /// and skip Bend Down.
    /// </summary>
    protected override void WhenDisabled() => m_Bending = false;
}
