using System.Text.RegularExpressions;

namespace Korvane.Store.Tests;

/// <summary>Finds the text keys that the game's source asks for.</summary>
internal static partial class SourceTextKeys
{
    public static IEnumerable<string> Find()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!Directory.Exists(Path.Join(folder.FullName, "src")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests don't lie beside the game's source.");
        }

        return Directory.EnumerateFiles(Path.Join(folder.FullName, "src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => KeysIn(File.ReadAllText(file)))
            .Distinct();
    }

    /// <summary>
    /// Keys looked up directly, bound to a label, or handed to a short helper of the same file that looks them up.
    /// </summary>
    private static IEnumerable<string> KeysIn(string source)
    {
        IEnumerable<string> helpers = Helper().Matches(source).Select(helper => helper.Groups["name"].Value);
        IEnumerable<Match> lookups = Lookup().Matches(source);
        foreach (string helper in helpers)
        {
            lookups = lookups.Concat(Regex.Matches(source, $$"""\b{{helper}}\(\s*"(?<key>\w+)"[,)]"""));
        }

        return lookups.SelectMany(lookup => lookup.Groups["key"].Captures.Select(key => key.Value));
    }

    /// <summary>A lookup of a literal key, or of one of two, or a label bound to a key.</summary>
    [GeneratedRegex("""(?:getStringWithKey\w*|\.SetText)\(\s*(?:[\w.]+ \? "(?<key>\w+)" : )?"(?<key>\w+)"[,)]""")]
    private static partial Regex Lookup();

    /// <summary>A method whose first argument is a key that it looks up.</summary>
    [GeneratedRegex("""(?<name>\w+)\(string \w+[^)]*\)\s*=>[^;]*getStringWithKey""")]
    private static partial Regex Helper();
}
