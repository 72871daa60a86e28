/*
 * Pins the exact text and bytes of the save files. A test fills the containers of one SaveManager,
 * and AssertSavedAs saves them, compares the file with a literal, loads it and saves again, so
 * that both writing and reading are covered. The clock and shipping records are binary and are
 * compared as hex instead. Field initialisers run in textual order, so the host exists before the
 * SaveManager is added to the current scene. A changed literal here means that files already
 * written by players take another form.
 */
namespace Korvane.Store.Tests;

/// <summary>Files written by one version must load in the next, so their form is pinned here.</summary>
public sealed class SaveFormatTests : IDisposable
{
    private const string Pose = """{"position":{"x":1,"y":0,"z":2.5},"rotation":{"x":0,"y":270,"z":0}}""";
    private const string NoPose = """{"position":{"x":0,"y":0,"z":0},"rotation":{"x":0,"y":0,"z":0}}""";
    /// <summary>
    /// With two dollar signs a single brace is plain text and only the doubled ones insert a
    /// constant. Size is 2 because the enum value _20x20x10 is written as its number, not its name.
    /// </summary>
    private const string Box = $$"""{"Size":2,"Transform":{{NoPose}},"IsOpen":true,"ProductID":33,"ProductCount":5}""";
    /// <summary>
    /// The form of new ItemQuantity(7, 2.5f): product 7 maps to a count of 1 in Products and to 2.5
    /// in ProductPrice, so the second constructor argument is the price, not the count.
    /// </summary>
    private const string Bag = """
        {"Products":{"7":1},"ProductPrice":{"7":2.5},"TotalProductProfits":0,"FirstItemID":7,"HasProduct":true,"HasLabel":true}
        """;

    private readonly HeadlessHost host = new();
    private readonly SaveManager saves = Scene.Current.Add(new SaveManager());

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheProgressionKeepsItsMembersNamesAndOrderAndReadsBackWhole()
    {
        // The angle goes in as -90 and is expected back as 270, since rotations are written as
        // Euler angles brought into the range from 0 to 360.
        var pose = new TransformData(new Vector3(1, 0, 2.5f), Quaternion.Euler(0, -90, 0));
        var box = new BoxData { Size = BoxSize._20x20x10, IsOpen = true, ProductID = 33, ProductCount = 5 };
        var bag = new ItemQuantity(7, 2.5f);
        var store = saves.Progression;
        store.UnlockedLicenses.Add(1);
        store.LoanDatas.Add(new LoanData { LoanID = 2 });
        store.CartData.ProductInCarts.Add(bag);
        store.BoxDatas.Add(box);
        store.FurnitureBoxDatas.Add(new FurnitureBoxData { Transform = pose });
        store.DisplayDatas.Add(new DisplayData { Transform = pose, DisplaySlots = [bag], FurnitureID = 1, FurnitureLevel = 2 });
        // TotalProductCount and BoxCount are not set here, yet the text must hold 5 and 1, which
        // agree with the single box of five units in RackedBoxDatas.
        store.RackDatas.Add(
            new RackData { RackSlots = [new RackSlotData { RackedBoxDatas = [box], ProductID = 33, BoxID = 3 }] });
        // Left untouched so that the defaults are pinned too, such as the FurnitureID of -1 and
        // the checkout that starts open.
        store.CheckoutDatas.Add(new CheckoutData());
        store.FurnitureDatas.Add(new FurnitureData());
        store.CustomerDatas.Add(
            new CustomerData { ShoppingList = bag, ShoppingCart = bag, CustomerState = Customer.State.CHECKOUT });
        // The line breaks serve only the reader. AssertSavedAs removes them, so a line must end
        // and the next begin exactly where the text joins, without a stray space. Money 50, Energy
        // 100 and the other members not set above are defaults.
        string expected = $$"""
            {"UnlockedLicenses":[1],"LoanDatas":[{"LoanID":2,"TermLength":-1,"RemainingPayments":-1,"Taken":false}],
            "Money":50,"Energy":100,"CartData":{"ProductInCarts":[{{Bag}}],"FurnituresInCarts":[]},"BoxDatas":[{{Box}}],
            "FurnitureBoxDatas":[{"Size":0,"Transform":{{Pose}},"FurnitureID":-1}],
            "DisplayDatas":[{"Transform":{{Pose}},"DisplaySlots":[{{Bag}}],"FurnitureID":1,"FurnitureLevel":2,"IsMaxLevel":true}],
            "RackDatas":[{"Transform":{{NoPose}},
            "RackSlots":[{"RackedBoxDatas":[{{Box}}],"ProductID":33,"BoxID":3,"TotalProductCount":5,"BoxCount":1}],
            "FurnitureID":-1}],
            "CheckoutDatas":[{"Transform":{{NoPose}},"FurnitureID":-1,"IsOpen":true}],
            "DailyStatisticsData":{"SatisfiedCustomerCount":0,"CouldntFindProduct":0,"ExpensiveProducts":0,"ShortChangeAmount":0,
            "TotalCustomerCount":0,"StorePoint":0,"CheckoutIncome":0,"SupplyCosts":0,"UpgradeCosts":0,
            "BillCosts":0,"RentCosts":0},
            "FurnitureDatas":[{"FurnitureID":-1,"Transform":{{NoPose}}}],"ComputerTransform":{{NoPose}},
            "LastDayPricesChanged":1,"MysteryBox":false,"CompletedCheckoutCount":0,"CurrentStorePoint":0,"CurrentStoreLevel":1,
            "StoreUpgradeLevel":0,"IsStoreOpen":false,
            "CustomerDatas":[{"Transform":{{NoPose}},"CustomerIndex":0,"ShoppingList":{{Bag}},"ShoppingCart":{{Bag}},
            "CustomerState":2}]}
            """;

        AssertSavedAs(expected, "/Progression.es3", saves.SaveProgression);
    }

    [Fact]
    public async Task ReadyingTheContainersAheadOnAnotherThreadChangesNothingThatIsWrittenOrRead()
    {
        // Awaited before the other test's body runs, so the preparation is complete when the first
        // save happens. The body can be called again because xUnit makes a new instance, with
        // empty lists, for each test.
        await Task.Run(SaveManager.PrepareToRead);
        TheProgressionKeepsItsMembersNamesAndOrderAndReadsBackWhole();
    }

    [Fact]
    public void TheOtherContainersKeepTheirMembersNamesAndOrderAndReadBackWhole()
    {
        saves.Price.AverageCosts.Add(new Pricing(33, 1.25f));
        // The bill has to outlast the Load inside the first AssertSavedAs below, which runs before
        // SaveExpenses has been called.
        saves.Expenses.Bills.Add(new PlayerPaymentData { Date = 3, Amount = 8.5f, PaymentType = PlayerPaymentType.BILL });

        AssertSavedAs(
            """
            {"Prices":[],"PricesSetByPlayer":[],"AverageCosts":[{"ProductID":33,"Price":1.25}],
            "DailyPriceChanges":[],"PreviousPrices":[]}
            """,
            "/Price.es3",
            saves.SavePrice);
        AssertSavedAs(
            """
            {"CurrentDayBillAmount":0,"Bills":[{"Date":3,"Amount":8.5,"PaymentType":1,"LatePaymentFee":0}],
            "Rents":[],"LoanRepayments":[]}
            """,
            "/Expenses.es3",
            saves.SaveExpenses);
        AssertSavedAs(
            """
            {"QualitySetting":1,"ResolutionSetting":-1,"LanguageSetting":-1,"FullScreen":true,"MouseSensitivity":0.5,
            "InvertYAxis":false,
            "InvertXAxis":false,"IsSoundEnable":true,"IsMusicEnable":true,"IsVibrateEnable":true,"FOV":60,"NameStore":""}
            """,
            "/SettingMenu.es3",
            saves.SaveSettingMenu);
        AssertSavedAs(
            """{"Step":0,"LightsTutorial":false,"OverChange":false,"CompletedShelfObjective":false}""",
            "/OnBoarding.es3",
            saves.SaveOnBoarding);
        AssertSavedAs("""{"CashiersData":[],"RestockersData":[]}""", "/Employees.es3", saves.SaveEmployees);
        AssertSavedAs("""{"Purchased":false,"StorageLevel":0}""", "/Storage.es3", saves.SaveStorage);
        // The default list already holds 1:1:1. If reading added to that list instead of replacing
        // it, the second save would hold the entry twice and the comparison after the load would
        // fail.
        AssertSavedAs("""{"PaintsData":["1:1:1"],"CurrentSelectPaint":"1:1:1"}""", "/DecorStore.es3", saves.SaveDecorStore);
    }

    [Fact]
    public void TheClockFileIsSeventeenBytesAndIgnoresHourZero()
    {
        // The second call must replace the first record entirely, and the third must leave the
        // file alone because its hour is 0.
        saves.SaveDateTime(12, 30, 3, 16200, am: true);
        saves.SaveDateTime(1, 15, 258, 18900, am: false);
        saves.SaveDateTime(0, 0, 9, 0, am: true);

        // Four little-endian integers and one byte: hour 1, minute 15, day 258 (0x0102, so 02 01
        // 00 00), time 18900 (0x49D4, so D4 49 00 00), then 00 for afternoon. That makes 4 * 4 + 1
        // = 17 bytes. Day 258 needs two bytes, so a wrong byte order would show.
        Assert.Equal("01000000" + "0F000000" + "02010000" + "D4490000" + "00", HexOf("/DateTime.es3"));
        Assert.True(saves.LoadDateTime(out bool am, out int hour, out int minute, out int day, out int time));
        Assert.Equal((false, 1, 15, 258, 18900), (am, hour, minute, day, time));
    }

    [Fact]
    public void TheShippingFileIsSevenIntegers()
    {
        var savedAt = new DateTime(2025, 3, 9, 17, 45, 30);
        saves.SaveDataTimeShipping(SaveManager.ShippingFile, 99, savedAt.AddDays(-1));
        // Neither fraction survives: 12.9 seconds is stored as 12, and the extra 700 milliseconds
        // are dropped, so the record reads back as exactly savedAt.
        saves.SaveDataTimeShipping(SaveManager.ShippingFile, 12.9f, savedAt.AddMilliseconds(700));

        // The order is remaining time, year, month, day, hour, minute, second. The year 2025 is
        // 0x07E9, hence E9 07 00 00.
        Assert.Equal(
            "0C000000" + "E9070000" + "03000000" + "09000000" + "11000000" + "2D000000" + "1E000000", HexOf("timeShipping.dat"));
        Assert.Equal(new SavedShipping(12, savedAt), saves.LoadDataTimeShipping(SaveManager.ShippingFile));
    }

    /// <summary>
    /// Convert.ToHexString gives upper-case digits, so the expected strings must be upper case as
    /// well.
    /// </summary>
    private static string HexOf(string file) => Convert.ToHexString(DataFolder.ReadBytes(file)!);

    /// <summary>
    /// The first comparison proves what is written. The second, after a load and another save,
    /// proves that reading lost, added or reordered nothing that reaches the file. The containers
    /// must be filled before the call.
    /// </summary>
    private void AssertSavedAs(string expected, string file, Action save)
    {
        save();
        Assert.Equal(expected.ReplaceLineEndings(""), DataFolder.ReadText(file));
        saves.Load();
        save();
        Assert.Equal(expected.ReplaceLineEndings(""), DataFolder.ReadText(file));
    }
}
