namespace Korvane.Store;

// Paid orders ship one at a time, also while the game is not running.
public sealed partial class MarketShoppingCart
{
    /// <summary>Paid and not yet delivered; the head is shipping or next.</summary>
    private Queue<CartData> orderQueue = [];

    /// <summary>The orders' shipping times, in step with them. The running countdown itself is the HUD's.</summary>
    private Queue<float> orderTimeShippingQueue = [];

    private bool isShippingInProgress;
    private CFTimeShipping cfTimeShipping = new();

    public static T[] RemoveElements<T>(T[] array, int index) => index >= 0 && index < array.Length
        ? array[index..]
        : throw new ArgumentOutOfRangeException(nameof(index), "Index must be within the bounds of the array.");

    public int GetOrderQueueCount() => orderQueue.Count;

    public float GetTimeShipping(float priceMoney) =>
        cfTimeShipping.SecondsFor(priceMoney, StoreLevelManager.Instance.CurrentLevel);

    /// <summary>Loads the queue and lets the real time since the last run pass for it.</summary>
    public void LoadShippingOffline()
    {
        var countdown = IngameScreen.Instance.infoShipping;
        countdown.OnShippingCompleted += OnShippingCompleted;
        countdown.OnAutoSaveTimeShipping += OnAutoSaveCurrentTimeShipping;

        (orderQueue, orderTimeShippingQueue) = SaveManager.Instance.LoadOrders();
        LimitLoadedOrders();
        var (remaining, savedAt) = SaveManager.Instance.LoadDataTimeShipping(SaveManager.ShippingFile);
        if (orderQueue.Count > 0)
        {
            // A clock that was set back only means that no time has passed.
            DataFolder.Together(() => Replay(remaining, Math.Max(0, (WallClock.Now - savedAt).TotalSeconds)));
        }
    }

    public void OnShippingCompleted(CartData order)
    {
        // An advert's reward can come after the countdown has delivered the order by itself.
        if (!isShippingInProgress || order != orderQueue.Peek())
        {
            return;
        }

        // Each box saves the store as it comes. Were those writes let through before the queue's, a kill in between would
        // leave the order both delivered and still to come.
        DataFolder.Together(() =>
        {
            SpawnBoxItem(orderQueue.Dequeue());
            orderTimeShippingQueue.Dequeue();
            isShippingInProgress = false;
            SaveAndShipNext();
            SaveManager.Instance.SaveProgression();
        });
    }

    public void OnAutoSaveCurrentTimeShipping(float currentTime) =>
        SaveManager.Instance.SaveDataTimeShipping(SaveManager.ShippingFile, currentTime, WallClock.Now);

    private static void SpawnBoxItem(CartData order)
    {
        DeliveryManager.Instance.Delivery(order);
        var catalogue = IDManager.Instance;
        if (order.FurnituresInCarts.Exists(line => catalogue.FurnitureSO(line.FirstItemID) is DisplaySO))
        {
            DisplayManager.Instance.RaisePurchasedDisplay();
        }

        foreach (var _ in order.ProductInCarts.Where(line => catalogue.ProductSO(line.FirstItemID) is not null))
        {
            DisplayManager.Instance.RaisePurchasedProduct();
        }
    }

    /// <summary>No cart holds more than its limit, so a larger count is damage, whose delivery would never end.</summary>
    private void LimitLoadedOrders()
    {
        var lines = orderQueue.SelectMany(order => order.ProductInCarts.Concat(order.FurnituresInCarts));
        foreach (var line in lines.Where(line => line.FirstItemCount > m_MaxItemCount))
        {
            line.FirstItemCount = m_MaxItemCount;
        }
    }

    private void Replay(float headRemaining, double secondsAway)
    {
        float[] times = [headRemaining, .. orderTimeShippingQueue.Skip(1)];
        var arrived = 0;
        var arrival = times[0];
        while (arrived < times.Length && secondsAway >= arrival)
        {
            SpawnBoxItem(orderQueue.Dequeue());
            arrival += times.ElementAtOrDefault(++arrived);
        }

        orderTimeShippingQueue = [];
        if (arrived < times.Length)
        {
            times[arrived] = (float)(arrival - secondsAway);
            orderTimeShippingQueue = new(RemoveElements(times, arrived));
        }

        SaveAndShipNext();
        SaveManager.Instance.SaveProgression();
    }

    /// <summary>When the cart is split, every order still takes the whole cart's time.</summary>
    private void QueueOrders()
    {
        var seconds = GetTimeShipping(TotalWithShipping);
        foreach (var order in OrdersFromCart())
        {
            orderQueue.Enqueue(order);
            orderTimeShippingQueue.Enqueue(seconds);
        }

        SaveAndShipNext();
    }

    private IEnumerable<CartData> OrdersFromCart()
    {
        var products = CartDatas.ProductInCarts.ConvertAll(line => new ItemQuantity(line));
        var furniture = CartDatas.FurnituresInCarts.ConvertAll(line => new ItemQuantity(line));
        if (!ABTestConfigure.CFShippingOptimize)
        {
            return [new CartData { ProductInCarts = products, FurnituresInCarts = furniture }];
        }

        return products.Select(line => new CartData { ProductInCarts = [line] })
            .Concat(furniture.Select(line => new CartData { FurnituresInCarts = [line] }));
    }

    private void SaveAndShipNext()
    {
        SaveManager.Instance.SaveOrders(orderQueue, orderTimeShippingQueue);
        TryProcessNextOrder();
    }

    private void TryProcessNextOrder()
    {
        if (isShippingInProgress || !orderQueue.TryPeek(out var order))
        {
            return;
        }

        isShippingInProgress = true;
        var seconds = orderTimeShippingQueue.Peek();

        // The panel first reports after a second; a quit before that must not find the last order's record.
        OnAutoSaveCurrentTimeShipping(seconds);
        IngameScreen.Instance.OpenInfoShipping(seconds, order);
    }
}
