namespace Korvane.Engine;

/// <summary>
/// Counts the changes to how anything drawn looks: a material's properties, a renderer's materials, tint, reach or layer. A
/// renderer that keeps what it made of the looks while the count stays may rely on nothing else having changed them.
/// </summary>
public static class LookChanges
{
    private static int count;

    public static int Count => Volatile.Read(ref count);

    /// <summary>A look changed; pictures are painted on workers, so any thread may say so.</summary>
    internal static void Note() => Interlocked.Increment(ref count);

    /// <summary>Sets a field of a look, noting the change only if there is one.</summary>
    internal static void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Note();
        }
    }
}
