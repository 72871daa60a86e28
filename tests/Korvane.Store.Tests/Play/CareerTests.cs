/*
 * Plays whole days through Career on a TestHost, then reads the results from its watchers and the
 * game's managers. The second test does harm on purpose, to prove that the watchers behind the
 * first one can fail.
 */
namespace Korvane.Store.Tests;

public class CareerTests
{
    [Fact]
    public void FiveDaysFromAFreshInstallGoWithoutAFaultAndTheStoreGrows()
    {
        using var host = new TestHost();
        var career = new Career(host);

        career.Play(days: 5);

        Assert.Empty(career.Faults);
        Assert.Equal(6, DayCycleManager.Instance.CurrentDay);
        Assert.Equal(1, career.Shopkeeper.Restarts);
        Assert.InRange(career.Units.SoldUnits, 200, 600);
        Assert.InRange(career.Milestones.Days["licence_2"], 1, 3);
        Assert.True(DisplayManager.Instance.Displays.Count > StoreLayout.FirstDisplays.Length);
    }

    [Fact]
    public void TheWatchersNoticeALostUnitAStrayBalanceAndAStuckCustomer()
    {
        using var host = new TestHost().WithoutAdverts();
        var career = new Career(host);
        career.Play(days: 0);
        host.RunUntil(() => CustomerManager.Instance.ActiveCustomers.Count > 0, 60);
        // A clean start is needed here, or the findings below could not be put down to the three
        // harms that follow, one for each watcher.
        Assert.Empty(career.Faults);

        host.Player.HeldBox!.GetProductFromBox()!.ReturnToPool();
        MoneyManager.Instance.Money += 0.01f;
        CustomerManager.Instance.ActiveCustomers[^1].m_Agent.Speed = 0;
        host.Run(35);

        Assert.Equal(1, career.Units.LostUnits);
        Assert.Single(career.Money.Findings);
        Assert.Single(career.Walkers.Findings);
    }
}
