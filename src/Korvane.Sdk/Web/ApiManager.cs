using System.Net.Http.Headers;
using System.Text;

namespace Korvane.Sdk;

/// <summary>
/// Runs the SDK's web requests. Each ends with one callback on the main thread: success and the answer, or failure and the
/// error. A time-out is in seconds, and none when 0; <c>isgetCache</c> and <c>isCache</c> read and write the answer cache.
/// </summary>
public sealed class ApiManager : Hub<ApiManager>
{
    public const string API_GIFT_CODE = "checkgiftcode?";

    private const float CachedAnswerDelay = 0.2f;

    private static readonly HttpMethod Push = new("PUSH");

    public static string baseAppUrl => AppConfig.urlSocial;

    /// <summary>API objects to be used in place of new ones.</summary>
    public List<BaseApi> listApi { get; } = [];

    public T? checkApi<T>() where T : BaseApi => listApi.OfType<T>().FirstOrDefault();

    public void getRequest(
        string urlget, Action<bool, string>? result,
        int timeout = 0, bool isgetCache = false, bool isCache = false, string? accessToken = null) =>
        Run(new(HttpMethod.Get, urlget, Json([]), timeout, accessToken), isgetCache, isCache, AsText(result));

    public void getRequest(
        string urlget, Action<bool, byte[]?>? result,
        int timeout = 0, bool isgetCache = false, bool isCache = false, string? accessToken = null) =>
        Run(new(HttpMethod.Get, urlget, Json([]), timeout, accessToken), isgetCache, isCache,
            reply => result?.Invoke(reply.Succeeded, reply.Succeeded ? reply.Body : null));

    public void postRequest(
        string urlpost, Action<bool, string>? result,
        int timeout = 0, bool isgetCache = false, bool isCache = false, string? accessToken = null) =>
        postRequest(urlpost, "", result, timeout, isgetCache, isCache, accessToken);

    /// <summary>Posts a text, form-encoded.</summary>
    public void postRequest(
        string urlpost, string data, Action<bool, string>? result,
        int timeout = 0, bool isgetCache = false, bool isCache = false, string? accessToken = null) =>
        postRequest(
            urlpost, Encoding.ASCII.GetBytes(Uri.EscapeDataString(data)), result, timeout, isgetCache, isCache, accessToken);

    public void postRequest(
        string urlpost, byte[] data, Action<bool, string>? result,
        int timeout = 0, bool isgetCache = false, bool isCache = false, string? accessToken = null) =>
        Run(new(HttpMethod.Post, urlpost, Json(data), timeout, accessToken), isgetCache, isCache, AsText(result));

    /// <summary>Posts a multipart form.</summary>
    /// <param name="dicfiles">The path of a file to send, by the name of its field.</param>
    public void postRequest(
        string urlpost, Dictionary<string, string> field, Dictionary<string, string> dicfiles, Action<bool, string>? result,
        int timeout = 0, bool isgetCache = false, bool isCache = false, string? accessToken = null) =>
        Run(new(HttpMethod.Post, urlpost, Form(field, dicfiles), timeout, accessToken), isgetCache, isCache, AsText(result));

    /// <summary>Posts a login, which goes only where a token may go.</summary>
    internal void postLogin(string urlpost, byte[] data, Action<bool, string> result, int timeout) =>
        Run(new(HttpMethod.Post, urlpost, Json(data), timeout, HoldsPassword: true), false, false, AsText(result));

    public void pushRequest(
        string urlpush, byte[] data, Action<bool, string>? result,
        int timeout = 0, bool isgetCache = false, bool isCache = false, string? accessToken = null) =>
        Run(new(Push, urlpush, Json(data), timeout, accessToken), isgetCache, isCache, AsText(result));

    /// <summary>Answers with a public server's time in Unix milliseconds, or with false and -1.</summary>
    public void getTimeOnline(Action<bool, long> result, int timeOut)
    {
        var call = new WebCall(HttpMethod.Get, OutsideServices.Current.Settings.TimeCheckAddress, TimeoutSeconds: timeOut);
        StartRoutine(call.Send(reply => result(reply.Date != null, reply.Date?.ToUnixTimeMilliseconds() ?? -1)));
    }

    private static ByteArrayContent Json(byte[] body) =>
        new(body) { Headers = { ContentType = new MediaTypeHeaderValue("application/json") } };

    private static MultipartFormDataContent Form(Dictionary<string, string> texts, Dictionary<string, string> files)
    {
        var form = new MultipartFormDataContent();
        foreach (var (name, text) in texts)
        {
            form.Add(new StringContent(text), name);
        }

        foreach (var (name, path) in files)
        {
            form.Add(new ByteArrayContent(File.ReadAllBytes(path)), name, Path.GetFileName(path));
        }

        return form;
    }

    private static Action<WebReply> AsText(Action<bool, string>? result) =>
        reply => result?.Invoke(reply.Succeeded, reply.Error ?? reply.Text);

    private void Run(WebCall call, bool readsCache, bool writesCache, Action<WebReply> done)
    {
        if (readsCache && OutsideServices.Current.Device.IsNetworkReachable && AnswerCache.getCacheData(call.Url) is { } cached)
        {
            CallAfter(CachedAnswerDelay, () => done(new WebReply(cached)));
            return;
        }

        StartRoutine(call.Send(reply =>
        {
            done(reply);
            if (writesCache && reply.Succeeded)
            {
                AnswerCache.saveCache(call.Url, reply.Body);
            }
        }));
    }
}
