/*
 * Describes an advert by its id, link and target, and converts these to text and back; the texture
 * is not part of the text.
 */
namespace Korvane.Sdk;

/// <summary>One of the maker's own full-screen adverts.</summary>
public sealed class MyOpenAdsOb
{
    /// <summary>
    /// Two parts are enough because ToString leaves out an empty gid.
    /// </summary>
    private const int FewestParts = 2;

    public int idOb;
    public string linkAds = "";

    /// <summary>A package id, or a web address.</summary>
    public string gameId = "";
    public Texture? texture;

    public override string ToString() => $"id:{idOb},link:{linkAds}" + (gameId.Length > 0 ? $",gid:{gameId}" : "");

    public bool fromString(string? data)
    {
        if (PrefixedFields.Read(data, FewestParts) is not { } fields)
        {
            return false;
        }

        linkAds = fields.GetValueOrDefault("link", linkAds);
        gameId = fields.GetValueOrDefault("gid", gameId);
        return fields.TryReadNumber("id", ref idOb);
    }
}
