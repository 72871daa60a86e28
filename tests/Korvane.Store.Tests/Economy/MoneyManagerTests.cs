/*
 * Checks how MoneyManager changes, saves and announces the balance, and how profit bonuses and
 * energy behave. Each test gets its own host, whose scene is given a SaveManager and then a
 * MoneyManager, and reaches the latter through Till.
 */
using static Korvane.Store.MoneyManager.TransitionType;

namespace Korvane.Store.Tests;

public sealed class MoneyManagerTests : IDisposable
{
    private readonly TestHost host = new TestHost().Launch(scene =>
    {
        scene.Add(new SaveManager());
        scene.Add(new MoneyManager());
    }).FinishSplash();

    private static MoneyManager Till => MoneyManager.Instance;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(100, -150, SUPPLY_COSTS, -50)]
    [InlineData(-100, -50, SUPPLY_COSTS, -100)]
    [InlineData(-100, -150, SUPPLY_COSTS, -250)]
    [InlineData(-100, -50, RENT, -150)]
    [InlineData(-100, -50, BILLS, -150)]
    [InlineData(-100, -50, LOAN_PAYMENT, -150)]
    [InlineData(-100, -50, STAFF, -150)]
    [InlineData(100, 0, BONUS, 100)]
    public void AChangeIsSavedAndAnnouncedUnlessItIsAPurchaseDeepInDebt(
        float balance, float amount, MoneyManager.TransitionType type, float expected)
    {
        Till.Money = balance;
        List<float> announced = [];
        Till.onMoneyTransition += (change, _) => announced.Add(change);

        Till.MoneyTransition(amount, type);

        // Reads the save back, so that a change kept only in memory would not pass.
        SaveManager.Instance.Load();
        Assert.Equal(expected, Till.Money);
        // A balance that stays put must not be announced: supplies for 50 at -100 are refused and
        // leave the list empty.
        Assert.Equal(expected == balance ? [] : [amount], announced);
    }

    [Fact]
    public void ProfitBonusesAddUpRaiseOnlyGainsAndEndAfterFiveRealMinutes()
    {
        List<float> secondsLeft = [];
        Till.onUpdateTimeBonus += secondsLeft.Add;
        host.FrameSeconds = 1;
        // Game time stands still, so the bonus can only run down in real seconds, one per frame.
        GameTime.Scale = 0;

        Till.ActiveBonusProfit();
        host.Run(100);
        Till.ActiveBonusProfit();
        // Each running bonus adds 20%, so two of them turn 10 into 14.
        Assert.Equal(14, Change(10), 0.001);
        Assert.Equal(-10, Change(-10), 0.001);
        host.Run(201);
        // After 301 seconds the first bonus is over, while the second, begun at 100, lasts until
        // 400.
        Assert.Equal(12, Change(10), 0.001);
        host.Run(100);
        Assert.Equal(10, Change(10), 0.001);
        Assert.Equal((300, -1), (secondsLeft[0], secondsLeft[^1]));
    }

    [Fact]
    public void EnergyIsNeverMultipliedAndMayBeOverspent()
    {
        Till.ActiveBonusProfit();
        Till.EnergyTransition(10, BONUS);
        Till.EnergyTransition(-112, SET_PRICE_PRODUCT);

        // Energy starts at 100, and 100 + 10 - 112 is -2; a gain raised by 20% would have ended at
        // 0.
        Assert.Equal(-2, Till.Energy);
    }

    private static float Change(float amount)
    {
        float before = Till.Money;
        Till.MoneyTransition(amount, BONUS);
        return Till.Money - before;
    }
}
