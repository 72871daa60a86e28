namespace Korvane.Testing;

/// <summary>
/// The balance is exactly its transitions since the first bonus, added in order. It must watch from the install on.
/// </summary>
public sealed class MoneyWatcher(HeadlessHost host) : Watcher(host)
{
    private float? expected;

    protected override void WhenStoreLoaded() =>
        MoneyManager.Instance.onMoneyTransition += (amount, _) => expected = (expected ?? 0) + amount;

    protected override void Audit()
    {
        if (expected is not null && expected != Progress.Money)
        {
            Note($"The balance is {Progress.Money:R}, but its transitions come to {expected:R}.");
            expected = Progress.Money;
        }
    }
}
