namespace Korvane.Desktop;

/// <summary>The textures that pictures of the same pixels share, by their pixels. Main thread only.</summary>
internal sealed class SharedTextures
{
    private readonly Dictionary<(PixelsKey Pixels, bool KeepsAlpha), TextureCopy> byPixels = [];

    /// <summary>The copy of these pixels, counted as used once more; none if no picture shows them so.</summary>
    public TextureCopy? Take(PixelsKey pixels, bool keepsAlpha)
    {
        if (!byPixels.TryGetValue((pixels, keepsAlpha), out var copy))
        {
            return null;
        }

        copy.Users++;
        return copy;
    }

    public void Add(TextureCopy copy) => byPixels.Add((copy.Pixels!.Value, copy.KeepsAlpha), copy);

    /// <summary>Frees the copy once the last picture that showed it has let go.</summary>
    public void LetGo(TextureCopy copy)
    {
        if (--copy.Users > 0)
        {
            return;
        }

        if (copy.Pixels is { } pixels)
        {
            byPixels.Remove((pixels, copy.KeepsAlpha));
        }

        copy.Dispose();
    }
}
