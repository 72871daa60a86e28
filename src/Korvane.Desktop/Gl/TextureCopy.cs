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
    /// <summary>Where the driver picks its level without anisotropy: lettering at a slant blurs unless a finer one is picked.</summary>
    public const float LevelBias = -0.5f;

    private bool isSized;
    private TextureFilter? heldFilter;
    private GpuShare share;

    /// <summary>How many copies were deleted so far: the driver may give a deleted copy's name to the next one made.</summary>
    public static int Deleted { get; private set; }

    public uint Handle { get; } = gl.GenTexture();

    /// <summary>The pictures drawn with it.</summary>
    public int Users { get; set; } = 1;

    /// <summary>The pixels that it holds, for a copy that pictures share.</summary>
    public PixelsKey? Pixels { get; init; }

    /// <summary>Whether it keeps the pictures' alpha, which pictures that only opaque surfaces show need not.</summary>
    public bool KeepsAlpha { get; init; } = true;

    /// <summary>What it holds of each texel; a copy keeps the channels that it was first filled with.</summary>
    public PictureChannels Channels { get; private set; }

    /// <summary>The picture's finest levels that the copy leaves out, for a picture seen only from too far for them to show.</summary>
    public int FinestLeftOut { get; private set; }

    /// <summary>Fills the copy, which must be bound.</summary>
    /// <param name="smaller">The picture's smaller levels; they stay the caller's.</param>
    /// <param name="channels">What the copy keeps of each texel: no fewer than the levels hold.</param>
    /// <param name="finestLeftOut">
    /// The levels to leave off the top. For a picture whose sides halve evenly, the level that the driver picks is then the
    /// same picture as before, as long as it would not have picked one of those.
    /// </param>
    public void Fill(SKPixmap pixels, MipChain smaller, bool repeats, PictureChannels channels, int finestLeftOut = 0)
    {
        (FinestLeftOut, Channels) = (finestLeftOut, channels);
        var (width, height) = finestLeftOut == 0
            ? (pixels.Width, pixels.Height)
            : (smaller.Levels[finestLeftOut - 1].Width, smaller.Levels[finestLeftOut - 1].Height);
        share.Fill(GpuMemory.Texels(width, height, mipmapped: true, Channels.BytesPerTexel));
        SizeOnce(width, height, smaller.Levels.Count + 1 - finestLeftOut);
        using (var packing = new TexelPacking(gl, Channels, width, height))
        {
            if (finestLeftOut == 0)
            {
                FillLevel(0, pixels.Width, pixels.Height, pixels.GetPixelSpan(), packing);
            }

            for (var i = Math.Max(0, finestLeftOut - 1); i < smaller.Levels.Count; i++)
            {
                var level = smaller.Levels[i];
                FillLevel(i + 1 - finestLeftOut, level.Width, level.Height, level.GetPixelSpan(), packing);
            }
        }

        var wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleRgba, Channels.Swizzle);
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
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, LevelBias);
        }
    }

    /// <summary>Whether the copy is sampled with the filter already.</summary>
    public bool IsFilteredWith(TextureFilter filter) => heldFilter == filter;

    public void Dispose()
    {
        Deleted++;
        gl.DeleteTexture(Handle);
        share.Free();
    }

    /// <summary>A texture's pictures are all of one size, the one that it was first sized for.</summary>
    private void SizeOnce(int width, int height, int levels)
    {
        if (hasStorage && !isSized)
        {
            isSized = true;
            gl.TexStorage2D(TextureTarget.Texture2D, (uint)levels, Channels.Sized, (uint)width, (uint)height);
        }
    }

    private unsafe void FillLevel(int level, int width, int height, ReadOnlySpan<byte> rgba, TexelPacking packing)
    {
        fixed (byte* texels = packing.Pack(rgba, width))
        {
            if (isSized)
            {
                gl.TexSubImage2D(
                    TextureTarget.Texture2D, level, 0, 0, (uint)width, (uint)height, Channels.Layout, Channels.Type,
                    texels);
            }
            else
            {
                gl.TexImage2D(
                    TextureTarget.Texture2D, level, (InternalFormat)Channels.Sized, (uint)width, (uint)height, 0,
                    Channels.Layout, Channels.Type, texels);
            }
        }
    }
}
