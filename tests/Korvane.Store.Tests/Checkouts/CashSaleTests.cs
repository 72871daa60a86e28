/*
 * Checks cash sales from the customer's payment to the change, the takings and the points.
 * TakePayment scans the cart and accepts the cash, after which the player counts change out of the
 * drawer's packs and gives it. Tests that set IsFirstOpenGiveTheChange to false put the change
 * lesson back to undone, and giving the change sets it again. The remaining tests cover how the
 * payment is rounded, which cash can be accepted, and that each denomination exists everywhere it
 * is needed.
 */
using static Korvane.Store.Tests.ShopFloor;

namespace Korvane.Store.Tests;

// Until the change lesson is done, the lane makes the change exactly 1, which keeps the sums here simple.
public sealed class CashSaleTests
{
    [Theory]
    [InlineData(false, 1280, 720)]
    [InlineData(true, 1280, 720)]
    [InlineData(false, 1024, 768)]
    public void TooLittleChangeWarnsAndEnoughPaysMoneyAndPoints(bool touch, int width, int height)
    {
        // 3 at 2.1 and 2 at 4.49 make 15.28, and the lesson's change of 1 makes the payment 16.28.
        using var host = Open(save => save.AddBuyer((Pasta, 3, 2.1f), (Oil, 2, 4.49f)), touch, screen: new(width, height));
        var warnings = RecordWarnings();
        Hud.IsFirstOpenGiveTheChange = false;
        var tray = Lane.m_ChangeManager.Owner.Find("Drawer tray")!;
        Assert.False(tray.IsActiveSelf);
        host.TakePayment(card: false);
        Assert.Equal((15.28f, 16.28f, 1), (Lane.TotalPrice, Lane.ReceivedPayment, Lane.CorrectChange));
        Assert.True(tray.IsActiveSelf);

        // 0.99 is a cent short of the change of 1, so giving it must warn and leave the sale open.
        host.Player.CountOut(0.99f);
        host.Player.Click("Give");
        Assert.Equal([InteractionWarningType.INSUFFICIENT_CHANGE], warnings);
        Assert.Equal(0, Takings);

        host.Player.SettlePayment();
        host.Run(1);
        Assert.False(tray.IsActiveSelf);
        Assert.Equal(15.28f, Takings, 3);
        // A sale of 15.28 brings 15 points.
        Assert.Equal((15, 1, 1), (StoreLevelManager.Instance.CurrentPoint, Sales, Figures.SatisfiedCustomerCount));
        Assert.True(Hud.IsFirstOpenGiveTheChange);
        Assert.Empty(host.Errors);
    }

    [Theory]
    [InlineData(false, "points income sale")]
    [InlineData(true, "income sale points")]
    public void PointsComeBeforeACashSalesIncomeAndAfterACards(bool card, string order)
    {
        using var host = Open(save => save.AddBuyer((Pasta, 1, 2)));
        host.TakePayment(card);
        // The handlers are added only once the payment is taken, so the list holds just what
        // settling it raises.
        List<string> heard = [];
        StoreLevelManager.Instance.onPointChanged += (_, _) => heard.Add("points");
        MoneyManager.Instance.onMoneyTransition += (_, _) => heard.Add("income");
        CheckoutManager.Instance.onCheckoutCompleted += () => heard.Add("sale");

        host.Player.SettlePayment();

        Assert.Equal(order.Split(' '), heard);
    }

    [Fact]
    public void TheLessonsHandPointsAtTheNoteThatMakesTheChange()
    {
        using var host = Open(save => save.AddBuyer((Pasta, 1, 2)));
        Hud.IsFirstOpenGiveTheChange = false;
        host.TakePayment(card: false);

        // The press lands on the hand's own origin rather than on a pack, so the collected change
        // is right only if the hand points at the right note.
        host.Player.PressAt(Hud.GiveTheChange!.hand1.Require<UiRect>().LocalToScreen(Vector2.Zero));

        Assert.Equal(Lane.CorrectChange, Lane.CollectedChange);
    }

    [Fact]
    public void ChangeFromTheDrawerCanBeTakenBackAndTooMuchIsTheStoresLoss()
    {
        // Four at 2.5 make 10, so with the lesson's change of 1 the customer pays 11.
        using var host = Open(save => save.AddBuyer((Pasta, 4, 2.5f)).ShoppingCart.TotalProductProfits = 0.5f);
        Hud.IsFirstOpenGiveTheChange = false;
        host.TakePayment(card: false);
        var packs = Lane.m_ChangeManager.Owner.GetAllBelow<MoneyPack>();
        var (one, five) = (packs.Find(pack => pack.Value == 1)!, packs.Find(pack => pack.Value == 5)!);

        // Nothing has been collected yet, so taking a 1 back must not bring the change below zero.
        host.Player.PressOn(one, MouseButton.Right);
        host.Player.PressOn(five);
        host.Player.PressOn(one);
        host.Player.PressOn(one, MouseButton.Right);
        Assert.Equal(5, Lane.CollectedChange);
        host.Player.Press(Key.Enter);

        // The store keeps 11 less the 5 given, plus the 0.5 set as the cart's product profits.
        // Giving 4 too much is allowed and comes out of the takings.
        Assert.Equal(11 - 5 + 0.5f, Takings, 3);
        Assert.False(Hud.InPurchasing);
    }

    [Fact]
    public void ChangeBeyondThePaymentAndTheBalanceIsRefused()
    {
        using var host = Open(save => save.AddBuyer((Pasta, 1, 2)));
        host.TakePayment(card: false);

        host.Player.CountOut(100);

        // Counting stops at 50 of the 100 asked for, and the indicator shows that more was
        // refused.
        Assert.Equal(50, Lane.CollectedChange);
        Assert.True(Lane.m_NoEnoughMoneyIndicator.IsActive);
    }

    [Fact]
    public void ExactCashThatFallsShortOfTheTillsRoundingNeverNeedsNegativeChange()
    {
        using var host = Open(save => save.AddBuyer((Pasta, 1, 2)));
        host.ScanAndAskFor(card: false);
        (Lane.SoLanTraTienChan, Hud.IsFirstOpenGiveTheChange) = (0, false);
        HashSet<float> received = [];

        // The set folds the twelve payments into their distinct amounts. 1.97 is raised to the
        // total of 2, 2.5049 becomes 2.5, and 3 is the total plus the lesson's change of 1.
        for (var payment = 0; payment < 12; payment++)
        {
            Lane.TookCustomersCash(payment % 2 == 0 ? 1.97f : 2.5049f);
            received.Add(Lane.ReceivedPayment);
        }

        Assert.Equal([2, 2.5f, 3], received.Order());
    }

    [Fact]
    public void AnUnpricedProductIsChargedFifteenPercentOverItsCost()
    {
        using var host = Open(save => save.AddBuyer().ShoppingCart = new ItemQuantity(Oil, 2.8f));

        // 2.8 and 15 percent more is 3.22.
        Assert.Equal(3.22f, host.Player.ServeCustomer(Lane));
    }

    [Fact]
    public void OnlyTheCustomersOwnPaymentIsAccepted()
    {
        using var host = Open(save => save.AddBuyer((Pasta, 1, 2)));
        host.ScanAndAskFor(card: false);

        // The shut drawer's packs are on the money layer too.
        host.Player.PressOn(Lane.m_ChangeManager.Owner.GetAllBelow<MoneyPack>()[5]);

        // The lane must still be waiting for the customer's cash after the press on a pack.
        Assert.Equal(Checkout.State.CUSTOMER_HANDING_CASH, Lane.CurrentState);
    }

    [Fact]
    public void EveryDenominationHasAButtonAPackAndATemplate()
    {
        using var host = Open();
        // Inactive packs are included because the panel and the drawer are hidden until a payment.
        // Sorting makes the order in the scene irrelevant.
        float[] Values(SceneObject holder) =>
            [.. holder.GetAllBelow<MoneyPack>(includeInactive: true).Select(pack => pack.Value).Order()];

        var templates = MoneyGenerator.Instance.m_MoneyPrefabs.Select(template => template.Prototype.Value).Order();

        Assert.Equal(templates, Values(Hud.PayByCash));
        Assert.Equal(templates, Values(Lane.m_ChangeManager.Owner));
    }
}
