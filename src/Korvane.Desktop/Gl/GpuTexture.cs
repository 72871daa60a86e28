namespace Korvane.Desktop;

/// <summary>A texture on the graphics card, refilled whenever its picture changes.</summary>
internal sealed class GpuTexture(GL gl, Texture texture) : IDisposable
{
    private readonly uint handle = gl.GenTexture();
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
            gl.FillTexture(TextureTarget.Texture2D, pixels.Width, pixels.Height, (void*)pixels.GetPixels());
            var levels = smaller ?? new MipChain(pixels);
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
            gl.FillTexture(TextureTarget.Texture2D, level.Width, level.Height, (void*)level.GetPixels(), level: i + 1);
        }
    }
}
