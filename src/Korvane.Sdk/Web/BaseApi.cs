/*
 * Passes a request on to the ApiManager with a callback from Report, which remembers the caller's
 * number and later hands it to onLoadOk or onLoadErr. The number is not sent, so requests under
 * way together can be told apart as long as the caller gives them different numbers.
 */
namespace Korvane.Sdk;

/// <summary>An object that makes numbered requests through the <see cref="ApiManager"/> and hears how each one ended.</summary>
public abstract class BaseApi
{
    public abstract void onLoadOk(long idRequest, string data);

    public abstract void onLoadErr(long idRequest, string err);

    /// <summary>
    /// With isgetCache, an answer stored for the same address comes back after 0.2 seconds and
    /// nothing is sent, provided that the device reports a network.
    /// </summary>
    public void GetRequest(
        long idRequest, string url, int timeout = 0, bool isgetCache = false, bool isCache = false, string? accessToken = null) =>
        ApiManager.Instance.getRequest(url, Report(idRequest), timeout, isgetCache, isCache, accessToken);

    public void PostRequest(
        long idRequest, string url, int timeout = 0, bool isgetCache = false, bool isCache = false, string? accessToken = null) =>
        ApiManager.Instance.postRequest(url, Report(idRequest), timeout, isgetCache, isCache, accessToken);

    public void PostRequest(
        long idRequest, string url, string data,
        int timeout = 0, bool isgetCache = false, bool isCache = false, string? accessToken = null) =>
        ApiManager.Instance.postRequest(url, data, Report(idRequest), timeout, isgetCache, isCache, accessToken);

    public void PostRequest(
        long idRequest, string url, byte[] data,
        int timeout = 0, bool isgetCache = false, bool isCache = false, string? accessToken = null) =>
        ApiManager.Instance.postRequest(url, data, Report(idRequest), timeout, isgetCache, isCache, accessToken);

    /// <summary>
    /// The files are read in full before the request starts, so they must exist when this is
    /// called.
    /// </summary>
    public void PostRequest(
        long idRequest, string url, Dictionary<string, string> field, Dictionary<string, string> dicfiles,
        int timeout = 0, bool isgetCache = false, bool isCache = false, string? accessToken = null) =>
        ApiManager.Instance.postRequest(url, field, dicfiles, Report(idRequest), timeout, isgetCache, isCache, accessToken);

    /// <summary>
    /// Takes no cache flags, since postLogin turns both off: the answer to a login is not kept on
    /// disk.
    /// </summary>
    internal void PostLogin(long idRequest, string url, byte[] data, int timeout) =>
        ApiManager.Instance.postLogin(url, data, Report(idRequest), timeout);

    public void PushRequest(
        long idRequest, string url, byte[] data,
        int timeout = 0, bool isgetCache = false, bool isCache = false, string? accessToken = null) =>
        ApiManager.Instance.pushRequest(url, data, Report(idRequest), timeout, isgetCache, isCache, accessToken);

    /// <summary>
    /// On failure the payload is the error's text in place of the answer's.
    /// </summary>
    private Action<bool, string> Report(long idRequest) => (succeeded, payload) =>
    {
        if (succeeded)
        {
            onLoadOk(idRequest, payload);
        }
        else
        {
            onLoadErr(idRequest, payload);
        }
    };
}
