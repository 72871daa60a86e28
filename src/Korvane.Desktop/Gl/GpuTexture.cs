using SkiaSharp;

namespace Korvane.Desktop;

/// <summary>
/// A picture on the graphics card, refilled whenever it changes. Small pictures of the same pixels, such as the price labels
/// of one product on several shelves, share one texture.
/// </summary>
internal sealed class GpuTexture(GL gl, Texture texture, bool hasStorage, SharedTextures shared) : IDisposable
{
    /// <summary>Labels and cards come within this; a larger picture is seldom painted twice alike, and costs more to tell.</summary>
    private const int MostSharedTexels = 256 * 256;

    private TextureCopy? copy;
    private int? heldVersion;

    /// <summary>Whether the card holds the picture as it is now.</summary>
    public bool IsCurrent => heldVersion == texture.Version;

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

    public void Dispose() => LetGo();

    private void Fill(TextureSlot slot, MipChain? smaller)
    {
        heldVersion = texture.Version;
        using (var pixels = texture.Image.PeekPixels())
        {
            if ((long)pixels.Width * pixels.Height <= MostSharedTexels)
            {
                FillShared(slot, pixels, smaller);
            }
            else
            {
                copy ??= new TextureCopy(gl, hasStorage);
                gl.Bind(slot, copy.Handle);
                FillCopy(pixels, smaller);
            }
        }

        // The driver has its own copy now.
        texture.LetGoOfPixels();
    }

    /// <summary>Takes the copy of the same pixels if one is kept, or makes one that others may take.</summary>
    private void FillShared(TextureSlot slot, SKPixmap pixels, MipChain? smaller)
    {
        var key = PixelsKey.Of(pixels, texture.Repeats);
        if (copy?.Pixels == key)
        {
            gl.Bind(slot, copy.Handle);
            return;
        }

        LetGo();
        if (shared.Take(key) is { } same)
        {
            copy = same;
            gl.Bind(slot, copy.Handle);
            return;
        }

        copy = new TextureCopy(gl, hasStorage) { Pixels = key };
        shared.Add(copy);
        gl.Bind(slot, copy.Handle);
        FillCopy(pixels, smaller);
    }

    private void FillCopy(SKPixmap pixels, MipChain? smaller)
    {
        var levels = smaller ?? new MipChain(pixels);
        try
        {
            copy!.Fill(pixels, levels, texture.Repeats);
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
