using System.Diagnostics;

namespace Korvane.Benchmarks;

/// <summary>
/// Kills the real program again and again while the full store's staff sell and restock and orders arrive, and starts a
/// headless game on what each kill left behind: every file must load, and every unit must be in the store, on its way, or
/// sold for its money, with the balance matching the day's books. It needs a display.
/// </summary>
internal static class FaultsBenchmark
{
    private const int DefaultKills = 200;

    /// <summary>Each start goes on from the last kill, until the store has used up its orders and is set up anew.</summary>
    private const int KillsOfOneStore = 10;
    private const int Orders = 40;
    private const int BoxesAnOrder = 4;

    /// <summary>Every unit sells at one price, so that the day's takings tell how many units were sold.</summary>
    private const float UnitPrice = 1;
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
        Figures.Print("lost_units", kills.Sum(kill => Math.Max(0, -kill.ExtraUnits)));
        Figures.Print("doubled_units", kills.Sum(kill => Math.Max(0, kill.ExtraUnits)));
        Figures.Print("unbalanced_kills", kills.Count(kill => !kill.IsBalanced));
    }

    private static Start PrepareStore()
    {
        using var host = new TestHost().WithoutAdverts().WithSave(PrepareFullStoreAtOnePrice);
        var orders = ProductTable.Lines.Take(Orders)
            .Select(line => new MarketShoppingCart.CartData { ProductInCarts = [new ItemQuantity(line.ID, BoxesAnOrder)] });
        SaveJson.Write(SaveManager.OrderQueueFile, orders);
        SaveJson.Write(SaveManager.OrderTimesFile, Enumerable.Repeat(1f, Orders));
        host.Remote["time_splash_scr"] = 0;
        host.Start();
        var inventory = TakeInventory();
        host.Quit();

        // With no record of when shipping was last seen, no time counts as having passed, and the orders are still to come.
        File.Delete(Path.Join(host.Folder, SaveManager.ShippingFile));
        File.WriteAllText(Path.Join(host.Folder, RemoteFile), host.Remote.ToJsonString());
        var files = FolderCopy.Of(host.Folder);
        return new Start(files, inventory, CheckOn(files).Books);
    }

    /// <summary>Displays at their first level give no bonus on what they sell.</summary>
    private static void PrepareFullStoreAtOnePrice(PreparedSave save)
    {
        FullStore.Prepare(save);
        save.Price.PricesSetByPlayer.ForEach(pricing => pricing.Price = UnitPrice);
        save.Progression.DisplayDatas.ForEach(display => display.FurnitureLevel = 0);
    }

    private static List<Kill> KillRepeatedly(Start start, int times)
    {
        var folder = Directory.CreateTempSubdirectory("korvane-faults-").FullName;
        try
        {
            start.Files.WriteTo(folder);
            List<Kill> kills = [];
            for (var books = start.Books; kills.Count < times; books = kills[^1].Books)
            {
                kills.Add(KillOnce(folder, start.Inventory, books));
            }

            return kills;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <param name="before">The goods and money that the last start found; this kill may cost only what came since.</param>
    private static Kill KillOnce(string folder, string inventory, Books before)
    {
        Array.ForEach(UnfinishedWrites(folder), File.Delete);
        using (var game = new GameProcess(folder, "--size", "320x240", "--remote-config", Path.Join(folder, RemoteFile)))
        {
            game.WaitForLine(StartupLog.StoreReady);
            Thread.Sleep(Random.Shared.Next(LongestPlayMilliseconds));

            // Few moments fall within a write, and those are the ones that matter, so most kills wait for one. Goods cross
            // from one file to another when an order arrives, so some wait for a write of the order queue.
            switch (Random.Shared.Next(3))
            {
                case 0:
                    WaitForWrite(folder, "*.tmp");
                    break;
                case 1:
                    WaitForWrite(folder, SaveManager.OrderQueueFile + ".tmp");
                    break;
            }

            if (game.HasExited)
            {
                throw new InvalidOperationException("The game ended by itself.");
            }
        }

        var wasInMidWrite = UnfinishedWrites(folder).Length > 0;
        var (loss, books) = CheckOn(FolderCopy.Of(folder), inventory);
        var extraUnits = books.Units + books.UnitsSold - before.Units - before.UnitsSold;
        var isBalanced = Math.Abs(books.Unbooked - before.Unbooked) < HalfACent;
        foreach (var finding in (string?[])[
            loss,
            extraUnits != 0 ? $"{extraUnits} units more than were bought and not sold." : null,
            isBalanced ? null : $"The balance moved {books.Unbooked - before.Unbooked:0.00} off the day's books."])
        {
            if (finding is not null)
            {
                Console.Error.WriteLine(finding);
            }
        }

        return new Kill(wasInMidWrite, loss is not null, extraUnits, isBalanced, books);
    }

    private static string[] UnfinishedWrites(string folder) => Directory.GetFiles(folder, "*.tmp");

    private static void WaitForWrite(string folder, string pattern)
    {
        var waited = Stopwatch.StartNew();
        while (Directory.GetFiles(folder, pattern).Length == 0 && waited.Elapsed < LongestWaitForWrite)
        {
            Thread.Yield();
        }
    }

    /// <summary>
    /// What is wrong with the saved game, none if every file loads and the store is all there; and its goods and money.
    /// </summary>
    private static (string? Loss, Books Books) CheckOn(FolderCopy files, string? expected = null)
    {
        lock (OneHost)
        {
            using var host = new TestHost { FailsOnUnexpectedErrors = false }.WithoutAdverts();
            host.BootOn(files).Start().Run(1);
            var found = TakeInventory();
            var loss = Directory.GetFiles(host.Folder, "*.bad") is [var damaged, ..] ? $"{Path.GetFileName(damaged)} didn't load."
                : expected is not null && found != expected ? $"Expected {expected}, found {found}."
                : host.Errors.FirstOrDefault() is { } error ? $"The start logged: {error}"
                : null;
            return (loss, Books.OfStore());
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

    private const float HalfACent = 0.005f;

    private sealed record Start(FolderCopy Files, string Inventory, Books Books);

    /// <param name="ExtraUnits">Units found beyond those bought and not sold; negative for units lost.</param>
    private sealed record Kill(bool WasInMidWrite, bool IsLost, int ExtraUnits, bool IsBalanced, Books Books);

    /// <param name="Units">Every unit in the store, in the customers' baskets, and on its way.</param>
    /// <param name="Unbooked">The balance less the day's books, which stays the same while every change is booked.</param>
    private sealed record Books(int Units, int UnitsSold, float Unbooked)
    {
        public static Books OfStore()
        {
            var day = SaveManager.Instance.Progression.DailyStatisticsData;
            var booked = day.CheckoutIncome + day.SupplyCosts + day.UpgradeCosts + day.BillCosts + day.RentCosts;
            return new(
                StoreAccount.UnitsHeld().Values.Sum(),
                Maths.RoundToInt(day.CheckoutIncome / UnitPrice),
                MoneyManager.Instance.Money - booked);
        }
    }
}
