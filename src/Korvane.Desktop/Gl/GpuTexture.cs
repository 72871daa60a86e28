using SkiaSharp;

namespace Korvane.Desktop;

/// <summary>
/// A picture on the graphics card, refilled whenever it changes. Pictures of the same pixels, such as the price labels of
/// one product on several shelves, share one texture. A large one may be kept without its finest level while nothing
/// that shows it is near enough for that level to be seen.
/// </summary>
/// <param name="sampledAlone">
/// Pictures that one program alone samples, which the card may keep in fewer channels: a software driver compiles a
/// program once more for each kind of texture that it samples, so a narrow picture among the surfaces' would cost their
/// programs a second compilation each, and more memory than it saves.
/// </param>
/// <param name="seenThrough">
/// Pictures that a cut-out or see-through surface shows, whose alpha the card keeps. Only opaque surfaces show the others,
/// and those ignore alpha, so they go in two bytes a texel; every picture that one surface program samples is then of one
/// kind.
/// </param>
internal sealed class GpuTexture(
    GL gl,
    Texture texture,
    bool hasStorage,
    SharedTextures shared,
    TextureReach reach,
    IReadOnlySet<Texture> sampledAlone,
    IReadOnlySet<Texture> seenThrough)
    : IDisposable
{
    /// <summary>Labels and cards come within this, and are always kept whole, and shared.</summary>
    public const int MostSharedTexels = 256 * 256;

    private TextureCopy? copy;
    private int? heldVersion;

    public Texture Texture => texture;

    /// <summary>Whether the card holds the picture as it is now.</summary>
    public bool IsCurrent => heldVersion == texture.Version;

    /// <summary>The finest levels that the card does without for now.</summary>
    public int FinestLeftOut => copy?.FinestLeftOut ?? 0;

    /// <summary>The texture object that holds the picture as it is now, sampled with the filter; none if it needs binding first.</summary>
    public uint? ReadyCopy(TextureFilter filter) => IsCurrent && copy!.IsFilteredWith(filter) ? copy.Handle : null;

    /// <param name="smaller">The picture's smaller levels as it is now, if they were made ahead; they stay the caller's.</param>
    public void Bind(TextureSlot slot, TextureFilter filter, MipChain? smaller = null)
    {
        if (heldVersion != texture.Version)
        {
            Fill(slot, smaller);
        }
        else
        {
            gl.Bind(slot, copy!.Handle);
        }

        copy!.Filter(filter);
    }

    /// <summary>
    /// Fills the card's texture again with another number of the finest levels left out, from pixels painted elsewhere; not if
    /// the picture has changed since they were painted, or the card no longer holds it.
    /// </summary>
    public void Refill(int paintedVersion, SKPixmap pixels, MipChain smaller, int finestLeftOut)
    {
        if (copy is not { Pixels: null } || heldVersion != paintedVersion || texture.Version != paintedVersion)
        {
            return;
        }

        LetGo();
        copy = new TextureCopy(gl, hasStorage) { KeepsAlpha = KeepsAlpha };
        gl.Bind(TextureSlot.Scratch, copy.Handle);
        copy.Fill(pixels, smaller, texture.Repeats, ChannelsFor(smaller), finestLeftOut);
    }

    public void Dispose() => LetGo();

    private void Fill(TextureSlot slot, MipChain? smaller)
    {
        heldVersion = texture.Version;
        using (var pixels = texture.Image.PeekPixels())
        {
            if (SharesPixels(texture))
            {
                FillShared(slot, pixels, smaller);
            }
            else
            {
                FillOwn(slot, pixels, smaller);
            }
        }

        // The driver has its own copy now.
        texture.LetGoOfPixels();
    }

    /// <summary>
    /// Whether the picture shares its texture with any other of the same pixels, such as a poster on several boards: all
    /// but those that may go to the card without their finest level, which are filled again as the camera nears them.
    /// </summary>
    public static bool SharesPixels(Texture texture) => !TextureReach.Halves(texture);

    /// <summary>Takes the copy of the same pixels if one is kept, or makes one that others may take.</summary>
    private void FillShared(TextureSlot slot, SKPixmap pixels, MipChain? smaller)
    {
        var key = smaller?.Pixels ?? PixelsKey.Of(pixels, texture.Repeats);
        if (copy?.Pixels == key && copy.KeepsAlpha == KeepsAlpha)
        {
            gl.Bind(slot, copy.Handle);
            return;
        }

        LetGo();
        if (shared.Take(key, KeepsAlpha) is { } same)
        {
            copy = same;
            gl.Bind(slot, copy.Handle);
            return;
        }

        copy = new TextureCopy(gl, hasStorage) { Pixels = key, KeepsAlpha = KeepsAlpha };
        shared.Add(copy);
        gl.Bind(slot, copy.Handle);
        FillCopy(pixels, smaller, finestLeftOut: 0);
    }

    /// <summary>Fills the picture's own copy, made again if it must hold other levels or other channels than it does.</summary>
    private void FillOwn(TextureSlot slot, SKPixmap pixels, MipChain? smaller)
    {
        var finestLeftOut = reach.FinestToLeaveOut(texture);
        WithLevels(pixels, smaller, levels =>
        {
            if (copy is not null && (copy.FinestLeftOut != finestLeftOut || copy.Channels != ChannelsFor(levels)))
            {
                LetGo();
            }

            copy ??= new TextureCopy(gl, hasStorage) { KeepsAlpha = KeepsAlpha };
            gl.Bind(slot, copy.Handle);
            copy.Fill(pixels, levels, texture.Repeats, ChannelsFor(levels), finestLeftOut);
        });
    }

    private void FillCopy(SKPixmap pixels, MipChain? smaller, int finestLeftOut) =>
        WithLevels(pixels, smaller, levels => copy!.Fill(pixels, levels, texture.Repeats, ChannelsFor(levels), finestLeftOut));

    /// <summary>
    /// Whether the card keeps the picture's alpha: not for a picture that only opaque surfaces show. The sky's keeps what
    /// its own channels hold.
    /// </summary>
    private bool KeepsAlpha => seenThrough.Contains(texture) || sampledAlone.Contains(texture);

    private PictureChannels ChannelsFor(MipChain levels) =>
        sampledAlone.Contains(texture) ? levels.Channels
        : KeepsAlpha ? PictureChannels.Colour
        : PictureChannels.OpaqueColour;

    /// <summary>Has the picture filled again at its next binding if the card holds it without the alpha that it now needs.</summary>
    public void KeepAlpha()
    {
        if (copy is { KeepsAlpha: false })
        {
            heldVersion = null;
        }
    }

    /// <summary>Makes the smaller levels for the fill unless they were made ahead, and frees them after.</summary>
    private static void WithLevels(SKPixmap pixels, MipChain? smaller, Action<MipChain> fill)
    {
        var levels = smaller ?? new MipChain(pixels);
        try
        {
            fill(levels);
        }
        finally
        {
            if (levels != smaller)
            {
                levels.Dispose();
            }
        }
    }

    private void LetGo()
    {
        if (copy is not null)
        {
            shared.LetGo(copy);
            copy = null;
        }
    }
}
