/*
 * Keeps goods coming in through the computer's market page. Ordering picks the scarcest affordable
 * product and BoxesToOrder its quantity, while Order fills and buys the cart, for furniture as
 * well. Hurrying shortens the wait when orders pile up, and LeaveComputer shuts the screen before
 * other chores.
 */
namespace Korvane.Testing;

// Ordering what runs low. Every line of a cart ships for as long as the whole cart would, so each order is one line.
public sealed partial class Shopkeeper
{
    private const int MostOrdersUnderWay = 4;
    private const int RunningLow = 7;

    /// <summary>Dearer orders take much longer to ship.</summary>
    private const float QuickOrderPrice = 45;

    private const float ShippingAllowance = 10;
    private const int EnergyForHurrying = 30;
    private const float SecondsBetweenHurries = 20;

    private DateTimeOffset nextHurry;

    private static MarketShoppingCart Cart => ComputerScreen.Instance.m_MarketShoppingCart;

    private static float BoxPrice(ProductSO product) =>
        PriceManager.Instance.CurrentCost(product.ID) * product.ProductAmountOnPurchase;

    private static int BoxesToOrder(ProductSO product)
    {
        var most = RackManager.Instance.Racks.Count > 0 || Stock.RoomFor(product) >= 2 * product.ProductAmountOnPurchase ? 2 : 1;
        // At 20 a box and 200 in hand, min(45, 190) / 20 gives 2; at 60 a box it gives 0, which
        // the clamp raises to 1.
        return Math.Clamp((int)(MathF.Min(QuickOrderPrice, Progress.Money - ShippingAllowance) / BoxPrice(product)), 1, most);
    }

    private Action? Ordering()
    {
        if (Cart.TooLateToOrderGoods || Cart.GetOrderQueueCount() >= MostOrdersUnderWay)
        {
            return null;
        }

        var held = Stock.Count();
        // A product missing from the count is held as 0, so it comes first, but one without a slot
        // is left out however scarce.
        var scarcest = Stock.Range
            .Where(product => held.GetValueOrDefault(product.ID) <= RunningLow && Stock.SlotFor(product) is not null)
            .Where(product => BoxPrice(product) + ShippingAllowance <= Progress.Money)
            .MinBy(product => held.GetValueOrDefault(product.ID));
        return scarcest is null ? null : () => Order(scarcest.ID, BoxesToOrder(scarcest), SalesType.PRODUCT);
    }

    private Action? Hurrying() => Cart.GetOrderQueueCount() > 2 && host.Clock.UtcNow >= nextHurry ? HurryDelivery : null;

    private void Order(int id, int count, SalesType kind)
    {
        GetGoing();
        Player.OpenPage("Market");
        // Lines left by an order that was broken off would be bought along with this one.
        if (Cart.ItemCountInCart > 0)
        {
            Player.Click(Cart.m_RemovePurchaseButton);
        }

        Player.AddToCart(id, count, kind);
        // It may have become too late on the way here, which AtDesk accepts as an ending.
        if (!Cart.TooLateToOrderGoods)
        {
            Player.BuyCart();
        }
    }

    private void HurryDelivery()
    {
        GetGoing();
        // Set before the click, so an advert that breaks off the chore can't bring on another
        // hurry at once.
        nextHurry = host.Clock.UtcNow.AddSeconds(SecondsBetweenHurries);
        var panel = IngameScreen.Instance.infoShipping;
        ClickOnHud(Progress.Energy >= EnergyForHurrying ? panel.SpeedUpEnergyBtn : panel.SpeedUpWatchAdsBtn);
    }

    private void LeaveComputer()
    {
        // The screen may be in the middle of opening, or of closing after a purchase.
        if (!host.TryRunUntil(() => !Computer.Instance.OpenPC, ComputerScreen.OpeningSeconds + 0.1f))
        {
            Player.CloseComputer();
        }
    }
}
