/*
 * Serves flag textures by country code from one resource folder through a shared instance. The
 * list of supported codes guides hasFlag and the random pick, while getFlagTexture goes straight
 * to the resources.
 */
namespace Korvane.Sdk;

/// <summary>Finds country flags among the resources.</summary>
public sealed class FlagManager
{
    public const string Folder = "Flags/";

    private static readonly FlagManager Shared = new();

    private readonly string[] listFlagSuport = ["us"];

    public static FlagManager Instance() => Shared;

    public bool hasFlag(string? contrycode) => listFlagSuport.Contains(contrycode);

    public string getRanDomFlagSuport() => Rng.Pick(listFlagSuport);

    /// <summary>
    /// Falls back to the default code's flag, and gives null when neither loads.
    /// </summary>
    public Texture? getFlagTexture(string countryCode, string defaultcode) =>
        Resources.Load<Texture>(Folder + countryCode) ?? Resources.Load<Texture>(Folder + defaultcode);

    public Texture? getFlagSprite(string countryCode, string defaultcode) => getFlagTexture(countryCode, defaultcode);
}
