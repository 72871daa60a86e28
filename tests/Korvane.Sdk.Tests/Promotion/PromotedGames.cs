/*
 * Puts a made-up promotion list among the host's remote values, where the SDK finds it at its next
 * start. Both overloads return the host, so a start or restart can be chained on.
 */
using System.Text.Json;

namespace Korvane.Sdk.Tests;

/// <summary>Makes up remote promotion lists.</summary>
internal static class PromotedGames
{
    /// <summary>
    /// The quotes and the backslash show whether text survives being stored and read again.
    /// </summary>
    public const string Description = "A \"quoted\" \\ text";

    public static TestHost Promote(this TestHost host, int version, params string[] names) =>
        host.Promote(version, names, _ => "");

    public static TestHost Promote(this TestHost host, int version, string[] names, Func<string, string> iconOf)
    {
        var games = names.Select(name => new
        {
            name,
            pkg = "com.example." + name,
            appid = name,
            icon = iconOf(name),
            link = "https://games.example/" + name,
            ad_h = "wide picture",
            des = Description,
        });
        // Assignment replaces an earlier list, so a test can promote again before a restart.
        host.Remote["cf_game_promo_android"] = JsonSerializer.SerializeToNode(new { ver = version, games });
        return host;
    }
}
