/*
 * Opens a store for a test and reaches its parts through the managers' static instances, so the
 * shortcuts work only once Open has started a host, and they read the live state on each use.
 * After preparing a save and running the host, a test can settle a purchase at the first checkout
 * with ScanAndAskFor or TakePayment and then compare Takings or Sales.
 */
namespace Korvane.Store.Tests;

/// <summary>What the tests of prices, customers and checkouts share.</summary>
internal static class ShopFloor
{
    public const int Pasta = 1;
    public const int Flour = 2;
    public const int Soup = 3;
    public const int Oil = 4;
    public const float StartingMoney = 50;

    public static readonly Spot SecondLane = new(new(2.4f, 0, 3.6f), 90);

    public static Checkout Lane => CheckoutManager.Instance.Checkouts[0];

    public static Customer Head => Lane.Customers[0];

    public static IReadOnlyList<Customer> Shoppers => CustomerManager.Instance.ActiveCustomers;

    public static IngameScreen Hud => IngameScreen.Instance;

    public static DailyStatisticsData Figures => DailyStatisticsManager.Instance.DailyStatisticsData;

    /// <summary>
    /// Counts from a start of 50, so a save that is prepared with other money shifts the result.
    /// </summary>
    public static float Takings => MoneyManager.Instance.Money - StartingMoney;

    public static int Sales => SaveManager.Instance.Progression.CompletedCheckoutCount;

    /// <summary>A closed store before the clock starts, so that only the prepared customers come, and no rating prompt.</summary>
    public static TestHost Open(Action<PreparedSave>? prepare = null, bool touch = false, int seed = 1, Vector2? screen = null)
    {
        var host = new TestHost(touch, seed, screen).WithoutAdverts(keepRewarded: true).WithSave(save =>
        {
            save.SetClock(day: 2);
            // Runs after the clock is set, so a test can replace day 2 with its own day and hour.
            prepare?.Invoke(save);
        });
        host.Start();
        Preferences.SetInt("is_show_rate", 1);
        return host;
    }

    /// <summary>Scans the head customer's goods, and has it pay the way that the test needs.</summary>
    public static void ScanAndAskFor(this TestHost host, bool card)
    {
        host.Player.JoinCheckout(Lane);
        host.Player.ScanEverything();
        // Withdrawing and finishing again lets the head customer choose anew, until the choice
        // matches.
        while (Head.PaymentViaCreditCard != card)
        {
            Head.WithdrawPayment();
            Lane.FinishedScanning();
        }
    }

    public static void TakePayment(this TestHost host, bool card)
    {
        host.ScanAndAskFor(card);
        host.Player.TakePayment();
    }

    public static List<InteractionWarningType> RecordWarnings()
    {
        // The handler goes on filling the returned list, so call this before the step that should
        // warn.
        List<InteractionWarningType> raised = [];
        WarningSystem.Instance.onInteractionWarningRaised += (warning, _) => raised.Add(warning);
        return raised;
    }

    public static void PassTheNight()
    {
        DayCycleManager.Instance.FinishTheDay();
        DayCycleManager.Instance.StartNextDay();
    }
}
