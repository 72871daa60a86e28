using System.Text;

namespace Korvane.Engine;

/// <summary>
/// The run's files. A damaged file or a full disk is logged and play goes on; a file that the disk refuses to give back ends
/// the run with <see cref="UnreadableFileException"/>, and from then on nothing in the folder is changed.
/// </summary>
/// <remarks>Names are relative to the folder, with or without a leading slash.</remarks>
public static partial class DataFolder
{
    private const string SetAsideEnding = ".bad";

    /// <summary>Far more than the game writes into any one file; more than that is damage, and isn't loaded.</summary>
    public const long LargestFile = 64 << 20;

    private const int ChunkBytes = 1 << 20;

    public static string Root => Host.Current.Settings.DataFolder;

    private static WriteBack Unwritten => Host.Service<WriteBack>();

    public static string PathOf(string name)
    {
        FinishUnfinishedGroup();
        return Path.Join(Root, name.TrimStart('/'));
    }

    public static bool Exists(string name) =>
        HeldContent(name) is not null || Unwritten.Holds(PathOf(name)) || File.Exists(PathOf(name));

    /// <summary>The names of the files at the top of the folder that match a pattern such as "*.dat".</summary>
    public static string[] List(string pattern)
    {
        var onDisk = Directory.Exists(Root) ? Directory.GetFiles(Root, pattern) : [];
        return [.. onDisk.Concat(Unwritten.Matching(Root, pattern)).Select(path => Path.GetFileName(path)).Distinct().Order()];
    }

    /// <summary>
    /// Reads and parses a file; none if it is missing. If it is too large, or <paramref name="parse"/> throws or gives none,
    /// the file is set aside.
    /// </summary>
    /// <exception cref="UnreadableFileException">The disk refused to read it.</exception>
    public static T? Load<T>(string name, Func<byte[], T?> parse)
    {
        if (!Exists(name))
        {
            return default;
        }

        if ((HeldContent(name) ?? ReadWhole(name)) is not { } bytes)
        {
            SetAside(name, $"It is larger than the {LargestFile >> 20} MB that the game ever writes there.");
            return default;
        }

        try
        {
            return parse(bytes) ?? throw new InvalidDataException("It holds nothing.");
        }
        catch (Exception exception) when (exception is not UnreadableFileException)
        {
            SetAside(name, exception.Message);
            return default;
        }
    }

    /// <inheritdoc cref="Load"/>
    public static byte[]? ReadBytes(string name) => Load(name, bytes => bytes);

    /// <inheritdoc cref="Load"/>
    public static string? ReadText(string name) => Load(name, bytes => Encoding.UTF8.GetString(bytes));

    /// <summary>
    /// Replaces a file so that a crash or a power cut leaves either the old content or the new. Within a frame, the file is
    /// written once, at the frame's end, with its latest content. A write that fails is made up for as soon as another
    /// succeeds, so that the files are in step again once the disk is well.
    /// </summary>
    public static bool Write(string name, ReadOnlySpan<byte> content) =>
        TryHold(name, content) || Unwritten.Write(name, PathOf(name), content);

    /// <summary>Replaces a file at once, not at the frame's end, for writes whose order on disk matters.</summary>
    public static bool WriteNow(string name, ReadOnlySpan<byte> content) => Unwritten.WriteNow(name, PathOf(name), content);

    /// <inheritdoc cref="Write(string, ReadOnlySpan{byte})"/>
    public static bool Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    public static bool Append(string name, string text)
    {
        Unwritten.WriteNow(PathOf(name));
        return Attempt("append to", name, path =>
        {
            TellOfChange(name);
            File.AppendAllText(path, text);
        });
    }

    public static bool Delete(string name)
    {
        Unwritten.Forget(PathOf(name));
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

    /// <summary>Ends the run over a file that the disk won't give back, and keeps every file as it is from now on.</summary>
    public static UnreadableFileException Refuse(string name, Exception cause)
    {
        Unwritten.Halt();
        name = name.TrimStart('/');
        Log.Error($"Couldn't read {name}, and stopped without changing anything: {cause.Message}");
        return new UnreadableFileException(name, cause);
    }

    /// <summary>Whether a refused read has stopped every change to the folder.</summary>
    public static bool IsHalted => Unwritten.IsHalted;

    /// <summary>From now until <see cref="EndFrame"/>, each file is written once, with its latest content.</summary>
    internal static void BeginFrame() => Unwritten.Gather();

    internal static void EndFrame() => Unwritten.WriteAll();

    internal static void WriteOverdue() => Unwritten.WriteOverdue();

    /// <returns>None when it is larger than <see cref="LargestFile"/>.</returns>
    private static byte[]? ReadWhole(string name)
    {
        if (Unwritten.Content(PathOf(name)) is { } unwritten)
        {
            return unwritten;
        }

        try
        {
            using var file = new FileStream(PathOf(name), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            if (file.Length > LargestFile)
            {
                return null;
            }

            // Read in chunks all the same, in case the file grows while it is read.
            var bytes = new MemoryStream();
            var chunk = new byte[Math.Clamp(file.Length + 1, 1, ChunkBytes)];
            for (int read; (read = file.Read(chunk)) > 0;)
            {
                if (bytes.Length + read > LargestFile)
                {
                    return null;
                }

                bytes.Write(chunk, 0, read);
            }

            return bytes.ToArray();
        }
        catch (Exception exception) when (DurableFile.IsDiskTrouble(exception))
        {
            throw Refuse(name, exception);
        }
    }

    private static bool Attempt(string verb, string name, Action<string> operation)
    {
        if (IsHalted)
        {
            return false;
        }

        try
        {
            operation(PathOf(name));
            return true;
        }
        catch (Exception exception) when (DurableFile.IsDiskTrouble(exception))
        {
            Log.Error($"Couldn't {verb} {name}: {exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// Called before a file of the folder changes. A test may copy the folder there: what it finds is what a kill at this
    /// moment would leave.
    /// </summary>
    public static void TellOfChange(string name) => Host.Current.Settings.FileChanging?.Invoke(name.TrimStart('/'));

    /// <returns>What went wrong, if anything.</returns>
    private static Exception? Replace(string path, ReadOnlySpan<byte> content) =>
        IsHalted ? new IOException("The folder is kept as it is.") : DurableFile.Replace(path, content);
}
