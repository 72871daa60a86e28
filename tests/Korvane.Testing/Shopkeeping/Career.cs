namespace Korvane.Testing;

/// <summary>A shopkeeper's play from a fresh install on, adverts and all, with every watcher looking on.</summary>
public sealed class Career
{
    private readonly TestHost host;

    /// <param name="host">One that hasn't been started.</param>
    public Career(TestHost host)
    {
        this.host = host;
        Shopkeeper = new Shopkeeper(host);
        Units = new UnitWatcher(host);
        Money = new MoneyWatcher(host);
        Walkers = new WalkerWatcher(host);
        Milestones = new MilestoneWatcher(host);
    }

    public Shopkeeper Shopkeeper { get; }

    public UnitWatcher Units { get; }

    public MoneyWatcher Money { get; }

    public WalkerWatcher Walkers { get; }

    public MilestoneWatcher Milestones { get; }

    /// <summary>
    /// All that went wrong so far. An exception, or a day that can't be ended, ends <see cref="Play"/> instead.
    /// </summary>
    public IEnumerable<string> Faults => [.. host.Errors, .. Money.Findings, .. Units.Findings, .. Walkers.Findings];

    /// <param name="eachMorning">Told the day that has just ended.</param>
    public void Play(int days, Action<int>? eachMorning = null)
    {
        host.Start().Player.PlayFirstDay();
        for (var day = 1; day <= days; day++)
        {
            Shopkeeper.PlayDay();
            eachMorning?.Invoke(day);
        }
    }
}
