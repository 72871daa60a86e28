/*
 * Runs the mission chain from its first objective to the end, and a remotely chosen set from its
 * saved position. StartWith prepares a rich, high-level save and sets the remote mission number
 * before the store starts. Progress is then made through the player or by raising the purchase
 * event directly, and read back from the screen and the MissionSystem counters.
 */
namespace Korvane.Store.Tests;

public sealed class MissionTests
{
    private static MissionSystem Missions => MissionSystem.Instance;

    /// <summary>
    /// Both numbers stand for no remote set, so the built-in chain has to run in either case.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void TheChainRunsCheckoutLicenceDisplaySectionStorageAndThenGoes(int missionNumber)
    {
        using var host = StartWith(missionNumber, save =>
        {
            // Nine checkouts are already done, so the one buyer in this save is enough to reach
            // the first objective.
            save.Progression.CompletedCheckoutCount = 9;
            save.AddBuyer((33, 1, 3f));
        });
        var player = host.Player;
        (string Title, Action Reach)[] chain =
        [
            ("Serve customers", () =>
            {
                player.ServeCustomer(CheckoutManager.Instance.Checkouts[0]);
                player.LeaveCheckout();
            }),
            ("Buy a product licence", () => AtComputer(player, () => player.BuyLicence(2))),
            ("Buy a new display", () =>
            {
                player.Order(1, kind: SalesType.SHELF);
                player.WaitForDeliveries();
            }),
            ("Expand the store", () => AtComputer(player, player.BuyNextSection)),
            ("Buy the storage room", () => AtComputer(player, player.BuyStorage)),
        ];

        foreach (var (title, reach) in chain)
        {
            host.RunUntil(() => OnScreen.Shows(title), 10, title);
            // Only one title of the chain may be visible at a time, so a finished objective has to
            // make way for the next.
            Assert.Single(chain, objective => OnScreen.Shows(objective.Title));
            player.AnswerPopups();
            reach();
        }

        host.Run(4);
        // Asks for the canvas outright: once the chain is done, it must stay hidden even then.
        Missions.ActiveMissionCanvas(true);
        Assert.False(Missions.m_MissionCanvas.IsActive);
    }

    [Fact]
    public void ARemoteMissionCompletesOnceAndAFinishedSetStaysAway()
    {
        using var host = StartWith(missionNumber: 1);
        PlayerPrefsBase.Instance().setInt("mission_number_1", 1);
        // The position was stored after the store had started, so it takes a restart to load it.
        host.Restart();
        host.RunUntil(() => OnScreen.Shows("0/3"));

        // The mission needs three, and five are raised. The two extra must neither complete it
        // again nor count towards the next one, hence index 2 with a count of 0.
        for (var delivery = 0; delivery < 5; delivery++)
        {
            DisplayManager.Instance.RaisePurchasedProduct();
        }

        host.RunUntil(() => OnScreen.Shows("Buy a product licence"));
        host.Run(5);
        Assert.Equal((2, 0), (MissionSystem.CurrentMissionIndex, MissionSystem.CurrentCountNumber));

        // Position 6 is the last of the set. Buying the storage room completes it and moves the
        // index to 7, and opening the computer again must not bring the canvas back.
        PlayerPrefsBase.Instance().setInt("mission_number_1", 6);
        host.Restart().Run(1);
        AtComputer(host.Player, host.Player.BuyStorage);
        host.Run(4);
        AtComputer(host.Player, host.Player.OpenComputer);
        Assert.Equal((false, 7), (Missions.m_MissionCanvas.IsActive, MissionSystem.CurrentMissionIndex));
    }

    private static TestHost StartWith(int missionNumber, Action<PreparedSave>? prepare = null)
    {
        var host = new TestHost().WithoutAdverts().WithSave(save =>
        {
            (save.Progression.Money, save.Progression.CurrentStoreLevel) = (20_000, 10);
            // Runs after the defaults, so a test can override the money and the level.
            prepare?.Invoke(save);
        });
        host.Remote["ab_mission_number"] = missionNumber;
        return host.Start();
    }

    private static void AtComputer(ScriptedPlayer player, Action errand)
    {
        errand();
        player.CloseComputer();
    }
}
