/*
 * Checks how saves survive damage, missing members, failed writes and impossible values. A typical
 * test writes a file into DataFolder, calls Load, which adds a new SaveManager to the scene and so
 * makes it read the folder, and then looks at the containers. Files that could not be used are
 * expected under their name with .bad added, and problems as lines in host.Errors. Calling Load a
 * second time stands for a restart, because the new manager knows only what reached the disk.
 */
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
        // Saving puts a new progression file in place; the damaged text must still be found in the
        // .bad file afterwards.
        saves.SaveProgression();

        // 50 is the default balance, which shows that nothing was taken from the damaged file,
        // while the storage file next to it was read as usual.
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
        // A directory at the temporary name makes it impossible to create a file there. The next
        // save must therefore fail before it touches the progression file, which keeps its 700.
        Directory.CreateDirectory(DataFolder.PathOf("Progression.es3.tmp"));

        saves.Progression.Money = 1;
        saves.SaveProgression();

        Assert.Equal(700, Load().Progression.Money);
    }

    [Fact]
    public void AMissingMemberKeepsItsDefaultAndAListReplacesTheDefaultList()
    {
        // CurrentSelectPaint is left out and must keep its default. The default list holds 1:1:1,
        // so a reader that appended would give two paints instead of one.
        DataFolder.Write(SaveManager.DecorStoreFile, """{"PaintsData":["2:2:2"]}""");

        var decor = Load().DecorStore;

        Assert.Equal(["2:2:2"], decor.PaintsData);
        Assert.Equal("1:1:1", decor.CurrentSelectPaint);
    }

    /// <summary>
    /// The boundary lies between 18 and 19: a first version of 18 discards the saved 0.8 for the
    /// default 0.5, while 19 keeps the saved value.
    /// </summary>
    [Theory]
    [InlineData(18, 0.5f)]
    [InlineData(19, 0.8f)]
    public void AnOldInstallationStartsWithTheDefaultSensitivity(int firstVersion, float expected)
    {
        Preferences.SetInt("mem_ver_app_ins", firstVersion);
        DataFolder.Write(SaveManager.SettingsFile, """{"MouseSensitivity":0.8}""");

        Assert.Equal(expected, Load().Settings.MouseSensitivity);
    }

    /// <summary>
    /// Empty or unparsable text gives 120 for both pauses. Once the text parses, a missing member
    /// is 0 and does not fall back to 120, as the checkout pause in the last row shows.
    /// </summary>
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

        // The first round of saves leaves files to delete; the second shows that this manager
        // writes no more after Clear. The settings in memory are kept, hence the FOV of 80.
        saves.Clear();
        SaveEverything(saves);

        Assert.Empty(DataFolder.List("*"));
        Assert.Equal(80, saves.Settings.FOV);
    }

    /// <summary>
    /// There are two orders, so two times must come back. Too few are filled up with 0 at the end
    /// (10 becomes 10, 0); too many lose their oldest entries at the front (5, 10, 20 becomes 10,
    /// 20).
    /// </summary>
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
        // Nine bytes are too short for both records. Twenty-eight fit the seven integers of the
        // shipping record, but each one reads as 0x7F7F7F7F, far beyond any month or hour; for the
        // 17-byte clock that length is wrong.
        byte[] rubbish = [.. Enumerable.Repeat((byte)0x7F, length)];
        DataFolder.Write(SaveManager.DateTimeFile, rubbish);
        DataFolder.Write(SaveManager.ShippingFile, rubbish);
        var saves = Load();

        Assert.False(saves.LoadDateTime(out _, out _, out _, out _, out _));
        // No record is reported as nothing remaining, saved now. The equality relies on
        // WallClock.Now not moving between the two calls, and no frame is stepped here.
        Assert.Equal(new SavedShipping(0, WallClock.Now), saves.LoadDataTimeShipping(SaveManager.ShippingFile));
        Assert.Equal(["DateTime.es3.bad", "timeShipping.dat.bad"], DataFolder.List("*.bad"));
    }

    /// <summary>
    /// The strings Infinity and NaN must be read as numbers and then repaired. If they failed the
    /// parse, the whole file would be set aside and the good bill of 12 lost with it.
    /// </summary>
    [Theory]
    [InlineData("""{"CurrentDayBillAmount":"Infinity","Bills":[{"Date":3,"Amount":12}]}""")]
    [InlineData("""{"CurrentDayBillAmount":1e300,"Bills":[{"Date":3,"Amount":12}]}""")]
    [InlineData("""{"Bills":[{"Date":3,"Amount":12},{"Date":4,"Amount":"NaN"}]}""")]
    [InlineData("""{"Bills":[{"Date":3,"Amount":12},{"Date":4,"Amount":-40}]}""")]
    [InlineData("""{"Bills":[{"Date":3,"Amount":12},{"Date":4,"Amount":9e8}]}""")]
    public void AnImpossibleSumOwedIsRepairedWithALogLineAndTheOtherBillsStay(string json)
    {
        DataFolder.Write(SaveManager.ExpensesFile, json);

        var owed = Load().Expenses;

        Assert.Contains("Expenses.es3", Assert.Single(host.Errors));
        Assert.Equal(0, owed.CurrentDayBillAmount);
        // The bad bill may be dropped or set to zero; the sum is 12 either way, so the test fixes
        // only that it adds nothing to the debt.
        Assert.Equal(12, owed.Bills.Sum(bill => bill.Amount));
    }

    /// <summary>
    /// The text on disk at the start decides. If it changed from 700 to 800 after the early read,
    /// 800 counts; if it changed to NaN, the default 50 and one error follow. When the early read
    /// itself met 1e300, the repair must still be logged exactly once, not silently and not twice.
    /// </summary>
    [Theory]
    [InlineData("""{"Money":700}""", """{"Money":700}""", 700, 0)]
    [InlineData("""{"Money":700}""", """{"Money":800}""", 800, 0)]
    [InlineData("""{"Money":700}""", """{"Money":"NaN"}""", 50, 1)]
    [InlineData("""{"Money":1e300}""", """{"Money":1e300}""", 50, 1)]
    public async Task AProgressionReadAheadIsTakenOnlyWhileTheFileHoldsItAndARepairIsToldAsEver(
        string readAhead, string atStart, float money, int errors)
    {
        DataFolder.Write(SaveManager.ProgressionFile, readAhead);
        host.Step();
        await SaveManager.ReadAhead();
        DataFolder.Write(SaveManager.ProgressionFile, atStart);

        var store = Load().Progression;

        Assert.Equal((money, errors), (store.Money, host.Errors.Count()));
    }

    [Theory]
    [InlineData("""{"Money":"-Infinity","CurrentStoreLevel":27}""")]
    [InlineData("""{"Money":1e300,"CurrentStoreLevel":27}""")]
    [InlineData("""{"Money":-1e8,"CurrentStoreLevel":27}""")]
    [InlineData("""{"Energy":99999999999,"CurrentStoreLevel":27}""")]
    public void AnImpossibleBalanceOrCounterIsRepairedWithALogLineAndTheStoreLoads(string json)
    {
        DataFolder.Write(SaveManager.ProgressionFile, json);

        var store = Load().Progression;

        Assert.Contains("Progression.es3", Assert.Single(host.Errors));
        // Only the impossible value returns to its default. Level 27 proves that the rest of the
        // file was kept.
        Assert.Equal((50, 100, 27), (store.Money, store.Energy, store.CurrentStoreLevel));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void AnEmptyClockOrOneOnAnImpossibleDayIsSetAsideAndNamed(int day)
    {
        // Day 0 stands for an empty file here, not for a clock with that day. The other rows write
        // a record of the right length whose day alone is impossible.
        DataFolder.Write(SaveManager.DateTimeFile, day == 0 ? [] : new SavedClock(9, 30, day, 5400, Morning: true).ToBytes());

        Assert.False(Load().LoadDateTime(out _, out _, out _, out var loadedDay, out _));
        Assert.Equal(0, loadedDay);
        Assert.Equal(["DateTime.es3.bad"], DataFolder.List("*.bad"));
        Assert.Contains("DateTime.es3", Assert.Single(host.Errors));
    }

    [Fact]
    public void TheClockFileIsNeverLeftEmptyNotEvenWhileItIsFirstMade()
    {
        var clock = DataFolder.PathOf(SaveManager.DateTimeFile);
        var lengthsBeforeEachChange = new List<long>();
        // Records the clock's length just before a file changes, or -1 while it does not exist. An
        // entry of 0 would mean that the file had been created first and filled afterwards.
        host.FileChanging += _ => lengthsBeforeEachChange.Add(File.Exists(clock) ? new FileInfo(clock).Length : -1);
        var saves = Load();

        saves.SaveDateTime(9, 30, 2, 5400, am: true);
        saves.SaveDateTime(9, 31, 2, 5460, am: true);

        // Exactly two changes are allowed: one that makes the file with its full content and one
        // that replaces it. The handler was attached before Load, so an additional file change in
        // this test would also fail it.
        Assert.Equal([-1, SavedClock.Length], lengthsBeforeEachChange);
        Assert.True(saves.LoadDateTime(out _, out _, out var minute, out _, out _) && minute == 31);
    }

    [Fact]
    public void ASaveThatTheDiskRefusesIsNeitherSetAsideNorWrittenOver()
    {
        DataFolder.Write(SaveManager.StorageFile, """{"Purchased":true}""");
        // On Linux this target opens, but reading from its start gives an I/O error. That sets a
        // file the disk refuses apart from one with bad content, which would be renamed to .bad.
        File.CreateSymbolicLink(DataFolder.PathOf(SaveManager.ProgressionFile), "/proc/self/mem");

        Assert.Throws<UnreadableFileException>(Load);
        // This manager was never added to the scene and holds defaults, so a write would replace
        // the purchased storage. The refusal must therefore reach beyond the manager whose load
        // failed.
        new SaveManager().SaveStorage();

        Assert.Empty(DataFolder.List("*.bad"));
        Assert.Equal("""{"Purchased":true}""", File.ReadAllText(DataFolder.PathOf(SaveManager.StorageFile)));
        Assert.Contains("Progression.es3", Assert.Single(host.Errors));
    }

    private static SaveManager Load() => Scene.Current.Add(new SaveManager());

    private static MarketShoppingCart.CartData OrderOf(int product) => new() { ProductInCarts = [new ItemQuantity(product, 1)] };

    private static void SaveEverything(SaveManager saves)
    {
        saves.SaveProgression();
        saves.SaveSettingMenu();
        // The hour must not be 0, because SaveDateTime ignores such a call and no clock file would
        // be there for Clear to delete.
        saves.SaveDateTime(9, 30, 2, 5400, am: true);
        saves.SaveOrders(new([OrderOf(7)]), new([30]));
        saves.SaveDataTimeShipping(SaveManager.ShippingFile, 30, WallClock.Now);
    }
}
