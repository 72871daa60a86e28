/*
 * Puts money figures far beyond what play could produce into a thriving store, one as a saved bill
 * and one as the live balance, and checks that each is reported as an error while the store keeps
 * its progression.
 */
using static Korvane.Store.Tests.Office;

namespace Korvane.Store.Tests;

public sealed class BankruptcyTests
{
    [Fact]
    public void ABillThatNoPlayLeadsToCannotWipeTheStore()
    {
        using var host = Thriving(
            save => save.Expenses.Bills.Add(new() { Date = 0, Amount = 1e30f, PaymentType = PlayerPaymentType.BILL }),
            "Repaired Expenses.es3");

        host.PassNight();
        host.PassNight();

        Assert.True(SaveManager.Instance.HasProgression);
        Assert.InRange(Balance, 0, 5000);
        Assert.Contains(host.Errors, error => error.Contains("Expenses.es3"));
    }

    [Fact]
    public void ABalanceThatNoPlayLeadsToIsNoBankruptcy()
    {
        using var host = Thriving();
        // Set on the live progression after loading, so the bankruptcy check itself has to reject
        // the figure and log exactly one error.
        SaveManager.Instance.Progression.Money = -1e30f;

        Assert.False(Scene.Current.Find<BankruptcyManager>()!.CheckForBankruptcy());
        Assert.True(SaveManager.Instance.HasProgression);
        Assert.Contains("-1E+30", Assert.Single(host.Errors));
    }
}
