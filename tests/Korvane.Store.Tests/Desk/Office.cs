namespace Korvane.Store.Tests;

/// <summary>Shorthands for the tests of the store's management.</summary>
internal static class Office
{
    public static float Balance => MoneyManager.Instance.Money;

    public static MarketShoppingCart Cart => ComputerScreen.Instance.m_MarketShoppingCart;

    public static ProductSO Licensed(int index) =>
        IDManager.Instance.ProductSO(ProductLicenseManager.Instance.UnlockedProducts[index])!;

    /// <summary>A store on its second day, with money to spend and at a level that allows the first of everything.</summary>
    /// <param name="expectedErrors">Parts of the error lines that the prepared save makes the game log.</param>
    public static TestHost Thriving(Action<PreparedSave>? prepare = null, params string[] expectedErrors)
    {
        var host = new TestHost().WithoutAdverts();
        host.Expect(expectedErrors);
        return host.WithSave(save =>
        {
            (save.Progression.Money, save.Progression.CurrentStoreLevel, save.Progression.CompletedCheckoutCount) = (5000, 14, 200);
            save.SetClock(day: 2);
            prepare?.Invoke(save);
        }).Start();
    }

    /// <summary>Goes to the next morning, and declines whatever that offers.</summary>
    public static void PassNight(this TestHost host)
    {
        DayCycleManager.Instance.FinishTheDay();
        DayCycleManager.Instance.StartNextDay();
        host.Run(1);
        while (Array.Find(["Not yet", "No thanks", "Later", "Collect", "Great!"], OnScreen.Offers) is { } answer)
        {
            host.Player.Click(answer);
            host.Run(1);
        }
    }
}
