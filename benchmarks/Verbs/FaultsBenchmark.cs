using System.Diagnostics;

namespace Korvane.Benchmarks;

/// <summary>
/// Kills the real program again and again while the full store's staff sell and restock and orders arrive, and starts a
/// headless game on what each kill left behind. It needs a display.
/// </summary>
internal static class FaultsBenchmark
{
    private const int DefaultKills = 200;

    /// <summary>Each start goes on from the last kill, until the store has used up its orders and is set up anew.</summary>
    private const int KillsOfOneStore = 10;
    private const int Orders = 40;
    private const int LongestPlayMilliseconds = 2000;
    private const int CoresForOneGame = 2;
    private const string RemoteFile = "remote.json";

    /// <summary>This process can run only one host at a time.</summary>
    private static readonly Lock OneHost = new();

    private static readonly TimeSpan LongestWaitForWrite = TimeSpan.FromSeconds(20);

    public static void Run(string[] arguments)
    {
        var wanted = arguments is [var count] ? int.Parse(count) : DefaultKills;
        var start = PrepareStore();
        var kills = Enumerable.Range(0, wanted).Chunk(KillsOfOneStore)
            .AsParallel()
            .WithDegreeOfParallelism(Math.Max(1, Environment.ProcessorCount / CoresForOneGame))
            .SelectMany(series => KillRepeatedly(start, series.Length))
            .ToList();
        Figures.Print("kills", kills.Count);
        Figures.Print("kills_in_mid_write", kills.Count(kill => kill.WasInMidWrite));
        Figures.Print("lost_saves", kills.Count(kill => kill.IsLost));
    }

    private static Start PrepareStore()
    {
        using var host = new TestHost().WithoutAdverts().WithSave(save => FullStore.Prepare(save));
        var orders = ProductTable.Lines.Take(Orders)
            .Select(line => new MarketShoppingCart.CartData { ProductInCarts = [new ItemQuantity(line.ID, 0)] });
        SaveJson.Write(SaveManager.OrderQueueFile, orders);
        SaveJson.Write(SaveManager.OrderTimesFile, Enumerable.Repeat(1f, Orders));
        host.Remote["time_splash_scr"] = 0;
        host.Start();
        var inventory = TakeInventory();
        host.Quit();

        // With no record of when shipping was last seen, no time counts as having passed, and the orders are still to come.
        File.Delete(Path.Join(host.Folder, SaveManager.ShippingFile));
        File.WriteAllText(Path.Join(host.Folder, RemoteFile), host.Remote.ToJsonString());
        return new Start(FolderCopy.Of(host.Folder), inventory);
    }

    private static List<Kill> KillRepeatedly(Start start, int times)
    {
        var folder = Directory.CreateTempSubdirectory("korvane-faults-").FullName;
        try
        {
            start.Files.WriteTo(folder);
            return [.. Enumerable.Range(0, times).Select(_ => KillOnce(folder, start))];
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static Kill KillOnce(string folder, Start start)
    {
        Array.ForEach(UnfinishedWrites(folder), File.Delete);
        using (var game = new GameProcess(folder, "--size", "320x240", "--remote-config", Path.Join(folder, RemoteFile)))
        {
            game.WaitForLine(StartupLog.StoreReady);
            Thread.Sleep(Random.Shared.Next(LongestPlayMilliseconds));

            // Few moments fall within a write, and those are the ones that matter, so every other kill waits for one.
            if (Random.Shared.Next(2) == 0)
            {
                WaitForWrite(folder);
            }

            if (game.HasExited)
            {
                throw new InvalidOperationException("The game ended by itself.");
            }
        }

        var wasInMidWrite = UnfinishedWrites(folder).Length > 0;
        var loss = FindLoss(FolderCopy.Of(folder), start.Inventory);
        if (loss is not null)
        {
            Console.Error.WriteLine(loss);
        }

        return new Kill(wasInMidWrite, loss is not null);
    }

    private static string[] UnfinishedWrites(string folder) => Directory.GetFiles(folder, "*.tmp");

    private static void WaitForWrite(string folder)
    {
        var waited = Stopwatch.StartNew();
        while (UnfinishedWrites(folder).Length == 0 && waited.Elapsed < LongestWaitForWrite)
        {
            Thread.Yield();
        }
    }

    /// <summary>What is wrong with the saved game; none if every file loads and the store is all there.</summary>
    private static string? FindLoss(FolderCopy files, string expected)
    {
        lock (OneHost)
        {
            using var host = new TestHost().WithoutAdverts();
            host.BootOn(files).Start().Run(1);
            var found = TakeInventory();
            return Directory.GetFiles(host.Folder, "*.bad") is [var damaged, ..] ? $"{Path.GetFileName(damaged)} didn't load."
                : found != expected ? $"Expected {expected}, found {found}."
                : null;
        }
    }

    /// <summary>Something from each file that the staff and the customers don't change.</summary>
    private static string TakeInventory()
    {
        var saves = SaveManager.Instance;
        return new
        {
            Day = DayCycleManager.Instance.CurrentDay,
            Displays = DisplayManager.Instance.Displays.Count,
            Racks = RackManager.Instance.Racks.Count,
            Lanes = CheckoutManager.Instance.Checkouts.Count,
            Licences = saves.Progression.UnlockedLicenses.Count,
            Prices = saves.Price.PricesSetByPlayer.Count,
            Staff = saves.Employees.CashiersData.Count + saves.Employees.RestockersData.Count,
            saves.Storage.StorageLevel,
            saves.Settings.NameStore,
            saves.Onboarding.LightsTutorial,
            TutorialManager.Instance.AreFirstHintsDone,
        }.ToString()!;
    }

    private sealed record Start(FolderCopy Files, string Inventory);

    private sealed record Kill(bool WasInMidWrite, bool IsLost);
}
