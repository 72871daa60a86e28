namespace Korvane.Engine;

/// <summary>Templates, texts and other content that code asks for by path.</summary>
public sealed class Resources
{
    private readonly OrderedDictionary<string, Lazy<object>> byPath = [];

    private static OrderedDictionary<string, Lazy<object>> ByPath => Host.Service<Resources>().byPath;

    /// <summary>The resource is made when it is first asked for.</summary>
    public static void Register(string path, Func<object> make) => ByPath[path] = new Lazy<object>(make);

    public static T? Load<T>(string path) where T : class => ByPath.GetValueOrDefault(path)?.Value as T;

    /// <summary>Everything of a kind below a folder, in the order of registration.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class =>
    [
        .. ByPath.Where(entry => entry.Key.StartsWith(folder.TrimEnd('/') + "/", StringComparison.Ordinal))
            .Select(entry => entry.Value.Value)
            .OfType<T>(),
    ];
}
