/*
 * Makes one customer template for each body in the people list. Build puts the walking agent and
 * the customer on a new root, and the animation components on the figure below it. They are wired
 * to one another by reference, so the order in which they are created matters.
 */
namespace Korvane.Content;

/// <summary>The shoppers.</summary>
public static class CustomerTemplates
{
    public static List<Template<Customer>> Define() =>
        [.. People.Customers.Select((body, index) => new Template<Customer>(() => Build(body.Build(), index)))];

    /// <summary>
    /// The index sets only the pace: 0 to 3 give speeds of 1.35, 1.42, 1.49 and 1.56, and 4 starts
    /// again at 1.35.
    /// </summary>
    private static Customer Build(PersonModel person, int index)
    {
        var root = new SceneObject("Customer");
        root.AddChild(person.Root);

        // Each has a pace of its own, so that they don't march in step.
        var agent = root.Add(new NavAgent { Speed = 1.35f + 0.07f * (index % 4), StoppingDistance = 0.08f });
        var customer = root.Add(new Customer
        {
            m_Agent = agent,
            m_RightHand = person.RightHand,
            m_ShoppingBag = person.ShoppingBag,
            m_StorePointPenalty = 2,
            m_ExtraPurchaseAmount = CustomerTable.ExtraPurchase,
            m_Animator = person.Root.Add(new CustomerAnimator
            {
                m_Animator = person.Animator,
                m_Agent = agent,
                m_MinimumHeightForHighDisplay = 1.35f,
                m_MinimumHeightForMediumDisplay = 0.95f,
                m_MinimumHeightForMediumLowDisplay = 0.55f,
            }),
        });
        // Added last because it needs the finished customer; it sits on the figure, beside the
        // customer's animator.
        person.Root.Add(new CustomerAnimationEventListener { m_Customer = customer, m_Animator = person.Animator });
        return customer;
    }
}
