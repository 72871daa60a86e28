namespace Korvane.Testing;

/// <summary>Nobody who has somewhere to go, or shopping to do, stays on one spot for half a minute of game time.</summary>
public sealed class WalkerWatcher(HeadlessHost host) : Watcher(host)
{
    private const float Patience = 30;

    /// <summary>Metres; anything less is jostling on the spot.</summary>
    private const float Advance = 0.5f;

    private Dictionary<NavAgent, (Vector3 Position, float Since)> lastAdvances = [];

    protected override void Audit() =>
        lastAdvances = NavMap.Current.Agents.Where(ShouldAdvance).ToDictionary(agent => agent, Follow);

    private static bool ShouldAdvance(NavAgent agent) =>
        !agent.HasArrived || agent.Get<Customer>() is { CurrentState: not Customer.State.CHECKOUT };

    private (Vector3, float) Follow(NavAgent agent)
    {
        var position = agent.Transform.Position;
        if (lastAdvances.TryGetValue(agent, out var last) && Vector3.Distance(position, last.Position) < Advance)
        {
            if (GameTime.Now - last.Since < Patience)
            {
                return last;
            }

            Note($"{agent.Owner.Name} is stuck at {position:F1} on the way to {agent.Destination:F1}.");
        }

        return (position, GameTime.Now);
    }
}
