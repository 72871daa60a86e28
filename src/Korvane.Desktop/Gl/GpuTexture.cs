namespace Korvane.Desktop;

/// <summary>A texture on the graphics card, refilled whenever its picture changes.</summary>
/// <param name="hasStorage">
/// Whether the driver can size a texture with all its levels at once. Sized a level at a time, a texture is made again
/// with room for all of them when it is first drawn, and a software driver keeps the parts until then: the textures of a
/// whole scene, uploaded in one go, would be in memory twice over for a moment.
/// </param>
internal sealed class GpuTexture(GL gl, Texture texture, bool hasStorage) : IDisposable
{
    private readonly uint handle = gl.GenTexture();
    private bool isSized;
    private int? heldVersion;
    private TextureFilter? heldFilter;
    private GpuShare share;

    /// <summary>Whether the card holds the picture as it is now.</summary>
    public bool IsCurrent => heldVersion == texture.Version;

    /// <param name="smaller">The picture's smaller levels as it is now, if they were made ahead; they stay the caller's.</param>
    public void Bind(TextureSlot slot, TextureFilter filter, MipChain? smaller = null)
    {
        gl.Bind(slot, handle);
        if (heldVersion != texture.Version)
        {
            Fill(smaller);
        }

        if (heldFilter != filter)
        {
            heldFilter = filter;
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter.Shrinking);
            if (filter.Anisotropy is { } anisotropy)
            {
                gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, anisotropy);
            }
            else
            {
                // Without anisotropy, lettering seen at a slant blurs unless a finer level is picked.
                gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.5f);
            }
        }
    }

    public void Dispose()
    {
        gl.DeleteTexture(handle);
        share.Free();
    }

    private unsafe void Fill(MipChain? smaller)
    {
        heldVersion = texture.Version;
        using (var pixels = texture.Image.PeekPixels())
        {
            share.Fill(GpuMemory.Texels(pixels.Width, pixels.Height, mipmapped: true));
            var levels = smaller ?? new MipChain(pixels);
            SizeOnce(pixels.Width, pixels.Height, levels);
            FillLevel(0, pixels.Width, pixels.Height, (void*)pixels.GetPixels());
            try
            {
                FillSmallerLevels(levels);
            }
            finally
            {
                if (levels != smaller)
                {
                    levels.Dispose();
                }
            }
        }

        var wrap = (int)(texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);

        // The driver has its own copy now.
        texture.LetGoOfPixels();
    }

    private unsafe void FillSmallerLevels(MipChain smaller)
    {
        for (var i = 0; i < smaller.Levels.Count; i++)
        {
            var level = smaller.Levels[i];
            FillLevel(i + 1, level.Width, level.Height, (void*)level.GetPixels());
        }
    }

    /// <summary>A texture's pictures are all of one size, the one that it was first sized for.</summary>
    private void SizeOnce(int width, int height, MipChain smaller)
    {
        if (hasStorage && !isSized)
        {
            isSized = true;
            var levels = (uint)smaller.Levels.Count + 1;
            gl.TexStorage2D(TextureTarget.Texture2D, levels, SizedInternalFormat.Rgba8, (uint)width, (uint)height);
        }
    }

    private unsafe void FillLevel(int level, int width, int height, void* pixels)
    {
        if (isSized)
        {
            gl.TexSubImage2D(
                TextureTarget.Texture2D, level, 0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte,
                pixels);
        }
        else
        {
            gl.FillTexture(TextureTarget.Texture2D, width, height, pixels, level);
        }
    }
}
