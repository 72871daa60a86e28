namespace Korvane;

/// <summary>Keeps a second copy of the game out of a data folder. The system lifts the lock however the program ends.</summary>
internal sealed class DataFolderLock : IDisposable
{
    private const string FileName = "korvane.lock";

    private readonly FileStream file;

    private DataFolderLock(string fullPath, FileStream file) => (FullPath, this.file) = (fullPath, file);

    public string FullPath { get; }

    /// <summary>Makes the folder if need be, and locks it.</summary>
    /// <exception cref="LaunchException">It can't be written, or another copy holds it.</exception>
    public static DataFolderLock Take(string folder)
    {
        try
        {
            var fullPath = Directory.CreateDirectory(folder).FullName;
            var taken = new DataFolderLock(fullPath, OpenAlone(fullPath));

            // The lock file may date from a time when the folder could still be written.
            File.Create(Path.Join(fullPath, FileName + ".tmp"), bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
            return taken;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The data folder '{folder}' can't be written: {exception.Message}");
        }
    }

    public void Dispose() => file.Dispose();

    private static FileStream OpenAlone(string folder)
    {
        var path = Path.Join(folder, FileName);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new LaunchException($"Another running copy of the game is using the data folder '{folder}'.");
        }
    }
}
