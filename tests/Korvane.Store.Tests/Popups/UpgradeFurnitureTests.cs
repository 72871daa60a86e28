/*
 * Checks buying upgrades for a display through its popup, and the cases in which nothing may be
 * charged. The constructor walks the player to the first display and opens the popup, so each test
 * begins with it open, 5000 in money and the display at level 0.
 */
namespace Korvane.Store.Tests;

public sealed class UpgradeFurnitureTests : IDisposable
{
    private const float Savings = 5000;

    private readonly TestHost host = TestHost.InStore(save =>
    {
        save.Progression.Money = Savings;
        save.SetClock(day: 2);
    });

    /// <summary>
    /// Must come after the host field: initialisers run from top to bottom, and the display exists
    /// only once the store has started.
    /// </summary>
    private readonly Display display = DisplayManager.Instance.Displays[0];

    public UpgradeFurnitureTests()
    {
        host.Player.Approach(display.Slots[0]);
        Open();
    }

    private static UpgradeFurniture Popup => QuestionYesNoManager.Instance.GetPopup<UpgradeFurniture>()!;

    public void Dispose() => host.Dispose();

    [Fact]
    public void ADisplayIsUpgradedTwiceForItsPricesAndThenNoMore()
    {
        // Level 0 to 1 costs the first price and level 1 to 2 the second. Level 2 is the last.
        var prices = ((DisplaySO)IDManager.Instance.FurnitureSO(display.Data.FurnitureID)!).priceUpgrade;
        host.Player.Click(Popup.upgradeBtn);
        Open();
        Assert.Matches(@"\+\d+%$", Popup.infoNewFurnitureTxt.PlainText);
        host.Player.Click(Popup.upgradeBtn);
        Assert.False(InteractionButtonsManager.Instance.upgradeBtn.Owner.IsActive);

        // The button is hidden by now, so Show and Upgrade are called directly. Neither may open
        // the popup or charge a third time.
        Popup.Show();
        Assert.False(Popup.m_Root!.IsActive);
        Popup.Upgrade();

        Assert.Equal(
            (2, Savings - prices[0].value - prices[1].value), (display.Data.FurnitureLevel, MoneyManager.Instance.Money));
    }

    [Fact]
    public void NothingIsBoughtWithoutTheMoney()
    {
        MoneyManager.Instance.Money = 1;

        host.Player.Click(Popup.upgradeBtn);

        Assert.Equal((0, 1, false), (display.Data.FurnitureLevel, MoneyManager.Instance.Money, Popup.m_Root!.IsActive));
    }

    [Fact]
    public void NothingIsChargedForADisplayThatHasGone()
    {
        // The display goes while its popup is still open.
        display.Owner.DestroyNow();

        Popup.Upgrade();

        Assert.Equal((Savings, false), (MoneyManager.Instance.Money, Popup.m_Root!.IsActive));
    }

    private void Open()
    {
        host.Run(0.5f);
        host.Player.Press(InputBindings.Upgrade);
        host.Run(0.5f);
    }
}
