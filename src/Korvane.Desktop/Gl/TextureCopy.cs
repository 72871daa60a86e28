using SkiaSharp;

namespace Korvane.Desktop;

/// <summary>One texture object of the driver's with all its levels, which pictures of the same pixels share.</summary>
/// <param name="hasStorage">
/// Whether the driver can size a texture with all its levels at once. Sized a level at a time, a texture is made again
/// with room for all of them when it is first drawn, and a software driver keeps the parts until then: the textures of a
/// whole scene, uploaded in one go, would be in memory twice over for a moment.
/// </param>
internal sealed class TextureCopy(GL gl, bool hasStorage) : IDisposable
{
    private bool isSized;
    private TextureFilter? heldFilter;
    private GpuShare share;

    public uint Handle { get; } = gl.GenTexture();

    /// <summary>The pictures drawn with it.</summary>
    public int Users { get; set; } = 1;

    /// <summary>The pixels that it holds, for a copy that pictures share.</summary>
    public PixelsKey? Pixels { get; init; }

    /// <summary>Fills the copy, which must be bound.</summary>
    /// <param name="smaller">The picture's smaller levels; they stay the caller's.</param>
    public unsafe void Fill(SKPixmap pixels, MipChain smaller, bool repeats)
    {
        share.Fill(GpuMemory.Texels(pixels.Width, pixels.Height, mipmapped: true));
        SizeOnce(pixels.Width, pixels.Height, smaller);
        FillLevel(0, pixels.Width, pixels.Height, (void*)pixels.GetPixels());
        for (var i = 0; i < smaller.Levels.Count; i++)
        {
            var level = smaller.Levels[i];
            FillLevel(i + 1, level.Width, level.Height, (void*)level.GetPixels());
        }

        var wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
    }

    /// <summary>Sets how the copy, which must be bound, is sampled.</summary>
    public void Filter(TextureFilter filter)
    {
        if (heldFilter == filter)
        {
            return;
        }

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

    public void Dispose()
    {
        gl.DeleteTexture(Handle);
        share.Free();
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
