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
    public void A_raise_costs_energy_shows_on_the_tag_and_survives_a_crash(bool touch)
    {
        using var host = Stocked(energy: 50, touch);
        var raised = (Prices.RecommendedPrice(Oil) + 1).RoundToCents();

        host.Player.SetPrice(Slot, raised);

        Assert.Equal(48, Energy);
        Assert.StartsWith($"{raised:0.00}$", Slot.PriceTag.m_PriceText.PlainText);
        Assert.True(PlayerController.Instance.EnabledPlayer && !PlayerInteraction.Instance.InInteraction);
        host.CrashAndRestart();
        Assert.Equal(raised, Prices.SellingPrice(Oil));
    }

    [Fact]
    public void Confirming_untouched_stores_the_recommended_price_not_the_last_menus()
    {
        using var host = Stocked(energy: 50);
        host.Player.SetPrice(DisplayManager.Instance.Displays[0].Slots[1], 1);

        host.Player.OpenPriceMenu(Slot);
        host.Player.Press(Key.Enter);

        Assert.Equal((Prices.RecommendedPrice(Oil), 50), (Prices.CurrentPricesSetByPlayer(Oil), Energy));
    }

    [Fact]
    public void Without_the_energy_the_price_stays_and_an_advert_is_offered()
    {
        using var host = Stocked(energy: 1);

        host.Player.SetPrice(Slot, Prices.RecommendedPrice(Oil) + 1);
        host.Run(0.6f);

        Assert.False(Prices.HasPriceSetByPlayer(Oil));
        Assert.Equal(1, Energy);
        Assert.True(SettingPriceCanvas.Instance.IsEnable);
        Assert.False(OnScreen.Offers("Confirm"));
    }

    [Fact]
    public void A_typed_price_counts_only_if_it_is_a_number_above_zero_and_confirming_keeps_it()
    {
        using var host = Stocked(energy: 50);
        host.Player.OpenPriceMenu(Slot);

        foreach (var nonsense in new[] { "", "abc", "-3", "0", "0.001", "NaN", "Infinity", "1e50" })
        {
            SettingPriceCanvas.Instance.SetPrice(nonsense);
            Assert.False(Prices.HasPriceSetByPlayer(Oil), nonsense);
        }

        host.Player.TypeInto(OnScreen.Control<UiTextField>("Typed price"), "9.5");
        host.Player.Click("Confirm");
        Assert.Equal((9.5f, 50), (Prices.SellingPrice(Oil), Energy));
    }

    [Fact]
    public void The_slider_reaches_a_price_that_nobody_pays_for_every_product()
    {
        using var host = Open();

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
