/*
 * Holds one promoted entry, filled from JSON by FromJson or from text by fromString. ToString
 * writes the text that fromString reads back, so the field names in both must match.
 */
namespace Korvane.Sdk;

/// <summary>One entry of the more-games list. Its values must not contain commas.</summary>
public sealed class MoreGameOb
{
    private const int FewestParts = 5;

    public string gameName = "";
    public string icon = "";
    public string gameId = "";
    public int playOnClient;
    public int isStatic;
    public string playAbleAds = "";
    public string linkStore = "";

    public override string ToString() =>
        $"name:{gameName},icon:{icon},gid:{gameId},play:{playOnClient},stic:{isStatic},ads:{playAbleAds}"
        + (linkStore.Length > 0 ? $",link:{linkStore}" : "");

    public bool fromString(string? data)
    {
        if (PrefixedFields.Read(data, FewestParts) is not { } fields)
        {
            return false;
        }

        // An absent field keeps its old value, so a link that ToString left out doesn't clear one
        // already held here.
        gameName = fields.GetValueOrDefault("name", gameName);
        icon = fields.GetValueOrDefault("icon", icon);
        gameId = fields.GetValueOrDefault("gid", gameId);
        playAbleAds = fields.GetValueOrDefault("ads", playAbleAds);
        linkStore = fields.GetValueOrDefault("link", linkStore);
        // A malformed number gives false, but the texts above are already replaced by then, and a
        // bad "play" leaves "stic" unread.
        return fields.TryReadNumber("play", ref playOnClient) && fields.TryReadNumber("stic", ref isStatic);
    }

    /// <summary>
    /// playOnClient is not read here and stays 0.
    /// </summary>
    internal static MoreGameOb FromJson(JsonMap entry) => new()
    {
        gameName = entry.Text("name"),
        icon = entry.Text("icon"),
        gameId = entry.Text("gameId"),
        playAbleAds = entry.Text("playAbleAds"),
        isStatic = entry.Integer("isStatic"),
        linkStore = entry.Text("linkStore"),
    };
}
