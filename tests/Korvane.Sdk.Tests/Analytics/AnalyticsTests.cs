/*
 * Checks what reaches the analytics and attribution services, as recorded in host.Reports, and how
 * the journal file is kept to size. Several tests restart the SDK to see what it remembers between
 * runs: the revenue added up so far and the channel an install came from. Sent and Attributed
 * filter the reports anew at each read, so they reflect the moment of the check.
 */
namespace Korvane.Sdk.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly TestHost host = new();

    private List<JournalEntry> Sent => host.Reports.FindAll(report => report.Service == Journal.Analytics);

    private List<AdRevenue> Attributed => [.. host.Reports.Select(report => report.Data).OfType<AdRevenue>()];

    public void Dispose() => host.Dispose();

    [Fact]
    public void EarlyEventsWaitForTheServiceAndKeepTheirOrder()
    {
        host.LaunchSdk();
        // The SDK is launched but its splash is not over, so both events have to be held back.
        // Afterwards they follow "login" in the order they were logged.
        FIRhelper.logEvent("first");
        FIRhelper.logEvent("second", new() { ["price"] = 1.5f });
        Assert.Empty(Sent);

        host.FinishSplash();

        Assert.Equal(["login", "first", "second"], Sent.Select(report => report.Name).Take(3));
        // A float parameter is sent as text, so 1.5f becomes "1.5".
        Assert.Equal("""{"price":"1.5"}""", JsonText.Write(Sent[2].Data));
        Assert.Single(host.AnalyticsEvents, "first");
    }

    [Fact]
    public void RevenueAddsUpAcrossRunsUntilItPassesTheThreshold()
    {
        host.StartSdk();
        // Each payment adds 0.0025 to the total. The first stays under the threshold, and the
        // second, after a restart, brings it to 0.005, which is reported.
        FIRhelper.logEventAdsPaidAdmob(4, "unit", 1, "USD", 2_500_000);
        host.Step(2);
        Assert.DoesNotContain(Sent, report => report.Name == "Daily_Ads_Revenue");

        host.RestartSdk();
        FIRhelper.logEventAdsPaidAdmob(4, "unit", 1, "USD", 2_500_000);
        host.Step(2);

        Assert.Equal(2, Sent.Count(report => report.Name == "ad_impression"));
        Assert.Equal(
            """{"value":0.005,"currency":"USD"}""",
            JsonText.Write(Sent.Single(report => report.Name == "Daily_Ads_Revenue").Data));
        // Reporting empties the stored sum, so the same revenue is not reported twice.
        Assert.Equal(0, Preferences.GetFloat("mem_paid_admob_ltv"));
    }

    [Fact]
    public void MediatedRevenueIsScaledAndReportedAgainWhenAdMobServedIt()
    {
        // The value is a percentage: 50 turns the 0.5 paid into 0.25.
        host.WithRemote("""{ "cf_per_post_adva": 50 }""").StartSdk();

        FIRhelper.logEventAdsPaidMax("unit", "identifier", "Google AdMob", "full", 0.5, "us", "shop");

        // Both entries come from the one call: the network name in lower case, then the AdMob
        // report under "googleadmob".
        Assert.Equal(
            [("google admob", 0.25), ("googleadmob", 0.25)], Attributed.Select(revenue => (revenue.Network, revenue.Amount)));
    }

    [Theory]
    [InlineData("eu_ironsource_int", MediaSourceType.ironsource_int)]
    [InlineData("restricted", MediaSourceType.googleadwords_int)]
    [InlineData("word of mouth", MediaSourceType.UnKnown)]
    public void AnInstallsChannelIsRememberedAndLoggedAsValidJson(string source, MediaSourceType channel)
    {
        // The raw string keeps the backslashes, so the campaign is valid JSON with escaped quotes
        // and must come through whole.
        var conversion = $$"""{"media_source":"{{source}}","campaign":"say \"hi\""}""";
        host.PrepareServices = services => services.Attribution.ConversionData = conversion;
        host.StartSdk();
        // The second run gets no conversion data, so the channel and campaign checked below must
        // come from what the first one stored.
        host.PrepareServices = null;

        host.RestartSdk();

        Assert.Equal((channel, "say \"hi\""), (SDKManager.Instance.mediaType, SDKManager.Instance.mediaCampain));
        Assert.Equal(conversion, JsonText.Write(host.Reports.First(report => report.Service == Journal.EventLog).Data));
    }

    [Fact]
    public void TheJournalStaysWithinItsSizeAndKeepsWholeNewestLines()
    {
        var journal = new Journal();
        // Forty records of a sixteenth of the limit come to about 2.5 times MostBytes, which
        // forces the journal to drop old ones.
        for (var i = 0; i < 40; i++)
        {
            journal.Record("test", $"event {i}", new string('x', Journal.MostBytes / 16));
        }

        var lines = File.ReadAllLines(DataFolder.PathOf(Journal.FileName));
        Assert.InRange(lines.Sum(line => line.Length), Journal.MostBytes / 4, Journal.MostBytes);
        // Every line is parsed, so one cut in half would fail here. The last must be the newest
        // record.
        Assert.Equal("event 39", lines.Select(JsonText.Read<JournalEntry>).ToList()[^1].Name);
    }
}
