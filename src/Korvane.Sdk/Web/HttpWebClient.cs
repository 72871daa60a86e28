/*
 * Sends a WebCall on a pool thread and turns the outcome into a WebReply. Send refuses text that
 * is no web address, then Exchange picks one of two shared clients, sends, and reads the whole
 * body. Time-outs, refused tokens and network errors come back as failure replies, so the caller
 * needn't catch them.
 */
using System.Net.Http.Headers;

namespace Korvane.Sdk;

/// <summary>Makes real HTTP requests, off the main thread.</summary>
public sealed class HttpWebClient : IWebClient
{
    private static readonly Lazy<HttpClient> Client = new(() => Made(followsRedirects: true));

    /// <summary>A redirect would carry a login or a token to an address that no setting names.</summary>
    private static readonly Lazy<HttpClient> SecretsClient = new(() => Made(followsRedirects: false));

    public Task<WebReply> Send(WebCall call)
    {
        if (!WebLink.TryParse(call.Url, out var address))
        {
            return Task.FromResult(WebReply.Failure($"Not a web address: \"{call.Url}\""));
        }

        var reply = Task.Run(() => Exchange(call, address));
        // In lockstep the calling thread waits here, so the task it gets is already complete.
        if (Host.Current.Settings.Lockstep)
        {
            reply.Wait();
        }

        return reply;
    }

    /// <summary>
    /// The client's own time-out is switched off because it would also cut short calls that ask for
    /// none; Exchange sets the limit for each call.
    /// </summary>
    private static HttpClient Made(bool followsRedirects) =>
        new(new SocketsHttpHandler { AllowAutoRedirect = followsRedirects }) { Timeout = Timeout.InfiniteTimeSpan };

    private static async Task<WebReply> Exchange(WebCall call, Uri address)
    {
        using var limit = new CancellationTokenSource();
        // Disposing the request disposes its content too, so a WebCall with a body can be sent
        // once.
        using var request = new HttpRequestMessage(call.Method, address) { Content = call.Body };
        try
        {
            if (call.TimeoutSeconds > 0)
            {
                limit.CancelAfter(TimeSpan.FromSeconds(call.TimeoutSeconds));
            }

            if (!string.IsNullOrEmpty(call.AccessToken))
            {
                request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", call.AccessToken);
            }

            // Without redirects, a 302 is no success status and ends as the failure "HTTP 302"
            // with its reason.
            var client = call.IsSecret ? SecretsClient : Client;
            using var response = await client.Value.SendAsync(request, limit.Token);
            return response.IsSuccessStatusCode
                ? new WebReply(await response.Content.ReadAsByteArrayAsync(limit.Token), Date: response.Headers.Date)
                : WebReply.Failure($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            // The limit is the one source of cancellation here, so a cancelled call has run out of
            // time.
            return WebReply.Failure("Request timeout");
        }
        catch (FormatException)
        {
            // The exception's own message would quote the token.
            return WebReply.Failure("The access token can't be sent in a header");
        }
        catch (Exception error) when (error is HttpRequestException or IOException or InvalidOperationException)
        {
            return WebReply.Failure(error.Message);
        }
    }
}
