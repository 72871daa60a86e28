/*
 * Runs the event log against a loopback HTTP server, from the login for a token to the sending of
 * batches and the buffer file that holds what could not be delivered. The constructor points the
 * SDK at the server, so a test may change server.Answer before it starts the SDK. FillBatch
 * produces a batch to send, and the checks read server.Requests and the buffer. Restarts with a
 * time span show what survives and how entries age.
 */
namespace Korvane.Sdk.Tests;

public sealed class EventTransportTests : IDisposable
{
    private const string TokenPath = "/api/auth/access-token";

    private readonly TestHost host = new();
    /// <summary>
    /// Created before the constructor's body runs, because that needs the server's address.
    /// </summary>
    private readonly LoopbackServer server = new(Accept);

    public EventTransportTests()
    {
        host.ServiceSettings = new ServiceSettings { EventLogPassword = "secret" };
        // Must be set before the SDK starts. NoLoginGoesToAnAddressThatIsNotHttps replaces it with
        // an address of its own.
        host.Remote["cf_log_event_url"] = server.Address + "/api";

        // The server of these tests refuses on purpose.
        host.Expect("Get Access Token fail");
    }

    /// <summary>
    /// A missing buffer file counts as empty, so a test need not tell a drained buffer from one
    /// that was not written.
    /// </summary>
    private static string[] Buffered =>
        DataFolder.ReadText(LogEventApi.BufferFile)?.Split('\n', StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>
    /// Batches are told from logins and single records by the quoted name "events" in their body.
    /// </summary>
    private List<ReceivedRequest> Batches => [.. server.Requests.Where(request => request.Body.Contains("\"events\""))];

    public void Dispose()
    {
        // The host goes first, so the SDK is not left posting to a server that has closed.
        host.Dispose();
        server.Dispose();
    }

    [Fact]
    public void TheTokenComesFirstAndBatchesCarryIt()
    {
        host.StartSdk().Run(1);

        FillBatch("first");

        // Single also checks that one login was enough for the whole run.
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
        // The semicolons in the first place check that such text comes back from the buffer file
        // unchanged.
        string[] places = ["a;s;b", "second", "third"];
        foreach (var place in places)
        {
            FillBatch(place);
            // Waits longer than the least time between two pushes, so that the next place can go
            // out in a batch of its own.
            host.Run(APIHub.Instance.minTimeToPushEvent + 1);
        }

        // Forgets the refused attempts, so what is counted below was delivered from the buffer
        // after the restart.
        server.Requests.Clear();
        server.Answer = Accept;
        host.RestartSdk(TimeSpan.FromHours(1)).RunUntil(() => Buffered.Length == 0, 60);

        // The inner Single fails if a batch holds two places or none. Distinct allows a batch to
        // be sent more than once, but the places must first appear in their original order.
        Assert.Equal(places, Batches.Select(batch => places.Single(batch.Body.Contains)).Distinct());
    }

    [Theory]
    [InlineData(3, 73, false)]
    [InlineData(3, 71, true)]
    [InlineData(0, 73, true)]
    public void AnEntryIsGivenUpOnlyWhenBothItsTriesAndItsAgeHaveRunOut(int earlierTries, int hoursAway, bool isKept)
    {
        // Three earlier tries and 73 hours drop the entry. With 71 hours, or with no earlier
        // tries, it is sent again, so neither limit is enough alone.
        server.Answer = _ => ServerAnswer.Refusal;
        // logId carries the time of creation, from which the age is reckoned after the restart.
        var entry = new ObjectLog { logId = SdkUtil.toTimestamp(WallClock.Now), tryCount = earlierTries, jsonData = "stubborn" };
        entry.url = server.Address + "/api/event-log";
        DataFolder.Write(LogEventApi.BufferFile, entry.toString() + "\n");
        host.StartSdk().Run(10);
        // The first run sends the entry too, so its requests are cleared and just those made after
        // the time away count.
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

        // Long enough for the first request and its three repeats, 4 in all, with time over in
        // which a fifth would show.
        host.StartSdk().Run(130);

        Assert.Equal(4, server.Requests.Count(request => request.Path == TokenPath));
        Assert.Null(LogEventApi.Instance().AccessData);
    }

    [Theory]
    [InlineData("""{ "cf_enable_server_log": 0 }""", false, true)]
    [InlineData("""{ "cf_version_available_log": "0.1;0.2" }""", true, false)]
    public void TheTwoPathsAreSwitchedOffSeparately(string remote, bool postsRecords, bool postsBatches)
    {
        // The first setting stops the single records and leaves the batches going. The second does
        // the reverse.
        host.WithRemote(remote).StartSdk();

        LogEventApi.Instance().LogAds(AdsTypeLog.Reward, "a \"gift\"");
        FillBatch("place");

        // The quotes around "gift" must arrive escaped, and the body is compared whole.
        var record = """{"level":1,"typeAd":"Reward","where":"a \"gift\"","count":1}""";
        Assert.Equal((postsRecords, postsBatches), (server.Requests.Any(request => request.Body == record), Batches.Count > 0));
    }

    [Fact]
    public void ALineOfTheBufferThatNamesAnotherAddressIsSentToTheServiceInstead()
    {
        using var stranger = new LoopbackServer(_ => ServerAnswer.Text("ok"));
        var entry = new ObjectLog { logId = SdkUtil.toTimestamp(WallClock.Now), jsonData = "crafted" };
        // The line asks for another server and another path. Both must give way to the service's
        // own, /api/event-log.
        entry.url = stranger.Address + "/collect";
        DataFolder.Write(LogEventApi.BufferFile, entry.toString() + "\n");

        host.StartSdk().Run(10);

        Assert.Empty(stranger.Requests);
        Assert.Equal("/api/event-log", server.Requests.Single(request => request.Body == "crafted").Path);
        // The delivered line must also leave the buffer, or it would be sent again.
        Assert.Empty(Buffered);
    }

    [Fact]
    public void ARedirectTakesNeitherTheLoginNorTheTokenElsewhere()
    {
        using var elsewhere = new LoopbackServer(Accept);
        server.Answer = request => ServerAnswer.Redirect(elsewhere.Address + request.Path);
        // Stops once a login has reached the server and been redirected, before the answers are
        // changed below.
        host.StartSdk().RunUntil(() => server.Requests.Any(request => request.Path == TokenPath));

        // The token comes with the next request for it, and then every post is sent elsewhere.
        server.Answer = request => request.Path == TokenPath
            ? Accept(request)
            : ServerAnswer.Redirect(elsewhere.Address + request.Path);
        // The first login brought no token, so this waits up to 60 seconds for the SDK to ask
        // again.
        host.RunUntil(() => LogEventApi.Instance().AccessData != null, 60);
        FillBatch("first");
        host.Run(10);

        // What is neither a login nor carries a token may follow a redirect.
        Assert.Contains(server.Requests, request => request.Authorization == "Bearer t0ken");
        // The check before this one shows that the token was really in use. Without it, the
        // absence of a token here would prove little.
        Assert.DoesNotContain(elsewhere.Requests, request => request.Path == TokenPath || request.Authorization != null);
    }

    /// <summary>A remote value once had the password posted in clear to an address of its choosing.</summary>
    [Fact]
    public void NoLoginGoesToAnAddressThatIsNotHttps()
    {
        host.Remote["cf_log_event_url"] = "http://0.0.0.0:1/api";

        host.StartSdk().Run(10);

        // The log line shows that the login was held back, and not that it was tried and failed to
        // connect.
        Assert.True(host.HasLogged("A login or a token is sent only over https, so nothing went to http://0.0.0.0:1/api"));
        Assert.Null(LogEventApi.Instance().AccessData);
    }

    /// <summary>
    /// Gives a token to a login and a plain "ok" to any other request. It is static, so the field
    /// initializer for the server can use it.
    /// </summary>
    private static ServerAnswer Accept(ReceivedRequest request) =>
        ServerAnswer.Text(request.Path == TokenPath ? """{"data":{"access_token":"t0ken"}}""" : "ok");

    private void FillBatch(string place)
    {
        // Logs events until the batch file disappears, which is the sign that the batch was full
        // and has been taken for sending. The first event is logged before the check, since the
        // file may not exist yet.
        do
        {
            APIHub.Instance.logEvent(MyEventLog.box_throw, 0, place);
        }
        while (DataFolder.Exists(APIHub.EVENT_LOG_PATH));

        // Lets the host go on a little, so that the batch just taken can be posted.
        host.Step(2);
    }
}
