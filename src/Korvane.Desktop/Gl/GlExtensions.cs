namespace Korvane.Desktop;

/// <summary>Short forms of the calls that every pass makes.</summary>
internal static class GlExtensions
{
    extension(GL gl)
    {
        public void Bind(TextureSlot slot, uint texture, TextureTarget target = TextureTarget.Texture2D)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
            gl.BindTexture(target, texture);
        }

        public void Switch(EnableCap capability, bool on)
        {
            if (on)
            {
                gl.Enable(capability);
            }
            else
            {
                gl.Disable(capability);
            }
        }

        /// <summary>Makes an empty texture that is filtered and clamped, and leaves it bound.</summary>
        public uint CreateClampedTexture(TextureTarget target = TextureTarget.Texture2D)
        {
            var texture = gl.GenTexture();
            gl.Bind(TextureSlot.Scratch, texture, target);
            gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
            gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
            gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
            gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
            return texture;
        }

        /// <summary>Sizes a level of the bound texture and fills it with four bytes a pixel, if any are given.</summary>
        public unsafe void FillTexture(TextureTarget target, int width, int height, void* pixels, int level = 0) =>
            gl.TexImage2D(
                target, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte,
                pixels);
    }
}
