using SkiaSharp;

namespace Korvane.Engine;

/// <summary>A picture that is painted when something first draws it, so a headless run never pays for it.</summary>
/// <param name="paint">Paints in pixels with the origin at the top left, on a transparent canvas.</param>
public sealed class Texture(int width, int height, Action<SKCanvas> paint)
{
    private SKImage? image;
    private object? painting;

    public string Name { get; set; } = "";

    public int Width => width;

    public int Height => height;

    /// <summary>Whether the picture tiles outside 0..1 instead of stretching its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Grows with every <see cref="Invalidate"/>, so that copies of the pixels can tell they are stale.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// The pixels: RGBA, alpha premultiplied. Any thread may ask, so that a picture can be painted ahead of need.
    /// </summary>
    public SKImage Image => image ?? LazyInitializer.EnsureInitialized(ref image, ref painting, Paint);

    private long Bytes => (long)width * height * 4;

    private SKImageInfo Format => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Decodes a PNG or JPEG file; none when the bytes are no picture.</summary>
    public static Texture? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        return codec is null ? null : new Texture(codec.Info.Width, codec.Info.Height, canvas =>
        {
            using var decoded = SKImage.FromEncodedData(file);
            canvas.DrawImage(decoded, 0, 0, SKSamplingOptions.Default);
        });
    }

    public byte[] EncodePng()
    {
        using var png = Image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    /// <summary>Has the picture painted again before it is next drawn.</summary>
    public void Invalidate()
    {
        if (image is not null)
        {
            image.Dispose();
            PictureMemory.Release(Bytes);
        }

        image = null;
        Version++;
    }

    /// <summary>
    /// Replaces the picture with a camera's: <paramref name="write"/> fills the pixels at the address it is given.
    /// </summary>
    public void Overwrite(Action<nint> write)
    {
        using var pixels = new SKBitmap(Format);
        write(pixels.GetPixels());
        Invalidate();
        image = SKImage.FromBitmap(pixels);
        PictureMemory.Hold(Bytes);
    }

    private SKImage Paint()
    {
        using var surface = SKSurface.Create(Format);
        surface.Canvas.Clear(SKColors.Transparent);
        paint(surface.Canvas);
        PictureMemory.Hold(Bytes);
        return surface.Snapshot();
    }
}
