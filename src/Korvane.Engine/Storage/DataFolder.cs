using System.Text;

namespace Korvane.Engine;

/// <summary>The run's files. Nothing here throws over a bad disk or a bad file: it is logged, and play goes on.</summary>
/// <remarks>Names are relative to the folder, with or without a leading slash.</remarks>
public static partial class DataFolder
{
    private const string TemporaryEnding = ".tmp";
    private const string SetAsideEnding = ".bad";

    public static string Root => Host.Current.Settings.DataFolder;

    private static OverdueWrites Overdue => Host.Service<OverdueWrites>();

    public static string PathOf(string name)
    {
        FinishUnfinishedGroup();
        return Path.Join(Root, name.TrimStart('/'));
    }

    public static bool Exists(string name) => HeldContent(name) is not null || File.Exists(PathOf(name));

    /// <summary>The names of the files at the top of the folder that match a pattern such as "*.dat".</summary>
    public static string[] List(string pattern) =>
        Directory.Exists(Root) ? [.. Directory.GetFiles(Root, pattern).Select(path => Path.GetFileName(path)).Order()] : [];

    /// <summary>
    /// Reads and parses a file; none if it is missing. If <paramref name="parse"/> throws or gives none, the file is set aside.
    /// </summary>
    public static T? Load<T>(string name, Func<byte[], T?> parse)
    {
        if (!Exists(name))
        {
            return default;
        }

        try
        {
            return parse(HeldContent(name) ?? File.ReadAllBytes(PathOf(name))) ?? throw new InvalidDataException("It holds nothing.");
        }
        catch (Exception exception)
        {
            SetAside(name, exception.Message);
            return default;
        }
    }

    public static byte[]? ReadBytes(string name) => Load(name, bytes => bytes);

    public static string? ReadText(string name) => Load(name, bytes => Encoding.UTF8.GetString(bytes));

    /// <summary>
    /// Replaces a file through a temporary one, so that a crash leaves either the old content or the new. A write that fails
    /// is made up for as soon as another succeeds, so that the files are in step again once the disk is well.
    /// </summary>
    public static bool Write(string name, ReadOnlySpan<byte> content)
    {
        if (TryHold(name, content))
        {
            return true;
        }

        var path = PathOf(name);
        if (Replace(path, content) is { } trouble)
        {
            Log.Error($"Couldn't write {name}: {trouble.Message}");
            Overdue[path] = content.ToArray();
            return false;
        }

        Overdue.Remove(path);
        WriteOverdue();
        return true;
    }

    /// <inheritdoc cref="Write(string, ReadOnlySpan{byte})"/>
    public static bool Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    public static bool Append(string name, string text) => Attempt("append to", name, path =>
    {
        TellOfChange(name);
        File.AppendAllText(path, text);
    });

    public static bool Delete(string name)
    {
        Overdue.Remove(PathOf(name));
        Unhold(name);
        return Attempt("delete", name, path =>
        {
            TellOfChange(name);
            File.Delete(path);
        });
    }

    /// <summary>Keeps an unreadable file under another ending, beside any that were set aside before.</summary>
    public static void SetAside(string name, string reason)
    {
        var keptName = name + SetAsideEnding;
        for (var number = 2; Exists(keptName); number++)
        {
            keptName = $"{name}.{number}{SetAsideEnding}";
        }

        Log.Error($"Couldn't read {name}, and set it aside as {keptName}: {reason}");
        Attempt("set aside", name, path =>
        {
            TellOfChange(name);
            File.Move(path, PathOf(keptName));
        });
    }

    internal static void WriteOverdue()
    {
        foreach (var (path, content) in Overdue)
        {
            if (Replace(path, content) is null)
            {
                Overdue.Remove(path);
            }
        }
    }

    /// <returns>What went wrong, if anything.</returns>
    private static Exception? Replace(string path, ReadOnlySpan<byte> content)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path + TemporaryEnding, content);
            TellOfChange(Path.GetFileName(path));
            File.Move(path + TemporaryEnding, path, overwrite: true);
            return null;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            return exception;
        }
    }

    private static bool Attempt(string verb, string name, Action<string> operation)
    {
        try
        {
            operation(PathOf(name));
            return true;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            Log.Error($"Couldn't {verb} {name}: {exception.Message}");
            return false;
        }
    }

    private static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Called before a file of the folder changes. A test may copy the folder there: what it finds is what a kill at this
    /// moment would leave.
    /// </summary>
    public static void TellOfChange(string name) => Host.Current.Settings.FileChanging?.Invoke(name.TrimStart('/'));

    /// <summary>Path to the latest content that couldn't be written there.</summary>
    private sealed class OverdueWrites : Dictionary<string, byte[]>;
}
