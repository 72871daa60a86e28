using SkiaSharp;

namespace Korvane.Desktop;

/// <summary>An off-screen picture with depth and stencil. Without multisampling, its colours and depth are textures.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint depth;
    private readonly uint sampledColor;

    public unsafe RenderTarget(GL gl, int width, int height, int samples = 0)
    {
        (this.gl, Width, Height, Samples) = (gl, width, height, samples);
        GpuMemory.Hold(Bytes);
        Handle = gl.GenFramebuffer();
        Use();
        if (samples > 0)
        {
            depth = AttachStorage(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
            sampledColor = AttachStorage(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            return;
        }

        DepthTexture = gl.CreateClampedTexture();
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Depth24Stencil8, (uint)width, (uint)height, 0,
            PixelFormat.DepthStencil, PixelType.UnsignedInt248, null);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment,
            TextureTarget.Texture2D, DepthTexture, 0);
        Texture = gl.CreateClampedTexture();
        gl.FillTexture(TextureTarget.Texture2D, width, height, null);
        AttachColor(TextureTarget.Texture2D, Texture);
    }

    public uint Handle { get; }

    public uint Texture { get; }

    /// <summary>The depth as a texture that shaders can read; 0 with multisampling.</summary>
    public uint DepthTexture { get; }

    public int Width { get; }

    public int Height { get; }

    public int Samples { get; }

    /// <summary>Four bytes a sample for the colours, and as many for depth and stencil.</summary>
    private long Bytes => GpuMemory.Texels(Width, Height) * 2 * Math.Max(1, Samples);

    /// <summary>Keeps the target in <paramref name="slot"/> if it is as asked, and replaces it otherwise.</summary>
    public static RenderTarget Fit(GL gl, ref RenderTarget? slot, int width, int height, int samples = 0)
    {
        if (slot is null || (slot.Width, slot.Height, slot.Samples) != (width, height, samples))
        {
            slot?.Dispose();
            slot = new RenderTarget(gl, width, height, samples);
        }

        return slot;
    }

    public void Use()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Sends the colours of the target in use to another texture of its size.</summary>
    public void AttachColor(TextureTarget target, uint texture) =>
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, target, texture, 0);

    /// <summary>Averages the samples into a plain target of the same size.</summary>
    public void ResolveInto(RenderTarget plain)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, plain.Handle);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    /// <summary>Copies the picture out, four bytes a pixel and bottom row first.</summary>
    public unsafe void Read(nint pixels)
    {
        Use();
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels);
    }

    /// <summary>Copies the picture out, the right way up.</summary>
    public SKBitmap ToBitmap()
    {
        var format = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var bottomUp = new SKBitmap(format);
        Read(bottomUp.GetPixels());

        var picture = new SKBitmap(format);
        for (var row = 0; row < Height; row++)
        {
            bottomUp.GetPixelSpan().Slice(row * format.RowBytes, format.RowBytes)
                .CopyTo(picture.GetPixelSpan()[((Height - 1 - row) * format.RowBytes)..]);
        }

        return picture;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteRenderbuffer(depth);
        gl.DeleteTexture(DepthTexture);
        gl.DeleteRenderbuffer(sampledColor);
        gl.DeleteTexture(Texture);
        GpuMemory.Release(Bytes);
    }

    private uint AttachStorage(InternalFormat format, FramebufferAttachment attachment)
    {
        var storage = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, storage);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)Samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, storage);
        return storage;
    }
}
