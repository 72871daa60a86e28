/*
 * Builds cashiers from their definitions. For hands Build the definition's ID, which picks the
 * figure and decides whether this cashier can be aimed at and saved. The root carries the
 * components, while the figure hangs below it as a child and lends them its animator.
 */
namespace Korvane.Content;

/// <summary>The cashiers, one figure for each.</summary>
public static class CashierTemplates
{
    private static readonly Vector3 BodySize = new(0.5f, 1.75f, 0.4f);

    public static Template<Cashier> For(CashierSO definition) => new(() => Build(definition.ID));

    private static Cashier Build(int id)
    {
        // The remainder reuses figures when IDs outnumber them: with 3 figures, ID 4 takes figure
        // 1. An ID must not be negative, as its remainder could index below the list.
        var person = People.Cashiers[id % People.Cashiers.Count].Build();
        var root = new SceneObject("Cashier");
        root.AddChild(person.Root);

        // Only the advertised cashier answers the player; the others must not hide their lane from the aim.
        if (id == EmployeeManager.AdvertisedCashierID)
        {
            root.Layer = Layers.Interactable;
            root.Add(new BoxCollider { Size = BodySize, Center = Vector3.Up * BodySize.Y / 2 });
        }

        // The agent starts switched off, and the cashier and its animation controller share this
        // one instance.
        var agent = root.Add(new NavAgent { Speed = 1.5f, Enabled = false });
        return root.Add(new Cashier
        {
            m_Agent = agent,
            m_Animation = root.Add(new CashierAnimationController { m_Agent = agent, m_Animator = person.Animator }),
            m_CanSave = id == EmployeeManager.AdvertisedCashierID,
            m_Highlightable = root.Add(new Highlightable()),
            cashiers = [person.Animator],
        });
    }
}
