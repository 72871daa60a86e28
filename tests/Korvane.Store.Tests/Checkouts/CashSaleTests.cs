using static Korvane.Store.Tests.ShopFloor;

namespace Korvane.Store.Tests;

// Until the change lesson is done, the lane makes the change exactly 1, which keeps the sums here simple.
public sealed class CashSaleTests
{
    [Theory]
    [InlineData(false, 1280, 720)]
    [InlineData(true, 1280, 720)]
    [InlineData(false, 1024, 768)]
    public void Too_little_change_warns_and_enough_pays_money_and_points(bool touch, int width, int height)
    {
        using var host = Open(save => save.AddBuyer((Pasta, 3, 2.1f), (Oil, 2, 4.49f)), touch, screen: new(width, height));
        var warnings = RecordWarnings();
        Hud.IsFirstOpenGiveTheChange = false;
        host.TakePayment(card: false);
        Assert.Equal((15.28f, 16.28f, 1), (Lane.TotalPrice, Lane.ReceivedPayment, Lane.CorrectChange));

        host.Player.CountOut(0.99f);
        host.Player.Click("Give");
        Assert.Equal([InteractionWarningType.INSUFFICIENT_CHANGE], warnings);
        Assert.Equal(0, Takings);

        host.Player.SettlePayment();
        Assert.Equal(15.28f, Takings, 3);
        Assert.Equal((15, 1, 1), (StoreLevelManager.Instance.CurrentPoint, Sales, Figures.SatisfiedCustomerCount));
        Assert.True(Hud.IsFirstOpenGiveTheChange);
        Assert.Empty(host.Errors);
    }

    [Theory]
    [InlineData(false, "points income sale")]
    [InlineData(true, "income sale points")]
    public void Points_come_before_a_cash_sales_income_and_after_a_cards(bool card, string order)
    {
        using var host = Open(save => save.AddBuyer((Pasta, 1, 2)));
        host.TakePayment(card);
        List<string> heard = [];
        StoreLevelManager.Instance.onPointChanged += (_, _) => heard.Add("points");
        MoneyManager.Instance.onMoneyTransition += (_, _) => heard.Add("income");
        CheckoutManager.Instance.onCheckoutCompleted += () => heard.Add("sale");

        host.Player.SettlePayment();

        Assert.Equal(order.Split(' '), heard);
    }

    [Fact]
    public void The_lessons_hand_points_at_the_note_that_makes_the_change()
    {
        using var host = Open(save => save.AddBuyer((Pasta, 1, 2)));
        Hud.IsFirstOpenGiveTheChange = false;
        host.TakePayment(card: false);

        host.Player.PressAt(Hud.GiveTheChange!.hand1.Require<UiRect>().LocalToScreen(Vector2.Zero));

        Assert.Equal(Lane.CorrectChange, Lane.CollectedChange);
    }

    [Fact]
    public void Change_from_the_drawer_can_be_taken_back_and_too_much_is_the_stores_loss()
    {
        using var host = Open(save => save.AddBuyer((Pasta, 4, 2.5f)).ShoppingCart.TotalProductProfits = 0.5f);
        Hud.IsFirstOpenGiveTheChange = false;
        host.TakePayment(card: false);
        var packs = Lane.m_ChangeManager.Owner.GetAllBelow<MoneyPack>();
        var (one, five) = (packs.Find(pack => pack.Value == 1)!, packs.Find(pack => pack.Value == 5)!);

        host.Player.PressOn(one, MouseButton.Right);
        host.Player.PressOn(five);
        host.Player.PressOn(one);
        host.Player.PressOn(one, MouseButton.Right);
        Assert.Equal(5, Lane.CollectedChange);
        host.Player.Press(Key.Enter);

        Assert.Equal(11 - 5 + 0.5f, Takings, 3);
        Assert.False(Hud.InPurchasing);
    }

    [Fact]
    public void Change_beyond_the_payment_and_the_balance_is_refused()
    {
        using var host = Open(save => save.AddBuyer((Pasta, 1, 2)));
        host.TakePayment(card: false);

        host.Player.CountOut(100);

        Assert.Equal(50, Lane.CollectedChange);
        Assert.True(Lane.m_NoEnoughMoneyIndicator.IsActive);
    }

    [Fact]
    public void Exact_cash_that_falls_short_of_the_tills_rounding_never_needs_negative_change()
    {
        using var host = Open(save => save.AddBuyer((Pasta, 1, 2)));
        host.ScanAndAskFor(card: false);
        (Lane.SoLanTraTienChan, Hud.IsFirstOpenGiveTheChange) = (0, false);
        HashSet<float> received = [];

        for (var payment = 0; payment < 12; payment++)
        {
            Lane.TookCustomersCash(payment % 2 == 0 ? 1.97f : 2.5049f);
            received.Add(Lane.ReceivedPayment);
        }

        Assert.Equal([2, 2.5f, 3], received.Order());
    }

    [Fact]
    public void An_unpriced_product_is_charged_fifteen_percent_over_its_cost()
    {
        using var host = Open(save => save.AddBuyer().ShoppingCart = new ItemQuantity(Oil, 2.8f));

        Assert.Equal(3.22f, host.Player.ServeCustomer(Lane));
    }

    [Fact]
    public void Only_the_customers_own_payment_is_accepted()
    {
        using var host = Open(save => save.AddBuyer((Pasta, 1, 2)));
        host.ScanAndAskFor(card: false);

        // The shut drawer's packs are on the money layer too.
        host.Player.PressOn(Lane.m_ChangeManager.Owner.GetAllBelow<MoneyPack>()[5]);

        Assert.Equal(Checkout.State.CUSTOMER_HANDING_CASH, Lane.CurrentState);
    }

    [Fact]
    public void Every_denomination_has_a_button_a_pack_and_a_template()
    {
        using var host = Open();
        float[] Values(SceneObject holder) =>
            [.. holder.GetAllBelow<MoneyPack>(includeInactive: true).Select(pack => pack.Value).Order()];

        var templates = MoneyGenerator.Instance.m_MoneyPrefabs.Select(template => template.Prototype.Value).Order();

        Assert.Equal(templates, Values(Hud.PayByCash));
        Assert.Equal(templates, Values(Lane.m_ChangeManager.Owner));
    }
}
