namespace Korvane.Faults.Tests;

/// <summary>
/// Plays a busy stretch once, and starts again on what a kill would have left at each of its file writes in turn.
/// </summary>
public sealed class CrashPointTests
{
    private const int Cereal = 33;

    /// <summary>Long enough for the replay at start to deliver the first of the orders bought in the stretch.</summary>
    private static readonly TimeSpan Away = TimeSpan.FromMinutes(3);

    [Fact]
    public void AKillAtAnyWriteCostsAtMostTheLastMomentsAndNeverGoodsWithoutTheirMoney()
    {
        var stretch = BusyStretch.Play();

        Assert.True(stretch.Kills.All.Count > 100, $"The stretch wrote only {stretch.Kills.All.Count} times.");
        Assert.All(stretch.Kills.All, kill => AssertRestartsWhole(kill, stretch.Window(kill)));
    }

    private static void AssertRestartsWhole(KillPoint kill, HashSet<StoreAccount> window)
    {
        using var host = new TestHost().WithoutAdverts();
        StoreAccount? loaded = null;
        host.Stepped += () => loaded ??= StoreAccount.OfStoreIfAny();
        host.BootOn(kill.Files).Start();

        Assert.True(Directory.GetFiles(host.Folder, "*.bad") is [], $"After a {kill}, a file was set aside.");
        Assert.True(
            window.Contains(loaded!),
            $"After a {kill}, the store holds {loaded}, where it held one of {string.Join(" | ", window)}.");
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// Deliveries, sales by the staff, a purchase, a restart that delivers what came while the game was closed, and a day's
    /// end, with the store's account at the end of every frame and after every group of writes that landed together.
    /// </summary>
    private sealed class BusyStretch
    {
        /// <summary>By frames played: the account at the end of that many, from before the first.</summary>
        private readonly List<StoreAccount?> atFrameEnds = [];

        private readonly List<(int Frame, StoreAccount Account)> afterGroups = [];

        private BusyStretch(TestHost host)
        {
            Kills = new KillPoints(host);
            atFrameEnds.Add(StoreAccount.OfStoreIfAny());
            host.Stepped += () => atFrameEnds.Add(StoreAccount.OfStoreIfAny());
            host.FileChanging += file =>
            {
                // The group's file goes once all of its writes have landed.
                if (file == DataFolder.GroupFileName && File.Exists(Path.Join(host.Folder, file))
                    && StoreAccount.OfStoreIfAny() is { } account)
                {
                    afterGroups.Add((Kills.Frame, account));
                }
            };
        }

        public KillPoints Kills { get; }

        public static BusyStretch Play()
        {
            using var host = TestHost.InStore(WorkingStore.Prepare);
            var stretch = new BusyStretch(host);
            host.Run(4);
            host.Player.Order(Cereal, 2);
            host.Run(4);
            host.Restart(Away);
            host.Run(3);
            host.Player.HurryToNextDay();
            host.Run(2);
            stretch.Kills.IsOn = false;
            Assert.Empty(host.Errors);
            return stretch;
        }

        /// <summary>
        /// What the files may hold after a kill: the store as it stood at the end of a frame or of a group of writes, from
        /// the last write of the store's file up to the kill. A run may be cut short between two of these moments, never
        /// inside one of them.
        /// </summary>
        public HashSet<StoreAccount> Window(KillPoint kill)
        {
            var lastOfStore = Kills.All.FindLast(point => point.Number < kill.Number && WritesTheStore(point)) ?? Kills.All[0];
            var (first, last) = (lastOfStore.Frame, kill.Frame);

            // While the game starts again there is no store to count, so the moments on either side stand for it.
            while (first > 0 && atFrameEnds[first] is null)
            {
                first--;
            }

            while (last < atFrameEnds.Count - 1 && atFrameEnds[last] is null)
            {
                last++;
            }

            var inGroups = afterGroups.Where(group => group.Frame >= first && group.Frame <= last).Select(group => group.Account);
            return [.. atFrameEnds[first..(last + 1)].OfType<StoreAccount>(), .. inGroups];
        }

        private static bool WritesTheStore(KillPoint point) =>
            point.File == SaveManager.ProgressionFile.TrimStart('/') || point.File == DataFolder.GroupFileName;
    }
}
