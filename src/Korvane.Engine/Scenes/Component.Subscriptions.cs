namespace Korvane.Engine;

public abstract partial class Component
{
    private List<Action>? m_Removals;

    /// <summary>
    /// Adds a handler to an event until the component is next disabled or destroyed. Call it while the component is being
    /// enabled: the removal stands beside the addition and runs by itself, so no list of removals can fall out of step with
    /// the list of additions, and an event whose owner has gone since is left alone.
    /// </summary>
    protected void WhileEnabled<THandler>(Action<THandler> add, Action<THandler> remove, THandler handler)
        where THandler : Delegate
    {
        add(handler);
        (m_Removals ??= []).Add(() => remove(handler));
    }

    private void RemoveSubscriptions()
    {
        if (m_Removals is { } removals)
        {
            m_Removals = null;
            removals.ForEach(removal => removal());
        }
    }
}
