using System.Diagnostics.CodeAnalysis;

namespace Korvane.Sdk;

/// <summary>Web addresses. They often come from remote text, so nothing but http and https is ever fetched or opened.</summary>
public static class WebLink
{
    private const int LongestLogged = 200;

    public static bool TryParse(string? address, [NotNullWhen(true)] out Uri? link) =>
        Uri.TryCreate(address, UriKind.Absolute, out link) && IsWeb(link);

    public static bool IsWeb([NotNullWhen(true)] Uri? link) => link is { IsAbsoluteUri: true, Scheme: "http" or "https" };

    /// <summary>
    /// Whether a login or a token may go to the address: https, or this machine for tests. An address that is no absolute
    /// one reaches no network, and is left to the web client to answer or refuse.
    /// </summary>
    public static bool MayCarrySecrets(string address) =>
        !Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme == Uri.UriSchemeHttps || link.IsLoopback;

    /// <summary>An address short enough for a log line.</summary>
    public static string Shortened(string address) =>
        address.Length <= LongestLogged ? address : address[..LongestLogged] + "...";

    /// <summary>A path on a host from the settings; empty while that setting is.</summary>
    public static string Join(string host, string path) => host.Length == 0 ? "" : host.TrimEnd('/') + path;

    /// <summary>Shows the page in the player's browser.</summary>
    public static void Open(string? address)
    {
        if (TryParse(address, out var link))
        {
            OutsideServices.Current.Device.OpenWebPage(link);
        }
        else
        {
            SdkUtil.logW($"not a web address, so not opened: \"{address}\"");
        }
    }
}
