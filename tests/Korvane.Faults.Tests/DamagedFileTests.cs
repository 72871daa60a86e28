/*
 * Saves a working store once, then boots new games on copies of its folder with one or more files
 * spoilt, and checks that they still play. Damage comes in three degrees: whole files that can't
 * be read, JSON with one kind of fault throughout, and a single impossible value. SignsOfLoading
 * tells whether a file's content reached the game, so a test can show that the damage didn't
 * spread to other files. StartOn boots each game and Play runs it; the signs are read between the
 * two, before play can change the state.
 */
using static Korvane.Store.SaveManager;

namespace Korvane.Faults.Tests;

public sealed class DamagedFileTests : IDisposable
{
    /// <summary>For each file, something that is so only if it was loaded.</summary>
    private static readonly Dictionary<string, Func<bool>> SignsOfLoading = new()
    {
        [ProgressionFile] = () => Saves.Progression.CurrentStoreLevel == WorkingStore.Level,
        [SettingsFile] = () => Saves.Settings.NameStore == WorkingStore.Name,
        [OnboardingFile] = () => Saves.Onboarding.OverChange,
        [PriceFile] = () => Saves.Price.PricesSetByPlayer.Count > 0,
        [ExpensesFile] = () => Saves.Expenses.Bills.Count > 0,
        [EmployeesFile] = () => Saves.Employees.CashiersData.Count > 0,
        [StorageFile] = () => Saves.Storage.Purchased,
        [DecorStoreFile] = () => Saves.DecorStore.PaintsData.Count > 1,
        [DateTimeFile] = () => DayCycleManager.Instance.CurrentDay == WorkingStore.Day,
        [OrderQueueFile] = () => ComputerScreen.Instance.m_MarketShoppingCart.GetOrderQueueCount() > 0,
        [Preferences.FileName] = () => TutorialManager.Instance.AreFirstHintsDone,
    };

    /// <summary>
    /// Made once, when the class is first used, and shared by all cases; the theory data below is
    /// drawn from it too, so listing the cases already plays the store.
    /// </summary>
    private static readonly FolderCopy Sound = SaveWorkingStore();

    private TestHost? host;

    public static TheoryData<string> Files => [.. Sound.Names];

    public static TheoryData<string> Damages => [.. JsonDamage.All.Select(damage => damage.Name)];

    /// <summary>
    /// Looked up at each use, because StartOn boots a new game each time and a kept instance would
    /// belong to an earlier one.
    /// </summary>
    private static SaveManager Saves => SaveManager.Instance;

    /// <summary>
    /// Told by the first byte, an opening brace or bracket, and not by the file's name.
    /// </summary>
    private static IEnumerable<string> JsonFiles =>
        Sound.Names.Where(name => name != Journal.FileName && Sound[name] is [(byte)'{' or (byte)'[', ..]);

    public void Dispose() => host?.Dispose();

    [Theory]
    [MemberData(nameof(Files))]
    public void AnUnreadableFileIsNamedAndKeptWhileTheOthersLoadAndTheGamePlays(string file)
    {
        // At least 64 bytes, so that a short or empty file still gets real noise; the fixed seed
        // makes each run the same.
        var noise = new byte[Math.Max(64, Sound[file].Length)];
        new Random(1).NextBytes(noise);
        // In turn: nothing, a file cut off half way, noise, and valid JSON that holds no object.
        foreach (var content in (byte[][])[[], Sound[file][..(Sound[file].Length / 2)], noise, "null"u8.ToArray()])
        {
            var game = StartOn(Sound.With(file, content));

            // The constants may begin with a slash that the folder's names lack, so DependsOn
            // compares endings. A damaged order times file also excuses the order queue, whose
            // orders may have arrived by now.
            AssertLoaded(SignsOfLoading.Keys.Where(other => !DependsOn(other, file)));

            // The journal is never read, and all but the JSON files may be empty until their first record.
            if (file != Journal.FileName && (content.Length > 0 || JsonFiles.Contains(file)))
            {
                Assert.Contains(game.Errors, error => error.Contains(file));
                // The unreadable content has to survive byte for byte beside the file, under the
                // added ending.
                Assert.Equal(content, File.ReadAllBytes(Path.Join(game.Folder, file + ".bad")));
            }

            Assert.True(Play(game));
        }
    }

    [Theory]
    [InlineData("wrong types")]
    [InlineData("null lists")]
    [InlineData("null elements")]
    [InlineData("unknown ids")]
    public void TheGamePlaysWithEachFileInTurnHolding(string damage)
    {
        var spoilt = JsonFiles.Where(file => JsonDamage.Named(damage).InTurn(Sound.TextOf(file)).Any());

        // Not every file has a place for each kind of damage. Without this check, a kind that fits
        // none would pass, as the check below holds for an empty list.
        Assert.NotEmpty(spoilt);
        Assert.All(spoilt, file => Assert.True(Play(StartOn(Spoil(Sound, file, damage))), $"The game stopped with {file} damaged."));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void TheGamePlaysWithAllFilesAtOnceHolding(string damage) =>
        Assert.True(Play(StartOn(JsonFiles.Aggregate(Sound, (files, file) => Spoil(files, file, damage)))));

    [Theory]
    [InlineData(ProgressionFile, "$.DisplayDatas[0].Transform.rotation.y", "no numbers")]
    [InlineData(ProgressionFile, "$.CheckoutDatas[0].Transform.position.x", "no numbers")]
    [InlineData(ProgressionFile, "$.ComputerTransform.position.x", "huge numbers")]
    [InlineData(ProgressionFile, "$.BoxDatas[0].Transform.position.x", "huge numbers")]
    [InlineData(ProgressionFile, "$.CustomerDatas[0].Transform.position.x", "large numbers")]
    [InlineData(ProgressionFile, "$.CustomerDatas[0].ShoppingCart.Products", "unknown ids")]
    [InlineData(ProgressionFile, "$.CustomerDatas[0].ShoppingCart.Products.33", "huge numbers")]
    [InlineData(ProgressionFile, "$.Money", "no numbers")]
    [InlineData(OrderQueueFile, "$[0].ProductInCarts[0].Products.33", "huge numbers")]
    [InlineData(SettingsFile, "$.MouseSensitivity", "no numbers")]
    public void OneImpossibleValueCostsNoMoreThanItsOwnRecord(string file, string path, string damage)
    {
        // InTurn gives one spoilt text for each place the damage fits. Single fails if the path is
        // missing, so a renamed field in the save can't quietly empty this test.
        var spoilt = JsonDamage.Named(damage).InTurn(Sound.TextOf(file)).Single(each => each.Path == path);

        var game = StartOn(Sound.With(file, spoilt.Json));

        // The damaged file is included: losing one record must not cost the rest of it.
        AssertLoaded(SignsOfLoading.Keys);
        Assert.True(Play(game));
        Assert.True(float.IsFinite(MoneyManager.Instance.Money));
    }

    /// <summary>Without their times, the orders are due at once.</summary>
    private static bool DependsOn(string file, string damaged) =>
        file.EndsWith(damaged) || (file == OrderQueueFile && damaged is OrderTimesFile or ShippingFile);

    private static void AssertLoaded(IEnumerable<string> files) => Assert.All(files, file => Assert.True(SignsOfLoading[file]()));

    private static FolderCopy SaveWorkingStore()
    {
        using var first = TestHost.InStore(WorkingStore.Prepare);
        // Quit comes before the copy, so that the folder holds what the game writes on its way
        // out.
        first.Quit();
        return FolderCopy.Of(first.Folder);
    }

    private static FolderCopy Spoil(FolderCopy files, string file, string damage) =>
        files.With(file, JsonDamage.Named(damage).Everywhere(files.TextOf(file)));

    private static bool Play(TestHost game)
    {
        const float secondsForCustomersAndOrders = 4;
        game.Run(secondsForCustomersAndOrders);
        return game.Player.MakeTheRounds();
    }

    private TestHost StartOn(FolderCopy files)
    {
        // Ends the game before, so only one host from this class's tests runs at a time; Dispose
        // ends the last. Anything still to be read from a game or its folder must be read before
        // the next start.
        host?.Dispose();
        host = new TestHost().WithoutAdverts();

        // Each damaged record is named in the log.
        host.Expect(
            "Couldn't read ", "Repaired ", "Couldn't find any", "Can't spawn", "Position lies outside the world",
            "doesn't have speechKey matching");
        return host.BootOn(files).Start();
    }
}
