namespace Korvane.Desktop;

/// <summary>A square depth texture that can be drawn into, with the direction of the light that it was drawn for.</summary>
internal sealed class ShadowMap : IDisposable
{
    /// <summary>Metres a side, about the origin.</summary>
    public const float Span = 110;

    private const float Depth = 300;

    private readonly GL gl;
    private readonly uint framebuffer;

    public unsafe ShadowMap(GL gl, int size)
    {
        const TextureTarget target = TextureTarget.Texture2D;
        (this.gl, Size) = (gl, size);
        Texture = gl.CreateClampedTexture();
        var side = (uint)size;
        gl.TexImage2D(target, 0, InternalFormat.DepthComponent16, side, side, 0, PixelFormat.DepthComponent, GLEnum.Float, null);
        GpuMemory.Hold(Bytes);
        gl.TexParameter(target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, target, Texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public uint Texture { get; }

    public int Size { get; }

    private long Bytes => GpuMemory.Texels(Size, Size, bytesPerTexel: sizeof(ushort));

    public Vector3 ToLight { get; private set; }

    public Matrix4x4 FromWorld => Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -ToLight, Vector3.UnitY)
        * Matrix4x4.CreateScale(2 / Span, 2 / Span, 2 / Depth);

    public void Restart(Vector3 toLight)
    {
        ToLight = toLight;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>
    /// Turns the scissor on: the outermost texels stay clear, so that whatever lies beyond the map is in the sun.
    /// </summary>
    public void Use()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Size, (uint)Size);
        gl.Scissor(1, 1, (uint)Size - 2, (uint)Size - 2);
        gl.Enable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(Texture);
        GpuMemory.Release(Bytes);
    }
}
