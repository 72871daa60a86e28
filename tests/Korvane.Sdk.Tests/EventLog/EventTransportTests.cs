namespace Korvane.Sdk.Tests;

public sealed class EventTransportTests : IDisposable
{
    private const string TokenPath = "/api/auth/access-token";

    private readonly TestHost host = new();
    private readonly LoopbackServer server = new(Accept);

    public EventTransportTests()
    {
        host.ServiceSettings = new ServiceSettings { EventLogPassword = "secret" };
        host.Remote["cf_log_event_url"] = server.Address + "/api";
    }

    private static string[] Buffered =>
        DataFolder.ReadText(LogEventApi.BufferFile)?.Split('\n', StringSplitOptions.RemoveEmptyEntries) ?? [];

    private List<ReceivedRequest> Batches => [.. server.Requests.Where(request => request.Body.Contains("\"events\""))];

    public void Dispose()
    {
        host.Dispose();
        server.Dispose();
    }

    [Fact]
    public void TheTokenComesFirstAndBatchesCarryIt()
    {
        host.StartSdk().Run(1);

        FillBatch("first");

        var user = JsonMap.Parse(server.Requests.Single(request => request.Path == TokenPath).Body);
        Assert.Equal(("secret", "us", "ANDROID"), (user.Text("password"), user.Text("country"), user.Text("platform")));
        var batch = Assert.Single(Batches);
        Assert.Equal(
            ("POST", "/api/event-log", "application/json", "Bearer t0ken"),
            (batch.Method, batch.Path, batch.ContentType, batch.Authorization));
        Assert.Empty(Buffered);
    }

    [Fact]
    public void NothingIsLostThroughRefusalsAndAKillAndTheBufferDrains()
    {
        server.Answer = _ => ServerAnswer.Refusal;
        host.StartSdk();
        string[] places = ["a;s;b", "second", "third"];
        foreach (var place in places)
        {
            FillBatch(place);
            host.Run(APIHub.Instance.minTimeToPushEvent + 1);
        }

        server.Requests.Clear();
        server.Answer = Accept;
        host.RestartSdk(TimeSpan.FromHours(1)).RunUntil(() => Buffered.Length == 0, 60);

        Assert.Equal(places, Batches.Select(batch => places.Single(batch.Body.Contains)).Distinct());
    }

    [Theory]
    [InlineData(3, 73, false)]
    [InlineData(3, 71, true)]
    [InlineData(0, 73, true)]
    public void AnEntryIsGivenUpOnlyWhenBothItsTriesAndItsAgeHaveRunOut(int earlierTries, int hoursAway, bool isKept)
    {
        server.Answer = _ => ServerAnswer.Refusal;
        var entry = new ObjectLog { logId = SdkUtil.toTimestamp(WallClock.Now), tryCount = earlierTries, jsonData = "stubborn" };
        entry.url = server.Address + "/api/event-log";
        DataFolder.Write(LogEventApi.BufferFile, entry.toString() + "\n");
        host.StartSdk().Run(10);
        server.Requests.Clear();

        host.RestartSdk(TimeSpan.FromHours(hoursAway)).Run(10);

        Assert.Equal(isKept, server.Requests.Any(request => request.Body == "stubborn"));
    }

    [Theory]
    [InlineData("""{"success":true,"data":{}}""")]
    [InlineData("<html>")]
    public void AnAnswerWithoutATokenIsAskedForThreeMoreTimes(string answer)
    {
        server.Answer = _ => ServerAnswer.Text(answer);

        host.StartSdk().Run(130);

        Assert.Equal(4, server.Requests.Count(request => request.Path == TokenPath));
        Assert.Null(LogEventApi.Instance().AccessData);
    }

    [Theory]
    [InlineData("""{ "cf_enable_server_log": 0 }""", false, true)]
    [InlineData("""{ "cf_version_available_log": "0.1;0.2" }""", true, false)]
    public void TheTwoPathsAreSwitchedOffSeparately(string remote, bool postsRecords, bool postsBatches)
    {
        host.WithRemote(remote).StartSdk();

        LogEventApi.Instance().LogAds(AdsTypeLog.Reward, "a \"gift\"");
        FillBatch("place");

        var record = """{"level":1,"typeAd":"Reward","where":"a \"gift\"","count":1}""";
        Assert.Equal((postsRecords, postsBatches), (server.Requests.Any(request => request.Body == record), Batches.Count > 0));
    }

    private static ServerAnswer Accept(ReceivedRequest request) =>
        ServerAnswer.Text(request.Path == TokenPath ? """{"data":{"access_token":"t0ken"}}""" : "ok");

    private void FillBatch(string place)
    {
        do
        {
            APIHub.Instance.logEvent(MyEventLog.box_throw, 0, place);
        }
        while (DataFolder.Exists(APIHub.EVENT_LOG_PATH));

        host.Step(2);
    }
}
