using System.Diagnostics;
using SkiaSharp;

namespace Korvane.Desktop;

/// <summary>
/// The pictures that the interface draws, as copies on the card for Skia to draw from. Skia would copy a picture to the card
/// anyway, and keep its pixels in memory beside that copy; made here, the copy takes the pixels from the picture for as long
/// as it is drawn, and gives them back as it is dropped.
/// </summary>
internal sealed class InterfacePictures(GRContext skia) : IDisposable
{
    private readonly Dictionary<Texture, Copy> copies = [];
    private readonly HashSet<Texture> wanted = [];

    // Pictures that keep their own pixels, such as a camera's, which can't be painted again: they are drawn from those.
    private readonly HashSet<Texture> keepingTheirOwn = [];
    private readonly List<Texture> unused = [];

    /// <summary>
    /// The picture's copy on the card as the picture is now; until there is one, the picture's own pixels, and a copy is
    /// made in <see cref="MakeCopies"/>.
    /// </summary>
    public SKImage ImageOf(Texture texture)
    {
        if (copies.TryGetValue(texture, out var copy))
        {
            if (copy.Version == texture.Version)
            {
                copy.LastDrawn = Stopwatch.GetTimestamp();
                return copy.OnCard;
            }

            // The picture changed: its copy is stale, and the pixels lent to it are too.
            copies.Remove(texture);
            copy.OnCard.Dispose();
        }

        if (!keepingTheirOwn.Contains(texture))
        {
            wanted.Add(texture);
        }

        return texture.Image;
    }

    /// <summary>Copies the pictures drawn from their own pixels; only while Skia has the driver's state, after a flush.</summary>
    /// <returns>Whether a copy was made.</returns>
    public bool MakeCopies()
    {
        var isAnyMade = false;
        foreach (var texture in wanted)
        {
            var version = texture.Version;
            using var pixels = texture.Borrow();
            if (pixels.Image.ToTextureImage(skia, mipmapped: true) is not { } onCard)
            {
                keepingTheirOwn.Add(texture);
            }
            else if (texture.Lend() is { } mark)
            {
                copies[texture] = new Copy(onCard, version, mark) { LastDrawn = Stopwatch.GetTimestamp() };
                isAnyMade = true;
            }
            else
            {
                onCard.Dispose();
                keepingTheirOwn.Add(texture);
            }
        }

        wanted.Clear();
        return isAnyMade;
    }

    /// <summary>Drops at once the copies of pictures that were let go of, such as a loading screen's.</summary>
    public void DropFreed()
    {
        foreach (var (texture, copy) in copies)
        {
            if (!texture.StillLends(copy.Mark))
            {
                unused.Add(texture);
            }
        }

        foreach (var texture in unused)
        {
            copies.Remove(texture, out var copy);
            copy!.OnCard.Dispose();
        }

        unused.Clear();
    }

    /// <summary>Drops the copies not drawn for so long, and hands their pixels back to their pictures.</summary>
    public void DropUnused(TimeSpan longEnough)
    {
        foreach (var (texture, copy) in copies)
        {
            if (Stopwatch.GetElapsedTime(copy.LastDrawn) >= longEnough)
            {
                unused.Add(texture);
            }
        }

        foreach (var texture in unused)
        {
            copies.Remove(texture, out var copy);
            using (copy!.OnCard)
            {
                // Pixels that the picture has no more use for are not read back from the card.
                if (texture.StillLends(copy.Mark))
                {
                    texture.TakeBack(copy.OnCard.ToRasterImage(ensurePixelData: true), copy.Mark);
                }
            }
        }

        unused.Clear();
    }

    public void Dispose()
    {
        foreach (var copy in copies.Values)
        {
            copy.OnCard.Dispose();
        }

        copies.Clear();
    }

    private sealed class Copy(SKImage onCard, int version, int mark)
    {
        public SKImage OnCard => onCard;

        public int Version => version;

        public int Mark => mark;

        public long LastDrawn { get; set; }
    }
}
