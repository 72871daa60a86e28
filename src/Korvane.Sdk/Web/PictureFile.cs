namespace Korvane.Sdk;

/// <summary>
/// Pictures from the web and the cache. A header may claim any size, and one of 30000 by 30000 pixels is more than can be
/// painted; such a picture fails alone, as a broken one does.
/// </summary>
internal static class PictureFile
{
    /// <summary>Far above the largest promotion picture, which is a few hundred pixels a side.</summary>
    public const int LongestSide = 4096;

    /// <summary>None when the bytes are no picture, or one too large.</summary>
    public static Texture? Decode(byte[] file, string source)
    {
        var picture = Texture.Decode(file);
        if (picture is { Width: > LongestSide } or { Height: > LongestSide })
        {
            Log.Warning($"The picture {WebLink.Shortened(source)} claims {picture.Width}x{picture.Height} pixels; it is left out");
            return null;
        }

        return picture;
    }
}
