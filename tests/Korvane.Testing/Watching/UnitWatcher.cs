namespace Korvane.Testing;

/// <summary>
/// Every unit bought or given is in the store, on its way, sold, or gone with a shopper at the day's end. The shopkeeper bins
/// no goods, sells no furniture and fires nobody, so a unit that goes any other way is lost.
/// </summary>
public sealed class UnitWatcher(HeadlessHost host) : Watcher(host)
{
    /// <summary>A box below this height has fallen out of the world.</summary>
    private const float Underground = -1;

    /// <summary>The baskets as of the last frame, since a customer who has gone can't be asked.</summary>
    private readonly List<(CustomerData Shopper, int ID, int Units)> baskets = [];

    private Dictionary<int, int>? books;
    private Box? offeredGift;

    /// <summary>Units that vanished, or that came from nowhere.</summary>
    public int LostUnits { get; private set; }

    public int SoldUnits { get; private set; }

    protected override void WhenStoreLoaded()
    {
        offeredGift = null;
        MoneyManager.Instance.onMoneyTransition += EnterPurchase;
        CheckoutManager.Instance.onCheckoutCompleted += () => SoldUnits += WriteOffDepartedBaskets();
        DayCycleManager.Instance.OnDayFinished += () => WriteOffDepartedBaskets();
    }

    protected override void EachFrame()
    {
        if (offeredGift is { IsWatchAds: false } gift && BoxManager.Instance.ListBoxInMap.Contains(gift))
        {
            Enter(gift.Data.ProductID, gift.Product!.ProductAmountOnPurchase);
        }

        offeredGift = BoxManager.Instance.AdvertBox;
        baskets.Clear();
        foreach (var shopper in Progress.CustomerDatas)
        {
            foreach (var (id, units) in shopper.ShoppingCart.Products)
            {
                baskets.Add((shopper, id, units));
            }
        }
    }

    protected override void Audit()
    {
        var counted = CountEverything();

        // The books open with the box that a new store is given.
        if (books is null)
        {
            books = counted.Values.Any(units => units > 0) ? counted : null;
            return;
        }

        foreach (var id in books.Keys.Union(counted.Keys))
        {
            if (books.GetValueOrDefault(id) - counted.GetValueOrDefault(id) is var missing and not 0)
            {
                LostUnits += Math.Abs(missing);
                Note($"{missing} units of product {id} are missing.");
            }
        }

        books = counted;
    }

    private Dictionary<int, int> CountEverything()
    {
        var counted = Stock.Count();
        baskets.ForEach(line => counted[line.ID] = counted.GetValueOrDefault(line.ID) + line.Units);
        foreach (var fallen in BoxManager.Instance.ListBoxInMap.Where(box => box.Transform.Position.Y < Underground))
        {
            counted[fallen.Data.ProductID] -= fallen.Data.ProductCount;
        }

        return counted;
    }

    private void Enter(int id, int units) => books?[id] = books.GetValueOrDefault(id) + units;

    /// <summary>The cart is paid for before it is emptied.</summary>
    private void EnterPurchase(float amount, MoneyManager.TransitionType type)
    {
        if (type == MoneyManager.TransitionType.SUPPLY_COSTS)
        {
            Stock.UnitsIn(Progress.CartData).ToList().ForEach(line => Enter(line.ID, line.Units));
        }
    }

    private int WriteOffDepartedBaskets()
    {
        var departed = baskets.FindAll(line => !Progress.CustomerDatas.Contains(line.Shopper));
        baskets.RemoveAll(departed.Contains);
        departed.ForEach(line => Enter(line.ID, -line.Units));
        return departed.Sum(line => line.Units);
    }
}
