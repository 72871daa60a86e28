/*
 * Checks the catalogue's lookups, its tests for an available purchase, the remote terms for
 * cashiers and the layout of items on a grid. The fields put the host, the save and the catalogue
 * in place in that order, and the constructor adds the money and level managers. The purchase test
 * then writes straight into the save's progression and asks the catalogue again after each change.
 */
namespace Korvane.Store.Tests;

public sealed class IDManagerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SaveManager saves = Scene.Current.Add(new SaveManager());
    private readonly IDManager catalogue = Scene.Current.Add(GameCatalogue.Create());

    public IDManagerTests()
    {
        Scene.Current.Add(new MoneyManager());
        Scene.Current.Add(new StoreLevelManager { m_LevelRequirements = LevelTable.Define() });
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void AnUnknownIdIsLoggedUnlessItStandsForNone()
    {
        Assert.Equal(33, catalogue.ProductSO(33)?.ID);
        Assert.Null(catalogue.ProductSO(-1));
        Assert.Null(catalogue.BankCreditSO(999));
        // Exactly one error is expected, so the lookup of -1 must return null without logging.
        Assert.Equal(["Couldn't find any Bank Credit with id: 999"], host.Errors);
    }

    [Fact]
    public void AnUpgradeIsAvailableWhenItIsNextAffordableAndUnlocked()
    {
        var (store, second) = (saves.Progression, catalogue.Sections[1]);
        (store.StoreUpgradeLevel, store.Money, store.CurrentStoreLevel) = (1, second.Cost, second.RequiredStoreLevel - 1);
        Assert.False(catalogue.CheckAvailableSectionPurchase());
        store.CurrentStoreLevel++;
        Assert.True(catalogue.CheckAvailableSectionPurchase());

        store.Money = 799.99f;
        Assert.False(catalogue.CheckAvailableStoragePurchase());
        store.Money = 800;
        Assert.True(catalogue.CheckAvailableStoragePurchase());
        Assert.True(catalogue.CheckAvailableLicensePurchase());

        (store.Money, store.CurrentStoreLevel, store.StoreUpgradeLevel) = (1e6f, 30, catalogue.Sections.Count);
        (saves.Storage.Purchased, saves.Storage.StorageLevel) = (true, catalogue.StorageSections.Count);
        store.UnlockedLicenses.AddRange(catalogue.m_ProductLicenses.Select(licence => licence.ID));
        // Money and level are ample here, so only having nothing left to buy can make these false.
        Assert.False(catalogue.CheckAvailableSectionPurchase());
        Assert.False(catalogue.CheckAvailableStoragePurchase());
        Assert.False(catalogue.CheckAvailableLicensePurchase());
    }

    [Theory]
    [InlineData("""[{"DailyWage":7},{"DailyWage":7}]""", 2)]
    [InlineData("""[{"DailyWage":7},{"DailyWage":7},{"DailyWage":7},{"DailyWage":7},{"DailyWage":7}]""", 4)]
    [InlineData("""[{"DailyWage":7},oops""", 0)]
    public void RemoteTermsAreLaidOverTheCashiersInOrder(string json, int changed)
    {
        ABTestConfigure.CFCashiersData = json;
        host.Expect("Ignored a remote value");

        host.Step();

        Assert.Equal(catalogue.m_Cashiers.Take(changed), catalogue.m_Cashiers.Where(cashier => cashier.DailyWage == 7));
    }

    /// <summary>
    /// With 3 per row, 2 rows and spacing (1, 2, 3), index 4 is column 1 of row 1, giving x -1 and
    /// z 3. Index 6 starts the second layer, giving y 2. With no rows, index 5 at 4 per row keeps
    /// only its column, and with no columns either everything stays at the origin.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 2, -2, 0, 0)]
    [InlineData(3, 2, 4, -1, 0, 3)]
    [InlineData(3, 2, 6, 0, 2, 0)]
    [InlineData(4, 0, 5, -1, 0, 0)]
    [InlineData(0, 0, 5, 0, 0, 0)]
    public void ItemsFillAGridByRowAndThenByLayer(int perRow, int rows, int index, float x, float y, float z)
    {
        var grid = new GridLayout3D.GridLayout { productPlacement = new(perRow, rows), spacing = new Vector3(1, 2, 3) };

        Assert.Equal(new Vector3(x, y, z), ItemPosition.GetPosition(grid, index));
    }
}
