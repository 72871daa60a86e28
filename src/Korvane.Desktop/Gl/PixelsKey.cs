using System.Security.Cryptography;
using SkiaSharp;

namespace Korvane.Desktop;

/// <summary>
/// Tells pictures of the same pixels apart from all others, by a digest that no two different pictures share in practice.
/// </summary>
internal readonly record struct PixelsKey(int Width, int Height, bool Repeats, UInt128 Digest)
{
    public static PixelsKey Of(SKPixmap pixels, bool repeats)
    {
        Span<byte> digest = stackalloc byte[SHA256.HashSizeInBytes];
        SHA256.HashData(pixels.GetPixelSpan(), digest);
        return new(pixels.Width, pixels.Height, repeats, BitConverter.ToUInt128(digest));
    }
}
