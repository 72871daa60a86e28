/*
 * Listens on a free loopback port from construction until disposal, and handles one exchange at a
 * time on a background task. A request is read whole and queued before the answer is asked for, so
 * a test can inspect even one that gets no reply. The answering function is looked up anew for
 * each request, so it can be swapped while the server runs.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Korvane.Testing;

/// <summary>A real HTTP server on this machine, which answers as it is told and remembers what it was asked.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();

    public LoopbackServer(Func<ReceivedRequest, ServerAnswer> answer)
    {
        Answer = answer;
        Address = $"http://127.0.0.1:{FreePort()}";
        listener.Prefixes.Add(Address + "/");
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address { get; }

    public Func<ReceivedRequest, ServerAnswer> Answer { get; set; }

    public ConcurrentQueue<ReceivedRequest> Requests { get; } = [];

    public void Dispose() => listener.Abort();

    private static int FreePort()
    {
        // Port 0 has the system choose a free port, which the probe gives up on return so that the
        // listener can take it.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    /// <summary>Ends with an exception, which nobody awaits, when the listener is closed.</summary>
    private async Task Serve()
    {
        while (true)
        {
            var exchange = await listener.GetContextAsync();
            var request = exchange.Request;
            using var body = new StreamReader(request.InputStream);
            var received = new ReceivedRequest(
                request.HttpMethod, request.RawUrl!, request.ContentType, request.Headers["Authorization"], body.ReadToEnd());
            Requests.Enqueue(received);
            // Silence leaves the response unclosed, so the client goes on waiting while the loop
            // takes the next request.
            if (Answer(received) is var answer && answer != ServerAnswer.Silence)
            {
                exchange.Response.StatusCode = answer.Status;
                exchange.Response.RedirectLocation = answer.Location;
                exchange.Response.Close(answer.Body, willBlock: true);
            }
        }
    }
}
