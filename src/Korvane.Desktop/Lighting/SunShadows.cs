namespace Korvane.Desktop;

/// <summary>The depth of the fixed scenery as the sun sees it; drawn again only when the sun or the scenery has moved.</summary>
internal sealed class SunShadows(GpuDevice device)
{
    /// <summary>Metres a side, about the origin.</summary>
    private const float Span = 110;

    private const float Depth = 300;

    /// <summary>In radians: about a third of a degree.</summary>
    private const float LeastSunMove = 0.006f;

    /// <summary>In texels: how far a lookup steps off its surface, so that the surface doesn't shade itself.</summary>
    private const float SurfaceStep = 1.6f;

    private readonly GL gl = device.Gl;
    private readonly BatchList casters = new();
    private readonly ShaderProgram program = new(device.Gl, "Depth.vert", "Depth.frag");
    private readonly uint texture = device.Gl.CreateClampedTexture();
    private readonly uint framebuffer = device.Gl.GenFramebuffer();
    private int mapSize;
    private int drawnScenery;
    private Vector3 drawnSun;

    public void Update(RenderScene scene, ref ViewUniforms light)
    {
        var size = device.Profile.ShadowMapSize;
        if (size == 0)
        {
            return;
        }

        var scenery = SignatureOf(scene);
        var sun = light.ToLight.AsVector3();
        var isStale = size != mapSize || scenery != drawnScenery || Vector3.Distance(sun, drawnSun) > LeastSunMove;
        if (isStale)
        {
            (drawnScenery, drawnSun) = (scenery, sun);
        }

        light.WorldToShadow = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -drawnSun, Vector3.UnitY)
            * Matrix4x4.CreateScale(2 / Span, 2 / Span, 2 / Depth);
        light.ToLight.W = SurfaceStep * Span / size;
        if (isStale)
        {
            Resize(size);
            device.SetView(light);
            Draw(scene);
        }

        gl.Bind(TextureSlot.ShadowMap, texture);
    }

    private static int SignatureOf(RenderScene scene)
    {
        var signature = 0;
        foreach (var renderer in scene.SunShadowCasters)
        {
            signature += HashCode.Combine(renderer.Shape, renderer.ShapeToWorld.Translation);
        }

        return signature;
    }

    private unsafe void Resize(int size)
    {
        if (size == mapSize)
        {
            return;
        }

        const TextureTarget target = TextureTarget.Texture2D;
        mapSize = size;
        gl.Bind(TextureSlot.Scratch, texture);
        gl.TexImage2D(
            target, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0, PixelFormat.DepthComponent, GLEnum.Float, null);
        gl.TexParameter(target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, target, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    private void Draw(RenderScene scene)
    {
        casters.Clear();
        foreach (var renderer in scene.SunShadowCasters)
        {
            for (var part = 0; part < renderer.SubMeshCount; part++)
            {
                if (renderer.MaterialFor(part).Surface == Surface.Opaque)
                {
                    casters.Add(new BatchKey(renderer.Shape!, part, Shading.None, null, null), new Instance(renderer.ShapeToWorld));
                }
            }
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        device.SetBlended(false);
        gl.Clear(ClearBufferMask.DepthBufferBit);

        // The outermost texels stay clear, so that whatever lies beyond the map is in the sun.
        gl.Viewport(0, 0, (uint)mapSize, (uint)mapSize);
        gl.Scissor(1, 1, (uint)mapSize - 2, (uint)mapSize - 2);
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        program.Use();
        casters.Upload(device);
        foreach (var batch in casters.Batches)
        {
            device.Draw(batch.Key.Mesh, batch.Key.Part, batch.FirstInstance, batch.Instances.Count);
        }

        gl.Disable(EnableCap.ScissorTest);
    }
}
