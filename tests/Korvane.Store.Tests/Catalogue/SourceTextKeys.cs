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
            .SelectMany(file => Lookup().Matches(File.ReadAllText(file)))
            .SelectMany(lookup => lookup.Groups["key"].Captures.Select(key => key.Value))
            .Distinct();
    }

    /// <summary>A lookup of a literal key, or of one of two.</summary>
    [GeneratedRegex("""getStringWithKey\w*\(\s*(?:[\w.]+ \? "(?<key>\w+)" : )?"(?<key>\w+)"[,)]""")]
    private static partial Regex Lookup();
}
