/*
 * Goes through the catalogue, the new store's save, the level and day settings and the text table,
 * and holds each against the numbers and references that the rules of play depend on. The one test
 * runs every check in turn; each reports through Require, or RequireRows for enum values, into the
 * shared fault list, and only the end asserts that the list is empty. A single run therefore names
 * all the broken entries found. The checks need the store that the host field opens, because they
 * read its live managers.
 */
namespace Korvane.Store.Tests;

/// <summary>Checks the game's data against what the rules count on, and names every entry that breaks one.</summary>
public sealed class GameDataCheck : IDisposable
{
    private const int FirstBoxProduct = 33;

    /// <summary>A new store has 50, and its first order must leave it enough to go on with.</summary>
    private const float MostForTheFirstOrder = 35;

    /// <summary>
    /// xUnit builds a new instance for each test and disposes of it afterwards, so the store and
    /// the fault list are never shared.
    /// </summary>
    private readonly TestHost host = TestHost.InStore();
    private readonly List<string> faults = [];

    private static IDManager Catalogue => IDManager.Instance;

    private static SaveManager.ProgressionContainer NewStore => SaveManager.Instance.Progression;

    /// <summary>
    /// The cast throws if a starting piece is some other kind of furniture, so that mistake ends
    /// the test instead of joining the fault list.
    /// </summary>
    private static IEnumerable<DisplaySO> StartingDisplays =>
        NewStore.DisplayDatas.Select(display => (DisplaySO)Catalogue.FurnitureSO(display.FurnitureID)!);

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheDataKeepsEveryRule()
    {
        CheckIds();
        Catalogue.m_Products.ForEach(CheckProduct);
        CheckFirstLicences();
        CheckFurniture();
        CheckGrowth();
        CheckDayAndLevels();
        CheckTexts();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Whether each unit of a grid stays inside a space. X and Z are measured from the middle, so
    /// the offset counts double; Y is measured from the bottom and counts once. A unit 0.1 wide at
    /// 0.2 from the middle needs 0.2 * 2 + 0.1 = 0.5. The extra millimetre absorbs rounding, and an
    /// empty grid is refused because All would accept it.
    /// </summary>
    private static bool Fits(GridLayout3D.GridLayout grid, Vector3 unit, Vector3 space) =>
        grid.productCount > 0 && Enumerable.Range(0, grid.productCount).All(index =>
            Vector3.LessThanOrEqualAll(
                Vector3.Abs(ItemPosition.GetPosition(grid, index)) * new Vector3(2, 1, 2) + unit * grid.scaleMultiplier,
                space + new Vector3(0.001f)));

    /// <summary>
    /// Notes a fault and goes on, so later checks still run. The message is built before the call
    /// even when the rule holds, so it must not dereference anything that may be missing.
    /// </summary>
    private void Require(bool holds, string fault)
    {
        if (!holds)
        {
            faults.Add(fault);
        }
    }

    private void CheckIds()
    {
        CheckIds("product", Catalogue.m_Products, lowest: 1, atLeast: 48);
        CheckIds("furniture", Catalogue.m_Furnitures, lowest: 1, atLeast: 5);
        CheckIds("licence", Catalogue.m_ProductLicenses, lowest: 0, atLeast: 8);
        CheckIds("box", Catalogue.m_Boxes, lowest: 0, atLeast: 1);
        CheckIds("cashier", Catalogue.m_Cashiers, lowest: 0, atLeast: 4);
        CheckIds("restocker", Catalogue.m_Restockers, lowest: 1, atLeast: 3);
        CheckIds("credit", Catalogue.m_BankCredits, lowest: 0, atLeast: 3);
        // Checks the list position as well as the id, as does the restocker rule below: entry 0
        // itself must be the one that is hired by watching an advert.
        Require(Catalogue.m_Cashiers[0] is { ID: 0, TypeBuy: Enums.ETypeBuy.WatchAds }, "Cashier 0 isn't the advertised one.");
        Require(Catalogue.m_Restockers[0].ID == 1, "The restockers' ids don't start at 1.");
        foreach (var (kind, paints) in new[]
        {
            ("ceiling", Catalogue.CeilingPaintDecorDatas),
            ("wall", Catalogue.WallPaintDecorDatas),
            ("floor", Catalogue.FlooringPaintDecorDatas),
        })
        {
            CheckIds($"{kind} paint", paints, lowest: 1, atLeast: 6);
            // A new store refers to paint 1 of each kind, so having enough paints isn't
            // sufficient.
            Require(paints.Any(paint => paint.Id == 1), $"There is no {kind} paint 1 for a new store.");
        }
    }

    /// <summary>
    /// Counts how often each id occurs, so a repeated id gives one fault, not one per entry. With
    /// lowest 1, the ids 0, 1, 2, 2 give two faults: 0 is too low and 2 is used twice.
    /// </summary>
    private void CheckIds(string kind, IReadOnlyList<IDefinition> entries, int lowest, int atLeast)
    {
        Require(entries.Count >= atLeast, $"There are fewer than {atLeast} entries of kind {kind}.");
        foreach (var (id, uses) in entries.CountBy(entry => entry.ID))
        {
            Require(id >= lowest && uses == 1, $"The {kind} id {id} is below {lowest} or is used twice.");
        }
    }

    private void CheckProduct(ProductSO product)
    {
        string name = $"Product {product.ID} ({product.ProductName})";
        // The measured size comes from the product table, not the catalogue; First throws if the
        // table has no line for this id.
        Vector3 size = ProductTable.Lines.First(line => line.ID == product.ID).Size;
        var inBox = product.GridLayoutInBox;
        int licences = Catalogue.m_ProductLicenses.Count(licence => licence.Products.Contains(product));
        // No licence would make the product impossible to unlock, and two would list it twice.
        Require(licences == 1, $"{name} is in {licences} licences.");
        Require(product.ProductAmountOnPurchase == inBox.productCount, $"{name} is sold by another count than its box holds.");
        Require(
            product.MinDynamicPrice <= product.BasePrice && product.BasePrice <= product.MaxDynamicPrice,
            $"{name} has its base cost outside its range.");
        // Both bounds are strict: an optimum equal to the maximum is a fault too.
        Require(
            product.OptimumProfitRate > 0 && product.OptimumProfitRate < product.MaxProfitRate, $"{name} has bad profit rates.");
        // The same unit has to fit two spaces, the slot of its display type and the inside of its
        // carton, each with its own grid.
        Require(Fits(product.GridLayoutInStorage, size, SlotSpace.Of(product.ProductDisplayType)), $"{name} overflows its slot.");
        Require(Fits(inBox, size, CartonSizes.Inside(inBox.boxSize)), $"{name} overflows its box.");
        // Zero is refused as well, since a unit must take up at least one cell of the belt each
        // way.
        Require(
            product.ItemGridSize is { X: > 0 and <= CounterModel.BeltColumns, Y: > 0 and <= CounterModel.BeltRows },
            $"{name} doesn't fit the belt.");
        Require(
            Catalogue.m_Displays.Any(display => display.DisplayType == product.ProductDisplayType), $"{name} has no display.");
        Require(product is { ProductPrefab: not null, ProductIcon: not null }, $"{name} lacks its model or its icon.");
    }

    private void CheckFirstLicences()
    {
        // These are list positions, not ids; the rules below speak of entries for that reason.
        var (first, second) = (Catalogue.m_ProductLicenses[0], Catalogue.m_ProductLicenses[1]);
        Require(NewStore.UnlockedLicenses.SequenceEqual([first.ID]), "Licence entry 0 isn't the only default.");
        Require(second.RequiredPlayerLevel <= 2, "Licence entry 1 needs more than store level 2.");

        // Find gives null when the licence lacks the product. The pattern then fails first, and &&
        // keeps the later lines from touching the null.
        ProductSO? firstBox = first.Products.Find(product => product.ID == FirstBoxProduct);
        Require(
            firstBox is { ProductAmountOnPurchase: >= 12 }
                && firstBox.ProductAmountOnPurchase <= firstBox.GridLayoutInStorage.productCount
                && firstBox.ProductDisplayType == StartingDisplays.First().DisplayType,
            "Product 33 isn't in licence entry 0 with at least 12 units that all fit a slot of the first display.");

        // The tutorial orders the second product of the first licence, so the order of that list
        // matters.
        ProductSO ordered = first.Products[1];
        // The shipping price of the tier that covers an order of one box.
        float shipping = Scene.Current.Find<MarketShoppingCart>(includeInactive: true)!.m_ShippingCosts
            .First(tier => tier.Holds(1)).ShippingPrice;
        // Reckons with the dearest price the product can reach. For example, 12 units at 2.50 make
        // 30, and shipping of 5 brings that to 35, which just passes and leaves 15 of the starting
        // 50.
        Require(
            ordered.MaxDynamicPrice * ordered.GridLayoutInBox.productCount + shipping <= MostForTheFirstOrder,
            "The tutorial's box and its shipping can cost too much.");
        Require(
            StartingDisplays.Any(display => display.DisplayType == ordered.ProductDisplayType),
            "The tutorial's box suits no starting display.");
        // Takes the categories in use away from all those declared; a value added to the enum
        // without a product is left over and fails.
        Require(
            !Enum.GetValues<ProductSO.ProductCategory>().Except(Catalogue.Products.Select(product => product.Category)).Any(),
            "A category has no product.");
        Require(
            !Enum.GetValues<DisplayType>().Except(Catalogue.Products.Select(product => product.ProductDisplayType)).Any(),
            "A display type has no product.");
    }

    private void CheckFurniture()
    {
        // Null means that the number of slots isn't checked for that piece.
        foreach (var (id, slots) in new (int, int?)[] { (1, 8), (2, 5), (3, null) })
        {
            var display = Catalogue.FurnitureSO(id) as DisplaySO;
            // The three bonuses start at 0 for the look a display is bought with, and two prices
            // cover the steps to the other two. A missing or wrongly typed entry fails the pattern
            // and doesn't throw.
            Require(
                display is { furnitureIconUpgrade.Count: 3, percentProfitBonus: [0, _, _], priceUpgrade.Count: 2 },
                $"Furniture {id} isn't a display with 3 icons, 3 bonuses from 0 and 2 prices.");
            // Builds the real model, because looks and slots exist only there. The
            // null-conditional calls turn a missing prefab into faults.
            SceneObject? model = display?.FurniturePrefab?.Build();
            Require(model?.Get<Display>()?.m_Shelfs is [{ displayDatas.Count: 3 }, ..], $"Furniture {id} hasn't 3 looks.");
            Require(
                slots is null || model?.GetAllBelow<DisplaySlot>(true).Count == slots, $"Furniture {id} hasn't {slots} slots.");
        }

        Require(
            Catalogue.FurnitureSO(5)?.FurniturePrefab?.Build().GetBelow<InteriorSpotLight>(true) is not null,
            "Furniture 5 isn't the ceiling light.");
        // Entry 1 is the second in the list, whatever its id.
        Require(Catalogue.Furnitures[1] is DisplaySO { Cost: <= 100 }, "Furniture entry 1 isn't an affordable display.");
        foreach (FurnitureSO piece in Catalogue.Furnitures)
        {
            Require(
                piece is { FurniturePrefab: not null, FurnitureIcon: not null }, $"Furniture {piece.ID} lacks a model or icon.");
        }

        // Collects the sizes that products and furniture really use, once each, so a size nobody
        // uses needs no definition.
        var sizesInUse = Catalogue.Products.Select(product => product.GridLayoutInBox.boxSize)
            .Concat(Catalogue.Furnitures.Select(piece => piece.BoxSize)).Distinct();
        foreach (BoxSize size in sizesInUse)
        {
            // Every size in use must have both kinds, even if only products or only furniture come
            // in it.
            Require(BoxGenerator.Instance.GetBoxBySize(size) is not null, $"Box size {size} has no box definition.");
            Require(BoxGenerator.Instance.GetShelfBoxBySize(size) is not null, $"Box size {size} has no furniture carton.");
        }
    }

    private void CheckGrowth()
    {
        CheckExpansions("Section", Catalogue.Sections, StoreLayout.Sections.Length, atLeast: 6);
        CheckExpansions("Storage section", Catalogue.StorageSections, StoreLayout.StorageSections.Length, atLeast: 3);
        Catalogue.m_Cashiers.ForEach(
            cashier => Require(cashier.CashierPrefab is not null, $"Cashier {cashier.ID} has no model."));
        Catalogue.m_Restockers.ForEach(each => Require(each.RestockerPrefab is not null, $"Restocker {each.ID} has no model."));
    }

    /// <summary>
    /// Sections on sale must match those in the building one for one, and form a chain: the entry
    /// at index 0 has id 1 and requires 0, the entry at index 3 has id 4 and requires 3. A gap or a
    /// swap would break the order of purchase.
    /// </summary>
    private void CheckExpansions(string kind, IReadOnlyList<IExpansion> expansions, int built, int atLeast)
    {
        Require(expansions.Count == built, $"{kind}s: {expansions.Count} are for sale, but the building has {built}.");
        Require(expansions.Count >= atLeast, $"There are fewer than {atLeast} {kind}s.");
        foreach (var (index, each) in expansions.Index())
        {
            Require(each.ID == index + 1 && each.RequiredSectionID == index, $"{kind} {each.ID} is out of order.");
        }
    }

    private void CheckDayAndLevels()
    {
        // Starting at 8, a day of 13 to 15 hours ends between 21 and 23, so it never runs past
        // midnight.
        Require(
            DayCycleManager.Instance is { m_DayStartingTime: 8, m_DayDurationInGameTime: >= 13 and <= 15 },
            "The day doesn't run for 13 to 15 hours from 8.");
        Require(
            DayCycleManager.Instance.m_DayDurationInRealtime is >= 8 and <= 10, "The day doesn't last about 9 real minutes.");
        var levels = StoreLevelManager.Instance;
        Require(levels.m_LevelRequirements.Length >= 30, "There are fewer than 30 store levels.");
        Require(
            levels.GetRewardsByLevel(2)!.Exists(reward => reward.TypeReward == Enums.ETypeReward.Money),
            "Level 2 pays no money.");
        foreach (var (level, row) in levels.m_LevelRequirements.Index())
        {
            // A level without rewards passes, since All holds for an empty list; only level 2 is
            // required to pay something.
            Require(
                row.Rewards.All(
                    reward => reward is { TypeReward: Enums.ETypeReward.Money or Enums.ETypeReward.Energy, Icon: not null }),
                $"Level {level} has a reward that is neither money nor energy, or has no icon.");
        }
    }

    private void CheckTexts()
    {
        var table = LocalizationManager.Instance;
        // Gathers the keys from the four tables and those that SourceTextKeys finds, so that one
        // loop can look them all up.
        IEnumerable<string> keys =
        [
            .. table.m_DisplayTypeLocalizations.Select(row => row.LocalizationEntry),
            .. table.m_CustomerSpeeches.Select(row => row.LocalizationEntry),
            .. table.m_InteractionWarnings.Select(row => row.LocalizationEntry),
            .. table.m_PlayerPayments.Select(row => row.LocalizationEntry),
            .. SourceTextKeys.Find(),
        ];
        foreach (string key in keys)
        {
            Require(MutilLanguage.getStringWithKey(key) != "", $"The text key \"{key}\" has no English text.");
        }

        // The loop above only sees rows that exist; these calls find enum values that have none.
        RequireRows(table.m_DisplayTypeLocalizations.Select(row => row.DisplayType));
        RequireRows(table.m_CustomerSpeeches.Select(row => row.SpeechType));
        RequireRows(table.m_InteractionWarnings.Select(row => row.WarningType));
        RequireRows(table.m_PlayerPayments.Select(row => row.PaymentType));

        foreach (string? text in new[]
        {
            InteractionWarningType.PRODUCT_PLACEMENT_DISPLAY_TYPE.LocalizationEntry(),
            CustomerSpeechType.EXPENSIVE.LocalizationEntry(),
            CustomerSpeechType.EXPENSIVE_FOR_ME.LocalizationEntry(),
            CustomerSpeechType.CANT_FIND_SOMETHING.LocalizationEntry(),
        })
        {
            // Comparing with true makes a missing text a fault as well.
            Require(text?.EndsWith(' ') == true, $"\"{text}\" has a name appended, so it must end with a space.");
        }
    }

    /// <summary>A value without a row of the text table shows the player nothing.</summary>
    private void RequireRows<T>(IEnumerable<T> rows) where T : struct, Enum =>
        faults.AddRange(
            Enum.GetValues<T>().Except(rows).Select(value => $"{typeof(T).Name} {value} has no row in the text table."));
}
