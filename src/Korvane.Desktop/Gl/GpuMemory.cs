namespace Korvane.Desktop;

/// <summary>
/// What the game has handed the graphics driver to keep: textures, vertex buffers and targets, in bytes. A software driver
/// keeps all of it in the process's own memory. Main thread only, like every call into OpenGL.
/// </summary>
internal static class GpuMemory
{
    private const int BytesPerTexel = 4;

    public static long Bytes { get; private set; }

    public static int Objects { get; private set; }

    /// <summary>A full chain of smaller levels adds a third to the picture.</summary>
    public static long Texels(int width, int height, bool mipmapped = false, int bytesPerTexel = BytesPerTexel)
    {
        var level = (long)width * height * bytesPerTexel;
        return mipmapped ? level * 4 / 3 : level;
    }

    public static void Hold(long bytes)
    {
        Bytes += bytes;
        Objects++;
    }

    public static void Release(long bytes)
    {
        Bytes -= bytes;
        Objects--;
    }

    /// <summary>For an object whose size changes while it lives, such as a texture that is filled again.</summary>
    public static void Resize(long from, long to) => Bytes += to - from;
}
