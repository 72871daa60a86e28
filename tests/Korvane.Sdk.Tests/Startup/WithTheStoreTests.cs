/*
 * Starts the whole game with its store and checks what a player meets first: the opening balance,
 * the welcome notice, the first box and the refusal of offline actions. Each test sets its remote
 * values, preferences or services on the host before Start, then runs the game and reads the
 * managers and the screen. The test framework makes a new host for each case and disposes it
 * afterwards.
 */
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

        // A different bonus is on offer from now on. The balance must still be 200 (or 80) after
        // the kill, not 999, so the bonus belongs to the save and not to the launch.
        host.Remote["cf_bonus_money_first_open_game"] = 999;
        host.CrashAndRestart().Run(1);

        Assert.Equal(balance, MoneyManager.Instance.Money);
    }

    [Fact]
    public void TheWelcomeNoticeHoldsTimeThroughTheFirstOpenAttempt()
    {
        host.Start().Run(5);

        Assert.True(host.HasLogged("doShowFirst not show"));
        Assert.True(OnScreen.Shows("Welcome to your store!"));
        Assert.Equal(0, GameTime.Scale);
    }

    [Fact]
    public void TheFirstLessonsBoxCannotBePickedUpOfflineUntilTheSecondStart()
    {
        host.PrepareServices = services => services.Device.IsNetworkReachable = false;
        host.Start().Player.PlayFirstDay(untilStep: 0);

        ReachForTheBox();
        Assert.Null(host.Player.HeldBox);
        Assert.True(OnScreen.Shows("Please check the connection"));

        host.Restart().Run(1);
        ReachForTheBox();
        Assert.NotNull(host.Player.HeldBox);

        void ReachForTheBox()
        {
            // Waits for the box as well as the prompt, because taking the last entry of an empty
            // list would throw.
            host.RunUntil(() => OnScreen.Shows("Pick up the box") && BoxManager.Instance.ListBoxInMap.Count > 0);
            host.Run(2);
            if (OnScreen.Offers("OK"))
            {
                host.Player.Click("OK");
                host.Run(1);
            }

            host.Player.Use(BoxManager.Instance.ListBoxInMap[^1]);
            host.Run(1.5f);
        }
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(10, false)]
    public void OfflineActionsAreRefusedOnTheFirstStartAndFromTheTenth(int start, bool passes)
    {
        // Stores the sessions before this one, so case 10 starts with 9 and is refused, while case
        // 2 starts with 1 and passes.
        Preferences.SetInt(SDKManager.SessionCountKey, start - 1);
        host.PrepareServices = services => services.Device.IsNetworkReachable = false;
        host.Start();

        Assert.Equal(passes, ConnectionGate.Passes());

        // The message needs some frames to appear, and it must appear only when the gate refused.
        host.Run(0.5f);
        Assert.Equal(!passes, OnScreen.Shows("Please check the connection"));
    }
}
