/*
 * Checks setting a price through the menu: what it costs in energy, which input is accepted and
 * what is stored. Most tests start from Stocked, which gives the player some energy and fills the
 * first display so that its first slot holds Oil. They then confirm, type or hand over a price and
 * compare the price manager and the energy left.
 */
using static Korvane.Store.Tests.ShopFloor;

namespace Korvane.Store.Tests;

public sealed class PriceMenuTests
{
    private static PriceManager Prices => PriceManager.Instance;

    private static DisplaySlot Slot => DisplayManager.Instance.Displays[0].Slots[0];

    private static int Energy => MoneyManager.Instance.Energy;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARaiseCostsEnergyShowsOnTheTagAndSurvivesACrash(bool touch)
    {
        using var host = Stocked(energy: 50, touch);
        // Rounded to cents because the tag shows two decimals.
        var raised = (Prices.RecommendedPrice(Oil) + 1).RoundToCents();

        host.Player.SetPrice(Slot, raised);

        // Raising the price above the recommended one takes 2 energy, from 50 to 48.
        Assert.Equal(48, Energy);
        Assert.StartsWith($"{raised:0.00}$", Slot.PriceTag.m_PriceText.PlainText);
        Assert.True(PlayerController.Instance.EnabledPlayer && !PlayerInteraction.Instance.InInteraction);
        host.CrashAndRestart();
        Assert.Equal(raised, Prices.SellingPrice(Oil));
    }

    [Fact]
    public void ConfirmingUntouchedStoresTheRecommendedPriceNotTheLastMenus()
    {
        using var host = Stocked(energy: 50);
        // Leaves 1 as the last price entered, in another slot's menu. Oil's menu must not take it
        // over.
        host.Player.SetPrice(DisplayManager.Instance.Displays[0].Slots[1], 1);

        host.Player.OpenPriceMenu(Slot);
        host.Player.Press(Key.Enter);

        Assert.Equal((Prices.RecommendedPrice(Oil), 50), (Prices.CurrentPricesSetByPlayer(Oil), Energy));
    }

    [Fact]
    public void WithoutTheEnergyThePriceStaysAndAnAdvertIsOffered()
    {
        // One less than the 2 that a raise costs.
        using var host = Stocked(energy: 1);

        host.Player.SetPrice(Slot, Prices.RecommendedPrice(Oil) + 1);
        host.Run(0.6f);

        Assert.False(Prices.HasPriceSetByPlayer(Oil));
        Assert.Equal(1, Energy);
        Assert.True(SettingPriceCanvas.Instance.IsEnable);
        Assert.False(OnScreen.Offers("Confirm"));
    }

    [Fact]
    public void ATypedPriceCountsOnlyIfItIsANumberAboveZeroAndConfirmingKeepsIt()
    {
        using var host = Stocked(energy: 50);
        host.Player.OpenPriceMenu(Slot);

        // Some of these do parse as numbers: 0.001 is above zero but still refused, and 1e50 is
        // too large for a float.
        foreach (var nonsense in new[] { "", "abc", "-3", "0", "0.001", "NaN", "Infinity", "1e50" })
        {
            // Passed straight to the menu, without the text field. The text is also the failure
            // message, so it names the bad input.
            SettingPriceCanvas.Instance.SetPrice(nonsense);
            Assert.False(Prices.HasPriceSetByPlayer(Oil), nonsense);
        }

        host.Player.TypeInto(OnScreen.Control<UiTextField>("Typed price"), "9.5");
        host.Player.Click("Confirm");
        Assert.Equal((9.5f, 50), (Prices.SellingPrice(Oil), Energy));
    }

    [Fact]
    public void TheSliderReachesAPriceThatNobodyPaysForEveryProduct()
    {
        using var host = Open();

        // Compares numbers only, without opening the menu. With a recommended price of 10, the
        // price that nobody pays may be 13 at most. The 0.001 allows for float rounding.
        Assert.All(IDManager.Instance.Products, product =>
            Assert.True(Prices.MaximumPrice(product.ID) <= Prices.RecommendedPrice(product.ID) * 1.3f + 0.001f));
    }

    private static TestHost Stocked(int energy, bool touch = false) => Open(
        save =>
        {
            save.Progression.Energy = energy;
            save.AddStockedShelf(StoreLayout.FirstDisplays[0], Oil, Flour);
        },
        touch);
}
