/*
 * Registers the default language table and the notification schedule, both read from resources
 * embedded in this assembly. The English files are found by folder, decoded, merged and written
 * back as one JSON text.
 */
namespace Korvane.Content;

/// <summary>
/// The game's texts as resources. English is kept in one file for each feature, merged here into the default table.
/// </summary>
public static class TextAssets
{
    private const string EnglishFolder = "Texts/English/";

    /// <summary>
    /// Merged on first use and then kept. A malformed file therefore throws at that point, and Lazy
    /// rethrows the same exception on later reads.
    /// </summary>
    private static readonly Lazy<string> English = new(() => JsonText.Write(Merge(EnglishTables())));

    public static void Register()
    {
        Resources.Register("Langs/default", () => English.Value);
        Resources.Register(LocalNotifications.SchedulePath, () => Read("Texts/Notifications"));
    }

    /// <summary>
    /// Slashes are evened out only for the test; the name itself is passed on unchanged, because
    /// the resource lookup needs it exact.
    /// </summary>
    public static IEnumerable<(string File, JsonMap Texts)> EnglishTables() =>
        typeof(TextAssets).Assembly.GetManifestResourceNames()
            .Where(name => name.Replace('\\', '/').StartsWith(EnglishFolder, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(name => (name, Decode(name)));

    private static JsonMap Decode(string name) =>
        JsonDecoder.DecodeText(Read(name)) as JsonMap ?? throw new FormatException($"{name} is malformed.");

    private static JsonMap Merge(IEnumerable<(string File, JsonMap Texts)> tables)
    {
        var merged = new JsonMap();
        foreach (var (key, text) in tables.SelectMany(table => table.Texts))
        {
            // The first file in ordinal order wins: a key in both A and B keeps A's text.
            merged.TryAdd(key, text);
        }

        return merged;
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(TextAssets).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
