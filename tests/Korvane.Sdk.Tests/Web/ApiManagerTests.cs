/*
 * Checks the caching, the timeout and the multipart forms of ApiManager with real requests to a
 * server on the same machine. The server's Answer decides each reply and can be replaced during a
 * test, while Requests records what arrived. Await turns a callback into a returned pair by
 * running the host until the answer is there.
 */
namespace Korvane.Sdk.Tests;

public sealed class ApiManagerTests : IDisposable
{
    private readonly TestHost host = new TestHost().StartSdk();
    private readonly LoopbackServer server = new(_ => ServerAnswer.Text("an answer"));

    private static ApiManager Api => ApiManager.Instance;

    public void Dispose()
    {
        host.Dispose();
        server.Dispose();
    }

    [Fact]
    public void OnlySuccessesAreCachedAndACachedAnswerNeedsNoRequest()
    {
        (bool, string) Get() => Await(done => Api.getRequest(server.Address + "/news", done, isgetCache: true, isCache: true));
        var working = server.Answer;

        server.Answer = _ => ServerAnswer.Refusal;
        Assert.False(Get().Item1);
        server.Answer = working;
        Assert.Equal((true, "an answer"), Get());
        Assert.Equal((true, "an answer"), Get());

        // Three calls make two requests: the refusal was not cached and had to be asked again, and
        // the third call took the stored success.
        Assert.Equal(2, server.Requests.Count);
    }

    [Fact]
    public void ASilentServerTimesOut()
    {
        server.Answer = _ => ServerAnswer.Silence;

        Assert.Equal((false, "Request timeout"), Await(done => Api.pushRequest(server.Address, [1], done, timeout: 1)));
    }

    [Fact]
    public void AFormKeepsItsOwnContentTypeAndBoundary()
    {
        DataFolder.Write("note.txt", "file content");
        Dictionary<string, string> files = new() { ["note"] = DataFolder.PathOf("note.txt") };

        Await(done => Api.postRequest(server.Address, new() { ["who"] = "me" }, files, done));

        var form = Assert.Single(server.Requests);
        Assert.StartsWith("multipart/form-data; boundary=", form.ContentType);
        // The header holds the boundary in quotes, so splitting at the quotes puts it at index 1.
        // The body has to open with that same boundary, or a receiver couldn't separate the parts.
        Assert.StartsWith("--" + form.ContentType!.Split('"')[1], form.Body);
        Assert.Contains("filename=note.txt", form.Body);
        Assert.Contains("file content", form.Body);
        Assert.Null(form.Authorization);
    }

    private (bool, string) Await(Action<Action<bool, string>> request)
    {
        (bool, string)? result = null;
        request((succeeded, text) => result = (succeeded, text));
        // The callback must not come inside the call itself, so a caller can finish its own set-up
        // first. It comes as the host runs.
        Assert.Null(result);
        host.RunUntil(() => result != null);
        return result!.Value;
    }
}
