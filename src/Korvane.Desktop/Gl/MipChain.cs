using SkiaSharp;

namespace Korvane.Desktop;

/// <summary>
/// The smaller levels of a picture, each the one above it halved, four pixels to one, as a driver would make them. A
/// software driver makes them by drawing, with a wait for its threads at every level, which takes a hundred times as long
/// as this; and this may be made on any thread, ahead of the upload.
/// </summary>
internal sealed class MipChain : IDisposable
{
    private static readonly SKSamplingOptions Halving = new(SKFilterMode.Linear);

    private readonly List<SKBitmap> levels = [];

    /// <param name="top">Level 0, which the chain does not hold.</param>
    public MipChain(SKPixmap top)
    {
        // Halving keeps a grey picture grey and an opaque one opaque, so level 0 speaks for all.
        Channels = top.RowBytes == top.Width * top.BytesPerPixel && top.ColorType == SKColorType.Rgba8888
            ? PictureChannels.Of(top.GetPixelSpan())
            : PictureChannels.Colour;
        var (width, height) = (top.Width, top.Height);
        while (width > 1 || height > 1)
        {
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            var halved = new SKBitmap(top.Info.WithSize(width, height));
            levels.Add(halved);
            using var target = halved.PeekPixels();
            if (levels.Count == 1)
            {
                top.ScalePixels(target, Halving);
            }
            else
            {
                using var above = levels[^2].PeekPixels();
                above.ScalePixels(target, Halving);
            }
        }
    }

    /// <summary>What the card needs to hold of each texel of the picture, at every level.</summary>
    public PictureChannels Channels { get; }

    /// <summary>What tells level 0 from other pictures, if it was reckoned with the levels, off the thread that uploads them.</summary>
    public PixelsKey? Pixels { get; init; }

    /// <summary>Levels 1 and below, largest first.</summary>
    public IReadOnlyList<SKBitmap> Levels => levels;

    public void Dispose() => levels.ForEach(level => level.Dispose());
}
