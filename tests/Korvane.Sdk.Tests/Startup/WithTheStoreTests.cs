namespace Korvane.Sdk.Tests;

/// <summary>The start-up with the real store behind the splash.</summary>
public sealed class WithTheStoreTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("{}", 80)]
    [InlineData("""{ "cf_cashier": [{"HiringCost":5}], "cf_bonus_money_first_open_game": 200 }""", 200)]
    public void TheFirstBalanceComesOnceAndSurvivesAKill(string remote, float balance)
    {
        host.WithRemote(remote).Start().Run(1);
        Assert.Equal(balance, MoneyManager.Instance.Money);

        host.Remote["cf_bonus_money_first_open_game"] = 999;
        host.CrashAndRestart().Run(1);

        Assert.Equal(balance, MoneyManager.Instance.Money);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(10, false)]
    public void OfflineActionsAreRefusedOnTheFirstStartAndFromTheTenth(int start, bool passes)
    {
        Preferences.SetInt(SDKManager.SessionCountKey, start - 1);
        host.PrepareServices = services => services.Device.IsNetworkReachable = false;
        host.Start();

        Assert.Equal(passes, ConnectionGate.Passes());

        host.Run(0.5f);
        Assert.Equal(!passes, OnScreen.Shows("Please check the connection"));
    }
}
