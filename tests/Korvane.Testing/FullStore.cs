/*
 * Turns the floor plan and the product table into a filled PreparedSave, without writing any file.
 * Prepare defines the products once and passes that list to the pricing, displays, racks, piles
 * and customers, which all pick from it by position. The result is therefore the same for the same
 * tables and units. StockedDisplays first creates empty slots on all displays, and Spread then
 * shares the units among them.
 */
namespace Korvane.Testing;

/// <summary>
/// The store at its largest: every section and licence, aisles of priced goods, racks, a hundred loose boxes, all staff and
/// fifteen customers. Use it as <c>TestHost.InStore(save => FullStore.Prepare(save))</c>.
/// </summary>
public static partial class FullStore
{
    public const int Units = 3000;
    /// <summary>
    /// Matches the 25 pile spots with four boxes each. Take only cuts the piles short, so a higher
    /// number also needs more spots or taller piles.
    /// </summary>
    public const int LooseBoxes = 100;
    public const int Customers = 15;

    /// <param name="units">How many stand on the displays, spread evenly; more than fit fills every slot.</param>
    public static void Prepare(PreparedSave save, int units = Units)
    {
        var store = save.Progression;
        (store.Money, store.CurrentStoreLevel, store.CompletedCheckoutCount) = (8462.35f, 27, 900);
        (store.StoreUpgradeLevel, store.IsStoreOpen) = (StoreLayout.Sections.Length, true);
        // Relies on licence IDs running from 1 without gaps.
        store.UnlockedLicenses = [.. Enumerable.Range(1, ProductTable.Ranges.Count)];
        (save.Storage.Purchased, save.Storage.StorageLevel) = (true, StoreLayout.StorageSections.Length);
        save.Employees.CashiersData = [.. StaffTable.Cashiers().Where(each => each.DailyWage > 0).Select(each => each.ID)];
        save.Employees.RestockersData = [.. StaffTable.Restockers().Select(each => each.ID)];
        save.Onboarding.CompletedShelfObjective = true;
        save.Settings.NameStore = "Maple Market";
        save.SetClock(day: 24, hour: 11);

        List<ProductSO> products = [.. ProductTable.Lines.Select(line => line.Define())];
        save.Price.PricesSetByPlayer = [.. products.Select(product => new Pricing(product.ID, FairPrice(product)))];
        Lanes.ForEach(save.AddLane);
        store.FurnitureDatas = [.. Furniture(FurnitureId.Plant, Plants), .. Furniture(FurnitureId.CeilingLight, Lamps)];
        store.DisplayDatas = StockedDisplays(products, units);
        // Racks beyond the end of the product list get fewer slots or none, as Skip and Take don't
        // fail there.
        store.RackDatas = [.. Racks.Select((spot, index) => StockedRack(spot, products.Skip(index * RackSlots)))];
        store.BoxDatas = [.. Piles(products).Take(LooseBoxes)];
        AddCustomers(save, products);
    }

    /// <summary>
    /// Adds the profit rate as a percentage, rounds down to a tenth and takes off a hundredth. A
    /// base price of 2.5 at a rate of 10 gives 27.5 tenths, then 2.7, then 2.69.
    /// </summary>
    private static float FairPrice(ProductSO product) =>
        MathF.Floor(product.BasePrice * (100 + product.OptimumProfitRate) / 10) / 10 - 0.01f;

    private static TransformData Pose(Spot spot) => new(spot.Position, spot.Rotation);

    private static IEnumerable<FurnitureData> Furniture(int id, IEnumerable<Spot> spots) =>
        spots.Select(spot => new FurnitureData { FurnitureID = id, Transform = Pose(spot) });

    private static List<DisplayData> StockedDisplays(List<ProductSO> products, int units)
    {
        // One queue for each display type, so that a fridge only gets fridge goods. The lookup
        // below throws if no product has the display's type.
        var ranges = products.GroupBy(product => product.ProductDisplayType)
            .ToDictionary(kind => kind.Key, kind => new Queue<ProductSO>(kind));
        List<(ItemQuantity Bag, ProductSO Product)> slots = [];
        List<DisplayData> displays = [];
        foreach (var (kind, spot, level) in Displays())
        {
            var display = new DisplayData { FurnitureID = kind.ID, FurnitureLevel = level, Transform = Pose(spot) };
            var range = ranges[kind.Type];
            for (var slot = 0; slot < kind.Slots; slot++)
            {
                display.DisplaySlots.Add(new ItemQuantity { Products = { [range.Peek().ID] = 0 } });
                // The list holds the same ItemQuantity object as the display, so what Spread adds
                // later shows up in the save.
                slots.Add((display.DisplaySlots[^1], range.Peek()));
                // Moves the product to the back of its queue, and the next display of that type
                // carries on from there. With five products, the first three-slot freezer gets 1,
                // 2, 3 and the second 4, 5, 1.
                range.Enqueue(range.Dequeue());
            }

            displays.Add(display);
        }

        Spread(units, slots);
        return displays;
    }

    /// <summary>Deals the units out like cards, until they are gone or every slot is full.</summary>
    private static void Spread(int units, List<(ItemQuantity Bag, ProductSO Product)> slots)
    {
        while (units > 0 && slots.Count > 0)
        {
            // Each round gives one unit to each slot, or to the first few when units run short: 5
            // units on 3 slots end as 2, 2, 1.
            slots.Take(units).ToList().ForEach(slot => slot.Bag.FirstItemCount++);
            // Must come before the removal, while the count still equals the slots just served. It
            // may go below zero in the last round, which ends the loop.
            units -= slots.Count;
            // The equality test works because counts start at 0 and rise by one, given that each
            // slot has room for at least one unit.
            slots.RemoveAll(slot => slot.Bag.FirstItemCount == slot.Product.GridLayoutInStorage.productCount);
        }
    }

    private static BoxData FullBox(ProductSO product) =>
        new() { Size = product.GridLayoutInBox.boxSize, ProductID = product.ID, ProductCount = product.ProductAmountOnPurchase };

    private static RackData StockedRack(Spot spot, IEnumerable<ProductSO> products)
    {
        const int boxesOnSlot = 2;
        var cartons = BoxTable.Define();
        // Repeat yields the product twice rather than one box twice, so FullBox makes two separate
        // boxes.
        var slots = products.Take(RackSlots).Select(product => new RackSlotData
        {
            ProductID = product.ID,
            BoxID = cartons.First(carton => carton.BoxSize == product.GridLayoutInBox.boxSize).ID,
            RackedBoxDatas = [.. Enumerable.Repeat(product, boxesOnSlot).Select(FullBox)],
        });
        return new RackData { FurnitureID = FurnitureId.WideRack, Transform = Pose(spot), RackSlots = [.. slots] };
    }

    /// <summary>
    /// Pairs each spot with the next product, so a pile holds one kind, and stops at the shorter of
    /// the two lists.
    /// </summary>
    private static IEnumerable<BoxData> Piles(List<ProductSO> products)
    {
        const int boxesInPile = 4;
        foreach (var (spot, product) in PileSpots.Zip(products))
        {
            for (var layer = 0; layer < boxesInPile; layer++)
            {
                var box = FullBox(product);
                // The height of the box's middle, with a gap of 0.002 per layer: boxes 0.3 high
                // lie at 0.151, 0.453, 0.755 and 1.057.
                var height = (CartonSizes.Outside(box.Size).Y + 0.002f) * (layer + 0.5f);
                // Successive layers are turned by 0, 5, 10 and again 0 degrees.
                box.Transform = Pose(new Spot(spot.Position.WithY(height), spot.Yaw + layer % 3 * 5));
                yield return box;
            }
        }
    }

    private static void AddCustomers(PreparedSave save, List<ProductSO> products)
    {
        const int wishes = 5;
        for (var customer = 0; customer < Customers; customer++)
        {
            // Customer 1 wants the products at 7, 18, 29, 40 and 51, wrapped round the list. The
            // five differ unless the list's length divides 11, 22, 33 or 44.
            var wanted = Enumerable.Range(0, wishes).Select(wish => products[(customer * 7 + wish * 11) % products.Count].ID);
            save.AddShopper([.. wanted.Select(id => (id, 2))]);
        }
    }
}
