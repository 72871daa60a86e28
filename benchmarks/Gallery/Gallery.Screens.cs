/*
 * Stages the gallery's views of the start, the menus, the computer's pages and the popups. Each
 * method opens a host in the state its screens need, then works through them with key presses and
 * clicks, handing each one to Take. The steps within a method depend on each other, since each
 * starts from the screen that the last one left open.
 */
namespace Korvane.Benchmarks;

// The menus, the computer and the popups.
internal sealed partial class Gallery
{
    /// <summary>
    /// A null page stands for an app opened without naming one; Desk then names the view after the
    /// app.
    /// </summary>
    private static readonly (string App, string? Page)[] ComputerPages =
    [
        ("Market", "Products"), ("Market", "Furniture"),
        ("Management", "Licences"), ("Management", "Growth"), ("Management", "Storage"), ("Management", "Hiring"),
        ("Paint", null),
        ("Bank", "Gifts"), ("Bank", "Loans"), ("Bank", "Payments"), ("Bank", "Bills"),
    ];

    private static void ClickHud(TestHost host, string button)
    {
        // The HUD can only be clicked with a free pointer, so Tab is pressed first, but only while
        // the mouse is locked.
        if (Mouse.IsLocked)
        {
            host.Player.Press(Key.Tab);
        }

        host.Player.Click(button);
    }

    private void FirstStart()
    {
        // Launched without a save, unlike the other scenes, so that it passes through the splash
        // and the welcome.
        using var host = new TestHost(screenSize: screenSize).Launch();
        Take(host, "splash", afterSeconds: 1);
        Take(host.FinishSplash(), "welcome", afterSeconds: 2);
        host.Player.PlayFirstDay(untilStep: 2);
        Take(host, "first-day", from: new(4.4f, 0, 2.2f), towards: new(4, 1.2f, 7.5f));
    }

    private void Menus()
    {
        using var host = new TestHost(screenSize: screenSize).WithoutAdverts().WithSave().Start();
        SwitchLightsOn(host);
        Take(host, "new-store", from: new(2.6f, 0, 0.9f), towards: new(5.4f, 1.2f, 6));
        host.Player.Press(Key.Escape);
        Take(host, "settings");
        // The second Escape leads from the settings to the pause screen, which has the button
        // clicked next.
        host.Player.Press(Key.Escape);
        Take(host, "pause");
        host.Player.Click("Main Menu");
        Take(host, "main-menu", afterSeconds: 2);
    }

    /// <summary>A store halfway up, so that every page has something owned and something still to buy.</summary>
    private void Desk()
    {
        using var host = new TestHost(screenSize: screenSize).WithoutAdverts(keepRewarded: true).WithSave(save =>
        {
            var store = save.Progression;
            (store.Money, store.CurrentStoreLevel, store.CompletedCheckoutCount, store.StoreUpgradeLevel) = (1840.5f, 12, 160, 2);
            (store.UnlockedLicenses, save.Employees.CashiersData, save.Storage.Purchased) = ([1, 2, 3, 4], [1], true);
            // The rent, the bill and the loan repayment are dated day 11, one day before the clock
            // set below, so the payment pages have entries to list.
            save.Expenses.Rents = [new() { Date = 11, Amount = 58, PaymentType = PlayerPaymentType.RENT }];
            save.Expenses.Bills = [new() { Date = 11, Amount = 23.4f, PaymentType = PlayerPaymentType.BILL }];
            save.Expenses.LoanRepayments = [new() { Date = 11, Amount = 82.5f, PaymentType = PlayerPaymentType.LOAN }];
            save.Onboarding.CompletedShelfObjective = true;
            save.SetClock(day: 12);
        }).Start();
        // Adds the first three lines last to first, two of each, so the cart is filled before any
        // page is shown.
        foreach (var line in ProductTable.Lines.Take(3).Reverse())
        {
            host.Player.AddToCart(line.ID, count: 2);
        }

        foreach (var (app, page) in ComputerPages)
        {
            host.Player.OpenPage(app, page);
            // The name comes from the page, or from the app if there is none: "computer-licences",
            // but "computer-paint".
            Take(host, $"computer-{page ?? app}".ToLowerInvariant());
        }
    }

    private void Progress()
    {
        using var host = OpenFullStore(save =>
        {
            SendCustomersHome(save);
            save.SetClock(day: 24, hour: 21, minute: 59);
            // The counts agree with each other, 64 + 4 + 3 = 71 customers, and costs are negative,
            // so the four amounts sum to 857.4.
            save.Progression.DailyStatisticsData = new DailyStatisticsData
            {
                TotalCustomerCount = 71,
                SatisfiedCustomerCount = 64,
                CouldntFindProduct = 4,
                ExpensiveProducts = 3,
                StorePoint = 905,
                CheckoutIncome = 2318.4f,
                SupplyCosts = -1204.8f,
                RentCosts = -170,
                BillCosts = -86.2f,
            };
        });
        host.Player.WalkTo(FullStore.BusiestAisle.Position);
        host.Player.LookAt(AisleEnd);
        // Adding the whole requirement of the next level is enough to bring up the level popup,
        // whatever points the save held.
        StoreLevelManager.Instance.AddPoint(StoreLevelManager.Instance.NextLevelRequirement);
        Take(host, "level-up", afterSeconds: 2);
        // The popup is claimed and given time to go before the HUD is used.
        host.Player.Click("Claim");
        host.Run(2);
        ClickHud(host, "Quests");
        Take(host, "quests");
        // Closes the quests and lets a second pass before N asks for the day's end.
        host.Player.Press(Key.Escape);
        host.Run(1);
        host.Player.Press(Key.N);
        Take(host, "day-report", afterSeconds: 4);
    }

    private void Advert()
    {
        using var host = OpenFullStore();
        ClickHud(host, "+20%");
        // The advert doesn't have to appear at once, so the view waits until the player sees it.
        host.RunUntil(() => host.Player.SeesAdvert);
        Take(host, "advert", afterSeconds: 2);
    }
}
