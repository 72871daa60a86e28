using System.Text;

namespace Korvane.StandIns;

/// <summary>Answers the event log's posts while its service has no address. Any other request goes on to the web.</summary>
public sealed class LocalEventLogService(Journal journal, IWebClient web) : IWebClient
{
    public Task<WebReply> Send(WebCall call)
    {
        switch (call.Url)
        {
            // This body holds the service password, so it stays out of the journal.
            case "/auth/access-token":
                return Answer("""{"success":true,"data":{"access_token":"local","token_type":"Bearer"}}""");
            case "/event-log":
                using (var body = new StreamReader(call.Body!.ReadAsStream()))
                {
                    var text = body.ReadToEnd();
                    journal.Record(Journal.EventLog, "post", JsonDecoder.DecodeText(text) ?? text);
                }

                return Answer("""{"success":true}""");
            default:
                return web.Send(call);
        }
    }

    private static Task<WebReply> Answer(string json) => Task.FromResult(new WebReply(Encoding.UTF8.GetBytes(json)));
}
