namespace Korvane;

/// <summary>
/// Reads every file of the data folder once before the game starts, so that one that the disk refuses stops the start
/// before anything could be written over it.
/// </summary>
internal static class SavedFilesCheck
{
    private const int ChunkBytes = 1 << 16;

    /// <summary>The program's own, which it never reads back.</summary>
    private static readonly string[] NotRead = ["korvane.lock", "*.log", "*.tmp", "*.bad"];

    /// <exception cref="UnreadableFileException">The disk refused one of them.</exception>
    public static void ReadAll(string folder)
    {
        var chunk = new byte[ChunkBytes];
        foreach (var path in Directory.EnumerateFiles(folder).Where(IsRead))
        {
            try
            {
                using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
                while (file.Read(chunk) > 0)
                {
                }
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                throw new UnreadableFileException(Path.GetFileName(path), exception);
            }
        }
    }

    private static bool IsRead(string path) =>
        !NotRead.Any(pattern => System.IO.Enumeration.FileSystemName.MatchesSimpleExpression(pattern, Path.GetFileName(path)));
}
