namespace Korvane.Desktop;

/// <summary>
/// The picture bound a second time, with a sampler that reads whole texels, for the smoothing of a picture of the window's
/// own size to read each pixel's neighbours through: a software driver takes less time over such reads than over reads of
/// texels by their integer places, which it checks against the picture's bounds, and they find the same texels.
/// </summary>
internal sealed class PictureTexels(GL gl)
{
    /// <summary>Unused while the picture is put on the screen.</summary>
    public const TextureSlot Slot = TextureSlot.Scratch;

    public const string SamplerName = "pictureTexels";

    private uint sampler;

    public void Bind(uint picture)
    {
        if (sampler == 0)
        {
            sampler = gl.GenSampler();
            gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)GLEnum.Nearest);
            gl.SamplerParameter(sampler, SamplerParameterI.MagFilter, (int)GLEnum.Nearest);
            gl.SamplerParameter(sampler, SamplerParameterI.WrapS, (int)GLEnum.ClampToEdge);
            gl.SamplerParameter(sampler, SamplerParameterI.WrapT, (int)GLEnum.ClampToEdge);
        }

        gl.Bind(Slot, picture);
        gl.BindSampler((uint)Slot, sampler);
    }

    /// <summary>Leaves the unit to the textures that are filled there.</summary>
    public void Unbind() => gl.BindSampler((uint)Slot, 0);
}
