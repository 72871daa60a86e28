namespace Korvane.Store.Tests;

public sealed class SaveManagerTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("""{"Money":900,"BoxDa""")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"Money":900,"BoxDatas":null}""")]
    public void AFileThatDoesNotParseIsSetAsideAndTheOthersStillLoad(string damaged)
    {
        DataFolder.Write(SaveManager.ProgressionFile, damaged);
        DataFolder.Write(SaveManager.StorageFile, """{"Purchased":true}""");

        var saves = Load();
        saves.SaveProgression();

        Assert.Equal((50, true), (saves.Progression.Money, saves.Storage.Purchased));
        Assert.Equal(damaged, DataFolder.ReadText("Progression.es3.bad"));
        Assert.Contains("Progression.es3", Assert.Single(host.Errors));
    }

    [Fact]
    public void AWriteThatFailsLeavesTheLastSaveWhole()
    {
        var saves = Load();
        saves.Progression.Money = 700;
        saves.SaveProgression();
        Directory.CreateDirectory(DataFolder.PathOf("Progression.es3.tmp"));

        saves.Progression.Money = 1;
        saves.SaveProgression();

        Assert.Equal(700, Load().Progression.Money);
    }

    [Fact]
    public void AMissingMemberKeepsItsDefaultAndAListReplacesTheDefaultList()
    {
        DataFolder.Write(SaveManager.DecorStoreFile, """{"PaintsData":["2:2:2"]}""");

        var decor = Load().DecorStore;

        Assert.Equal(["2:2:2"], decor.PaintsData);
        Assert.Equal("1:1:1", decor.CurrentSelectPaint);
    }

    [Theory]
    [InlineData(18, 0.5f)]
    [InlineData(19, 0.8f)]
    public void AnOldInstallationStartsWithTheDefaultSensitivity(int firstVersion, float expected)
    {
        Preferences.SetInt("mem_ver_app_ins", firstVersion);
        DataFolder.Write(SaveManager.SettingsFile, """{"MouseSensitivity":0.8}""");

        Assert.Equal(expected, Load().Settings.MouseSensitivity);
    }

    [Theory]
    [InlineData("", 120, 120)]
    [InlineData("{oops", 120, 120)]
    [InlineData("""{"TimeDelayCloseComputer":45}""", 45, 0)]
    public void TheAdvertPausesComeFromTheirSwitch(string json, float computer, float checkout)
    {
        ABTestConfigure.TimeDelayAds = json;

        var pauses = Load().CfTimeDelay;

        Assert.Equal((computer, checkout), (pauses.TimeDelayCloseComputer, pauses.TimeDelayCloseCheckout));
    }

    [Fact]
    public void ClearingDeletesTheOrdersTooAndNothingIsWrittenAfterwards()
    {
        var saves = Load();
        saves.Settings.FOV = 80;
        SaveEverything(saves);

        saves.Clear();
        SaveEverything(saves);

        Assert.Empty(DataFolder.List("*"));
        Assert.Equal(80, saves.Settings.FOV);
    }

    [Theory]
    [InlineData(new float[] { 10, 20 }, new float[] { 10, 20 })]
    [InlineData(new float[] { 10 }, new float[] { 10, 0 })]
    [InlineData(new float[] { 5, 10, 20 }, new float[] { 10, 20 })]
    public void TheOrderQueuesAreBroughtBackInStep(float[] savedTimes, float[] expected)
    {
        Load().SaveOrders(new([OrderOf(7), OrderOf(9)]), new(savedTimes));

        var (orders, times) = Load().LoadOrders();

        Assert.Equal([7, 9], orders.Select(order => order.ProductInCarts[0].FirstItemID));
        Assert.Equal(expected, times);
    }

    [Theory]
    [InlineData(9)]
    [InlineData(28)]
    public void AShortOrImpossibleRecordCountsAsNone(int length)
    {
        byte[] rubbish = [.. Enumerable.Repeat((byte)0x7F, length)];
        DataFolder.Write(SaveManager.DateTimeFile, rubbish);
        DataFolder.Write(SaveManager.ShippingFile, rubbish);
        var saves = Load();

        Assert.False(saves.LoadDateTime(out _, out _, out _, out _, out _));
        Assert.Equal(new SavedShipping(0, WallClock.Now), saves.LoadDataTimeShipping(SaveManager.ShippingFile));
        Assert.Equal(["DateTime.es3.bad", "timeShipping.dat.bad"], DataFolder.List("*.bad"));
    }

    private static SaveManager Load() => Scene.Current.Add(new SaveManager());

    private static MarketShoppingCart.CartData OrderOf(int product) => new() { ProductInCarts = [new ItemQuantity(product, 1)] };

    private static void SaveEverything(SaveManager saves)
    {
        saves.SaveProgression();
        saves.SaveSettingMenu();
        saves.SaveDateTime(9, 30, 2, 5400, am: true);
        saves.SaveOrders(new([OrderOf(7)]), new([30]));
        saves.SaveDataTimeShipping(SaveManager.ShippingFile, 30, WallClock.Now);
    }
}
