/*
 * Follows cashiers through hiring, wages, restarts and dismissal in a running store. Cashier 0 is
 * the advertised one, who works until the day ends and then waits at his base; the others are
 * hired for money through the computer. Starting states come from the save passed to Thriving,
 * where CashiersData lists the IDs already at work.
 */
using static Korvane.Store.Tests.Office;

namespace Korvane.Store.Tests;

public sealed class HiringTests
{
    private static EmployeeManager Staff => EmployeeManager.Instance;

    private static Checkout Lane => CheckoutManager.Instance.Checkouts[0];

    /// <summary>
    /// Being close to his place is not enough: he must also be off the staff list and have his
    /// effect showing again.
    /// </summary>
    private static bool WaitsAtBase =>
        Vector3.Distance(Staff.CurrentCashierAds!.Transform.Position, StoreLayout.AdvertisedCashier.Position) < 0.1f
        && !Staff.IsCashierHired(0) && Staff.m_FxCashierFreeAdsSpawn.IsActive;

    [Fact]
    public void AHiredCashierServesIsPaidInTheMorningAndFreesTheLaneWhenFired()
    {
        using var host = Thriving();
        var tomas = IDManager.Instance.CashierSO(1)!;
        host.Player.Hire("Jun");
        host.Player.Hire("Bruno");
        host.Player.Hire("Tomas");
        // Only the cost of Tomas is gone from the 5000, so the attempts to hire Jun and Bruno must
        // have taken nothing.
        Assert.Equal(5000 - tomas.HiringCost, Balance);
        host.Player.CloseComputer();

        host.PassNight();
        Assert.True(OnScreen.Shows($"Wages {tomas.DailyWage:0.00}$"));
        foreach (var (slot, index) in DisplayManager.Instance.Displays[0].Slots.Take(6).Select((slot, index) => (slot, index)))
        {
            Stockroom.Fill(slot, Licensed(index));
        }

        Scene.Current.Find<StoreStatusSign>()!.InstantInteract();
        host.FrameSeconds = 0.05f;
        host.RunUntil(() => SaveManager.Instance.Progression.DailyStatisticsData.CheckoutIncome > 0, 300);

        // The hire has to come back from the save, since nothing in memory outlives the restart.
        host.CrashAndRestart();
        Assert.Equal(tomas.ID, Lane.CashierID);
        host.Player.Fire("Tomas");
        Assert.False(Lane.HasCashier || Staff.IsCashierHired(tomas.ID));
    }

    [Fact]
    public void TheAdvertisedCashierResumesHisDayAfterARestartAndIsNeverDoubled()
    {
        using var host = Thriving(save => save.Employees.CashiersData = [0]);
        Assert.Equal(0, Lane.CashierID);
        Assert.Null(Staff.GetAvailableCashier());
        Assert.Single(Scene.Current.FindAll<Cashier>());

        host.PassNight();
        Assert.True(WaitsAtBase && !Lane.HasCashier);
    }

    [Fact]
    public void ALoadWithoutALaneForHimEndsHisDay()
    {
        // Cashier 1 is listed first and takes the lane, so none is left for cashier 0.
        using var host = Thriving(save => save.Employees.CashiersData = [1, 0]);
        Assert.True(WaitsAtBase);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDaysEndDismissesHimWhileHeWaitsForALaneOrWalksToOne(bool laneIsTaken)
    {
        using var host = Thriving(save => save.Employees.CashiersData = laneIsTaken ? [1] : []);
        Staff.OnHireCashierAds();
        host.Run(0.5f);
        Assert.True(Staff.IsCashierHired(0));

        host.PassNight();
        // Time for him to get back to his place, wherever the end of the day met him.
        host.Run(8);
        Assert.True(WaitsAtBase);
        Assert.Equal(laneIsTaken, Lane.HasCashier);
    }
}
