using System.Buffers;
using System.IO.Compression;
using SkiaSharp;

namespace Korvane.Engine;

/// <summary>A picture that is painted when something first draws it, so a headless run never pays for it.</summary>
/// <param name="paint">Paints in pixels with the origin at the top left, on a transparent canvas.</param>
public sealed class Texture(int width, int height, Action<SKCanvas> paint)
{
    /// <summary>Brotli's quickest setting, which still packs a painted picture to a tenth or less.</summary>
    private const int QuickPacking = 1;
    private const int PackingWindow = 22;

    /// <summary>What a painted picture packs to at most, mostly: the room for it starts at this share of its size.</summary>
    private const int ExpectedPacking = 8;
    private const int LeastRoom = 4096;

    private readonly Lock gate = new();

    // Pictures that were replaced or let go of while another thread was still reading them.
    private readonly List<SKImage> retired = [];

    private SKImage? image;

    // The pixels squeezed losslessly, for a picture painted well before it is shown.
    private byte[]? packed;
    private int borrowers;

    // Counts the lendings of the pixels, and whatever makes lent pixels stale: a change, or being freed until asked.
    private int lendings;
    private bool isWritten;
    private bool isHeldElsewhere;

    // Painted only to be painted into other pictures, such as an icon's sample of a finish that the store doesn't use: nothing
    // shows these pixels, so they go with the last loan.
    private bool isLentOnly;

    public string Name { get; set; } = "";

    public int Width => width;

    public int Height => height;

    /// <summary>Whether the picture tiles outside 0..1 instead of stretching its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>
    /// The fewest texels a metre with which any surface shows the picture, where that is known; 0 where it isn't. Seen only
    /// from farther than its finest level can show, a picture whose sides halve evenly may be kept without that level.
    /// </summary>
    public float TexelsPerMetre { get; init; }

    /// <summary>Grows with every <see cref="Invalidate"/>, so that copies of the pixels can tell they are stale.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// The pixels: RGBA, alpha premultiplied, for the thread that draws the frame. Another thread, which may paint a
    /// picture ahead of need or read one while it paints another, uses <see cref="Borrow"/>.
    /// </summary>
    public SKImage Image
    {
        get
        {
            lock (gate)
            {
                isLentOnly = false;
                return image ??= Unpack() ?? Paint();
            }
        }
    }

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

    /// <summary>
    /// The pixels, kept until the loan is given back even if the picture changes or is let go of meanwhile. Pixels painted
    /// for loans alone are freed with the last of them, unless something asked for <see cref="Image"/> meanwhile.
    /// </summary>
    public Loan Borrow()
    {
        lock (gate)
        {
            borrowers++;
            isLentOnly |= image is null && packed is null;
            return new Loan(this, image ??= Unpack() ?? Paint());
        }
    }

    /// <summary>
    /// Frees the pixels once a copy of them is kept elsewhere, such as on the graphics card; anything that asks for them
    /// later has them painted again. A picture written from outside can't be painted again, so it keeps its pixels.
    /// </summary>
    public void LetGoOfPixels()
    {
        lock (gate)
        {
            if (!isWritten)
            {
                isHeldElsewhere = true;
                Retire();
            }
        }
    }

    /// <summary>
    /// Lends the pixels to a copy that is kept elsewhere only while it is in use, such as the interface's on the graphics
    /// card: the picture holds none meanwhile, and the copy gives them back with <see cref="TakeBack"/> as it is dropped.
    /// A picture written from outside can't be painted again, so it keeps its pixels.
    /// </summary>
    /// <returns>The mark to give the pixels back with, or none where the picture keeps them.</returns>
    public int? Lend()
    {
        lock (gate)
        {
            if (isWritten)
            {
                return null;
            }

            Retire();
            return ++lendings;
        }
    }

    /// <summary>Whether the pixels lent with the mark are still the picture's: it hasn't changed or been freed since.</summary>
    public bool StillLends(int mark) => Volatile.Read(ref lendings) == mark;

    /// <summary>
    /// Takes back the pixels lent with the mark, unless the picture has been painted again, changed or freed since: then
    /// they are disposed.
    /// </summary>
    public void TakeBack(SKImage pixels, int mark)
    {
        lock (gate)
        {
            if (mark == lendings && image is null && packed is null)
            {
                image = pixels;
                PictureMemory.Hold(Bytes);
                return;
            }
        }

        pixels.Dispose();
    }

    /// <summary>
    /// Frees the pixels of a picture that nothing shows for now, such as a screen's that is gone: it is painted again if
    /// something asks. A picture written from outside keeps its pixels, since it can't be painted again.
    /// </summary>
    public void FreeUntilAsked()
    {
        lock (gate)
        {
            if (!isWritten)
            {
                Unpacked();
                Retire();
                lendings++;
            }
        }
    }

    /// <summary>
    /// Paints the picture now, on any thread, and keeps it packed small until it is drawn: a hundred pictures painted
    /// ahead of need would otherwise sit in memory at full size long before any of them is shown.
    /// </summary>
    public void PaintAhead()
    {
        lock (gate)
        {
            if (image is not null || packed is not null)
            {
                return;
            }

            using var painted = Paint();
            using var pixels = painted.PeekPixels();
            packed = Pack(pixels.GetPixelSpan());
            PictureMemory.Hold(packed.Length);
            PictureMemory.Release(Bytes);
        }
    }

    /// <summary>Has the picture painted again before it is next drawn.</summary>
    public void Invalidate()
    {
        lock (gate)
        {
            Unpacked();
            Retire();
            isWritten = false;
            Version++;
            lendings++;
        }
    }

    /// <summary>
    /// Replaces the picture with a camera's: <paramref name="write"/> fills the pixels at the address it is given.
    /// </summary>
    public void Overwrite(Action<nint> write)
    {
        using var pixels = new SKBitmap(Format);
        write(pixels.GetPixels());
        lock (gate)
        {
            Invalidate();
            image = SKImage.FromBitmap(pixels);
            isWritten = true;
            PictureMemory.Hold(Bytes);
        }
    }

    /// <summary>
    /// Packs into room that grows as it fills. Room for the whole picture, for each of the pictures painted at once, came to
    /// tens of megabytes for the collector while the packed pictures themselves are a tenth of that.
    /// </summary>
    private byte[] Pack(ReadOnlySpan<byte> pixels)
    {
        using var encoder = new BrotliEncoder(QuickPacking, PackingWindow);
        var room = new ArrayBufferWriter<byte>((int)Math.Max(1, Bytes / ExpectedPacking));
        while (true)
        {
            var status = encoder.Compress(pixels, room.GetSpan(LeastRoom), out var read, out var written, isFinalBlock: true);
            room.Advance(written);
            pixels = pixels[read..];
            switch (status)
            {
                case OperationStatus.Done:
                    return room.WrittenSpan.ToArray();
                case not OperationStatus.DestinationTooSmall:
                    throw new InvalidDataException($"The picture {Name} can't be packed: {status}.");
            }
        }
    }

    private SKImage? Unpack()
    {
        if (packed is null)
        {
            return null;
        }

        using var pixels = new SKBitmap(Format);
        if (!BrotliDecoder.TryDecompress(packed, pixels.GetPixelSpan(), out var length) || length != Bytes)
        {
            throw new InvalidDataException($"The packed picture {Name} doesn't unpack to its own size.");
        }

        Unpacked();
        PictureMemory.Hold(Bytes);
        return SKImage.FromBitmap(pixels);
    }

    private void Unpacked()
    {
        if (packed is not null)
        {
            PictureMemory.Release(packed.Length);
            packed = null;
        }
    }

    private SKImage Paint()
    {
        using var surface = SKSurface.Create(Format);
        surface.Canvas.Clear(SKColors.Transparent);
        paint(surface.Canvas);
        PictureMemory.Hold(Bytes);
        return surface.Snapshot();
    }

    private void Retire()
    {
        if (image is not null)
        {
            retired.Add(image);
            image = null;
        }

        if (borrowers == 0)
        {
            FreeRetired();
        }
    }

    private void GiveBack()
    {
        lock (gate)
        {
            if (--borrowers > 0)
            {
                return;
            }

            if ((isHeldElsewhere || isLentOnly) && !isWritten)
            {
                isLentOnly = false;
                Retire();
            }

            FreeRetired();
        }
    }

    private void FreeRetired()
    {
        foreach (var picture in retired)
        {
            picture.Dispose();
            PictureMemory.Release(Bytes);
        }

        retired.Clear();
    }

    /// <summary>Borrowed pixels: give them back by disposing.</summary>
    public readonly struct Loan(Texture owner, SKImage image) : IDisposable
    {
        public SKImage Image => image;

        public void Dispose() => owner.GiveBack();
    }
}
