/*
 * Fills a PreparedSave with small, fixed records built round a single product, so that each list
 * holds an entry or two. Prepare sets the plain values itself, then calls Furnish for what stands
 * in the store and AddDebts for what is owed. Most of it stays in memory until PreparedSave.Write,
 * but the order queue, its times and the shipping record go straight to the data folder.
 */
namespace Korvane.Testing;

/// <summary>A small store in the afternoon, whose files hold at least one of every kind of record.</summary>
public static class WorkingStore
{
    public const string Name = "Maple Market";
    public const int Day = 4;
    public const int Level = 12;

    /// <summary>
    /// Has to be an ID in ProductTable.Lines, because Box looks it up with First, which throws when
    /// nothing matches.
    /// </summary>
    private const int Cereal = 33;

    public static void Prepare(PreparedSave save)
    {
        var store = save.Progression;
        (store.Money, store.CurrentStoreLevel, store.CompletedCheckoutCount) = (5000, Level, 300);
        (store.StoreUpgradeLevel, store.IsStoreOpen, store.UnlockedLicenses) = (1, true, [1, 2]);
        (save.Storage.Purchased, save.Storage.StorageLevel) = (true, 1);
        (save.Employees.CashiersData, save.Employees.RestockersData) = ([1], [1]);
        (save.DecorStore.PaintsData, save.DecorStore.CurrentSelectPaint) = (["1:1:1", "2:2:2"], "2:2:2");
        save.Settings.NameStore = Name;
        // Hour 15 is stored as 3 with the morning flag off, and as 25200 seconds since 8:00.
        save.SetClock(Day, hour: 15);
        Furnish(save);
        AddDebts(save);
        // This also enters 4.5 as the player's price for the product, so only the other price
        // lists are left to fill below.
        save.AddBuyer((Cereal, 2, 4.5f));
        save.AddShopper((Cereal, 1));
        store.CartData = Order();
        save.Price.AverageCosts = [new(Cereal, 3)];
        save.Price.DailyPriceChanges = [new(Cereal, 3.2f)];
        save.Price.PreviousPrices = [new(Cereal, 3)];
        // PreparedSave has no container for these, hence the direct writes. The queue and the
        // times have two entries each, so change their lengths together.
        SaveJson.Write(SaveManager.OrderQueueFile, (MarketShoppingCart.CartData[])[Order(), Order()]);
        SaveJson.Write(SaveManager.OrderTimesFile, (float[])[2, 2]);
        DataFolder.Write(SaveManager.ShippingFile, new SavedShipping(2, WallClock.Now).ToBytes());
    }

    private static void Furnish(PreparedSave save)
    {
        var store = save.Progression;
        save.AddLane(StoreLayout.FirstLane);
        save.AddStockedShelf(new Spot(new(6.5f, 0, 7.5f), 180), Cereal);
        // AddStockedShelf puts 999 units in the slot, and this lowers them to 6. Index 0 is that
        // shelf only if the save came without displays.
        store.DisplayDatas[0].DisplaySlots[0].FirstItemCount = 6;
        store.RackDatas = [Rack()];
        store.FurnitureDatas = [new() { FurnitureID = FurnitureId.Plant, Transform = At(9.3f, 0, 0.8f) }];
        store.BoxDatas = [Box()];
        // One packed display, whose slot names a product but holds 0 units, and one packed rack
        // that still carries its box.
        store.FurnitureBoxDatas =
        [
            new()
            {
                FurnitureID = FurnitureId.WideShelf,
                Transform = At(-8, 0.5f, -1),
                PackedDisplay = new() { FurnitureID = FurnitureId.WideShelf, DisplaySlots = [new(Cereal, 0)] },
            },
            new() { FurnitureID = FurnitureId.WideRack, Transform = At(-10, 0.5f, -1), PackedRack = Rack() },
        ];
    }

    private static void AddDebts(PreparedSave save)
    {
        static PlayerPaymentData Due(PlayerPaymentType kind) => new() { Date = 1, Amount = 20, PaymentType = kind };

        save.Progression.LoanDatas = [new() { LoanID = 1, Taken = true, TermLength = 10, RemainingPayments = 8 }];
        save.Expenses.Bills = [Due(PlayerPaymentType.BILL)];
        save.Expenses.Rents = [Due(PlayerPaymentType.RENT)];
        save.Expenses.LoanRepayments = [Due(PlayerPaymentType.LOAN)];
    }

    /// <summary>
    /// Builds a new cart on each call, so the current cart and the two queued orders share no
    /// objects.
    /// </summary>
    private static MarketShoppingCart.CartData Order() =>
        new() { ProductInCarts = [new(Cereal, 30)], FurnituresInCarts = [new(FurnitureId.Plant, 20)] };

    private static BoxData Box() => new()
    {
        ProductID = Cereal,
        ProductCount = 4,
        Size = ProductTable.Lines.First(line => line.ID == Cereal).Define().GridLayoutInBox.boxSize,
        Transform = At(1.5f, 0.3f, -1),
    };

    private static RackData Rack()
    {
        var box = Box();
        // The slot's BoxID must belong to a carton of the same size as the box on it, so it is
        // looked up from the box.
        var carton = BoxTable.Define().First(each => each.BoxSize == box.Size);
        return new RackData
        {
            FurnitureID = FurnitureId.WideRack,
            Transform = new TransformData(new(-6.45f, 0, 2.4f), Quaternion.Euler(0, 90, 0)),
            RackSlots = [new() { ProductID = Cereal, BoxID = carton.ID, RackedBoxDatas = [box] }],
        };
    }

    private static TransformData At(float x, float y, float z) => new(new Vector3(x, y, z), Quaternion.Identity);
}
