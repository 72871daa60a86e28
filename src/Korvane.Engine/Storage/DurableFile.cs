using System.Runtime.InteropServices;

namespace Korvane.Engine;

/// <summary>
/// Replaces a file so that neither a kill nor a power cut leaves half of it: the new content reaches the disk under a
/// temporary name, takes the old one's place in one rename, and the folder's entry is made to last too.
/// </summary>
internal static class DurableFile
{
    private const string TemporaryEnding = ".tmp";
    private const int ReadOnly = 0;

    /// <returns>What went wrong, if anything.</returns>
    public static Exception? Replace(string path, ReadOnlySpan<byte> content)
    {
        try
        {
            var folder = Path.GetDirectoryName(path)!;
            Directory.CreateDirectory(folder);
            using (var file = new FileStream(path + TemporaryEnding, FileMode.Create, FileAccess.Write, FileShare.None, 0))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }

            DataFolder.TellOfChange(Path.GetFileName(path));
            File.Move(path + TemporaryEnding, path, overwrite: true);
            FlushFolder(folder);
            return null;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            return exception;
        }
    }

    public static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>A rename lives in the folder, which the system writes when it pleases unless it is asked.</summary>
    /// <remarks>Windows writes a rename through by itself, and offers no way to open a folder for this.</remarks>
    private static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        int handle = open(folder, ReadOnly);
        if (handle >= 0)
        {
            fsync(handle);
            close(handle);
        }
    }

    [DllImport("libc")]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc")]
    private static extern int fsync(int handle);

    [DllImport("libc")]
    private static extern int close(int handle);
}
