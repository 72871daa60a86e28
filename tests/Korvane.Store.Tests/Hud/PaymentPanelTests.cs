/*
 * Plays through the cash checkout and the closing-time board in a headless store and checks what
 * the game's screen shows. Hud and Lane look up the current singletons at each use, so they hold
 * only while a host is running. The change test starts from AtFirstCashPayment, which returns its
 * host in the middle of a payment; the closing-time test prepares its own save.
 */
namespace Korvane.Store.Tests;

public sealed class PaymentPanelTests
{
    private static IngameScreen Hud => IngameScreen.Instance;

    private static Checkout Lane => CheckoutManager.Instance.Checkouts[0];

    [Fact]
    public void ChangeIsUndoneTapByTapAndTheHandsGuideTheFirstPaymentOnly()
    {
        using var host = AtFirstCashPayment();
        var change = Hud.GiveTheChange;
        Assert.Equal((true, false), (change.hand1.IsActive, change.hand2.IsActive));

        // The first Undo meets an empty tray. Then 0.25 + 50 + 0.05 makes 50.30, and the last Undo
        // takes back only the 5¢, which leaves 50.25.
        foreach (var key in new[] { "Undo", "25¢", "$50", "5¢", "Undo" })
        {
            host.Player.Click(key);
        }

        Assert.Equal(50.25f, Lane.CollectedChange);
        Assert.Equal((false, true), (change.hand1.IsActive, change.hand2.IsActive));

        host.Player.Click("Reset");
        host.Player.Click("Give");
        Assert.Equal((0, true), (Lane.CollectedChange, Hud.InPurchasing));

        host.Player.SettlePayment();
        Assert.Equal((false, true), (Hud.PayByCash.IsActive, Hud.IsFirstOpenGiveTheChange));
        Assert.Equal((false, false), (change.hand1.IsActiveSelf, change.hand2.IsActiveSelf));
    }

    [Fact]
    public void AtNineWithAQueueTheBoardStaysUntilTheLastSale()
    {
        using var host = TestHost.InStore(save =>
        {
            save.Progression.Money = 500;
            save.SetClock(day: 3, hour: 20, minute: 20);
            save.AddBuyer((1, 1, 3));
            save.AddBuyer((1, 2, 3));
        });
        host.RunUntil(() => Lane.Customers.Count == 2);
        Assert.False(OnScreen.Shows("closing time"));

        // One buyer must still be waiting when closing time passes, because the board is expected
        // after the first sale and gone after the second.
        host.RunUntil(() => DayCycleManager.Instance.IsPastClosingTime, 60);
        host.Player.ServeCustomer(Lane);
        host.Run(2);
        Assert.True(OnScreen.Shows("closing time"));

        host.Player.ServeCustomer(Lane);
        host.Run(2);
        Assert.Equal((false, false), (Hud.m_WarningCanNotEndTheDay.IsActive, Hud.IsShowWarningCanNotEndTheDay));
    }

    private static TestHost AtFirstCashPayment()
    {
        const int Buyers = 6;
        var host = new TestHost().WithoutAdverts().WithSave(save =>
        {
            save.Progression.Money = 500;
            for (var i = 0; i < Buyers; i++)
            {
                save.AddBuyer((1, 1, 3));
            }
        });
        // The key is deleted before Start, so that this run counts as the first one and shows the
        // guiding hands.
        Preferences.Delete("is_first_open_Give_the_change");
        host.Start().Player.JoinCheckout(Lane);
        // Payments that need no change are settled and passed over, so the caller gets the host
        // while change is still being collected.
        while (true)
        {
            host.Player.ScanEverything();
            host.Player.TakePayment();
            if (Lane.CollectingChange)
            {
                return host;
            }

            host.Player.SettlePayment();
        }
    }
}
