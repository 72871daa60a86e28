namespace Korvane.Sdk;

/// <summary>File operations by whole path.</summary>
public static class FileHandler
{
    public static void writeBytes(string path, byte[] data)
    {
        SdkUtil.Trace("writeBytes path=" + path);
        File.WriteAllBytes(path, data);
    }

    public static byte[] readBytes(string path)
    {
        SdkUtil.Trace("readBytes path=" + path);
        return File.ReadAllBytes(path);
    }

    public static bool isExist(string path) => File.Exists(path);

    public static void delete(string path) => File.Delete(path);

    internal static bool IsDiskTrouble(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Writes through a temporary file, since a cache never looks at a file twice and would keep half of one for good.
    /// </summary>
    /// <returns>What went wrong, or null.</returns>
    internal static Exception? Replace(string path, byte[] content)
    {
        try
        {
            DownLoadUtil.checkDirecCache();
            File.WriteAllBytes(path + ".tmp", content);
            File.Move(path + ".tmp", path, overwrite: true);
            return null;
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            return error;
        }
    }
}
