/*
 * Checks the event records that APIHub writes to its batch file, and the counters it keeps between
 * runs. Tests log an event or start the SDK, then read the file back through Batch, where the
 * newest record comes first, and Newest, which parses that record's parameters. Restarts with a
 * time span move the clock on, to test sessions, days and the sending of a batch.
 */
namespace Korvane.Sdk.Tests;

public sealed class EventRecordTests : IDisposable
{
    private readonly TestHost host = new();

    /// <summary>
    /// Reads the file at each use, so it shows the current batch. It needs the file to exist, which
    /// is no longer so once a batch has been sent.
    /// </summary>
    private static List<EventDataInfo> Batch => JsonText.Read<EventInfo>(DataFolder.ReadText(APIHub.EVENT_LOG_PATH)!).events!;

    private static JsonMap Newest => JsonMap.Parse(Batch[0].event_parameters);

    public void Dispose() => host.Dispose();

    [Fact]
    public void ARecordCarriesTheStoresFiguresAndLeavesOutDefaults()
    {
        host.LaunchSdk();
        // Set after the launch and before the event, so the record takes its figures from
        // FixedStore.
        SDKManager.Instance.Store = new FixedStore();

        APIHub.Instance.LogEventSpendMoney(0, "", -2.5f, "Rent", "");

        // The level is the store's 4 and not the 0 passed in. The place is written in lower case,
        // and money of 10.125 becomes 10.12.
        Assert.Equal(("spend_money", 4, 1), (Batch[0].event_name, Batch[0].level, Batch[0].section_login));
        Assert.Equal(
            """{"where":"rent","value":-2.5,"day_ingame":9,"day_real":0,"total_money":10.12,"time_play_in_section":0"""
            + ""","sink":{"name":"money","amount":-2.5}}""",
            Batch[0].event_parameters);
    }

    [Theory]
    [InlineData(5, "\"energy_units\":-5,")]
    [InlineData(0, "\"energy_units\":0,")]
    public void EnergyPaidForAPriceIsNegative(float paid, string member)
    {
        host.StartSdk();

        APIHub.Instance.LogEventSetPrice(7, 1.5f, 0.25f, paid, 1.5f, "set_price_popup");

        Assert.Contains(member, Batch[0].event_parameters);
        Assert.Equal("1.5", Newest["price"]);
    }

    [Fact]
    public void SessionsAndDaysAreCountedAndFrozenTimeIsNot()
    {
        // Three starts, on days 0, 3 and 3. The newest comes first below, and day_login goes up on
        // the new day but not at the third start, which falls on the same day.
        host.StartSdk().RestartSdk(TimeSpan.FromDays(3)).RestartSdk();
        var played = APIHub.Instance.timePlayInSession;
        // With the game's time stopped, a second of running must add nothing to the time played.
        GameTime.Scale = 0;
        host.Run(1);

        Assert.Equal(played, APIHub.Instance.timePlayInSession);
        Assert.Equal(
            [(3, 3f, 1f), (2, 3f, 1f), (1, 0f, 0f)],
            Batch.Select(open => (open.section_login, open.day_install, open.day_login)));
        Assert.False(Newest.ContainsKey("where"));
    }

    [Fact]
    public void UnreadableCountersAndAnUnreadableBatchMakeAFirstStart()
    {
        // Both files are spoilt before the first start: the counters are broken JSON, the batch is
        // valid JSON that holds no object.
        Preferences.SetString(APIHub.EVENT_DATA_SAVE, "{broken");
        DataFolder.Write(APIHub.EVENT_LOG_PATH, "null");
        // Announces the error that the unreadable batch will log. The SDK must start with fresh
        // counters all the same.
        host.Expect($"Couldn't read {APIHub.EVENT_LOG_PATH}");

        host.StartSdk();

        Assert.Equal((1, 0), (APIHub.Instance.sectionLogin, APIHub.Instance.dayReal));
        Assert.Equal("open_app", Assert.Single(Batch).event_name);
    }

    [Fact]
    public void ABatchThatFillsDuringTheSplashIsSentAfterItAndOnlyOnce()
    {
        host.LaunchSdk();
        // Five more than the minimum, so the batch is full while the splash is still on.
        var count = APIHub.Instance.minCountEventToPush + 5;
        for (var box = 0; box < count; box++)
        {
            APIHub.Instance.logEvent(MyEventLog.box_pickup, box, "box_pick_up");
        }

        host.FinishSplash().Run(1);
        host.RestartSdk().Run(10);

        var batches = host.Reports.Select(report => report.Data).OfType<JsonMap>().Where(post => post.ContainsKey("events"));
        // The one batch sent holds the box events and open_app, hence count + 1. After the restart
        // the file holds just the new run's open_app.
        Assert.Equal(count + 1, Assert.Single(batches).Maps("events").Count);
        Assert.Equal("open_app", Assert.Single(Batch).event_name);
    }

    [Fact]
    public void ThePasswordReachesNeitherTheLogNorAFile()
    {
        host.StartSdk().Run(10);
        var password = OutsideServices.Current.Settings.EventLogPassword;

        Assert.NotEmpty(password);
        // A token shows that a login took place with the password. Without one, the searches below
        // would pass with the password never used.
        Assert.NotNull(LogEventApi.Instance().AccessData);
        Assert.False(host.HasLogged(password));
        Assert.All(Directory.GetFiles(host.Folder), file => Assert.DoesNotContain(password, File.ReadAllText(file)));
    }

    /// <summary>
    /// Gives fixed figures that can be recognised in a record: level 4, day 9 and money with a
    /// third decimal to show the rounding.
    /// </summary>
    private sealed class FixedStore : IStoreLink
    {
        public int Level => 4;

        public int Day => 9;

        public float Money => 10.125f;

        public int Energy => 0;

        public Transform? Player => null;

        public bool IsSoundOn => true;

        public void ReloadCustomerSpawns() { }

        public void ReloadCashiers() { }
    }
}
