namespace Korvane.Desktop;

/// <summary>Draws the scene from one viewpoint into the target in use.</summary>
internal sealed class ScenePainter
{
    private readonly GpuDevice device;
    private readonly Visibility visibility = new();
    private readonly SurfaceCollector surfaces;
    private readonly SurfacePainter painter;
    private readonly SkyPass skyPass;
    private readonly ContactShadowPass contactShadows;
    private readonly OutlinePass outlines;

    public ScenePainter(GpuDevice device, LightMap lightMap)
    {
        this.device = device;
        surfaces = new SurfaceCollector(device, lightMap, visibility);
        painter = new SurfacePainter(device);
        skyPass = new SkyPass(device);
        contactShadows = new ContactShadowPass(device, visibility);
        outlines = new OutlinePass(device, surfaces, visibility);
    }

    public void Draw(in Viewpoint viewpoint, ViewUniforms light, Vector2? outlineWidth = null)
    {
        var scene = RenderScene.Current;
        visibility.LookFrom(viewpoint, scene.Occluders);
        surfaces.Collect(viewpoint, scene.Renderers);
        light.ViewProjection = viewpoint.ViewProjection;
        light.Eye = new Vector4(viewpoint.Eye, light.Eye.W);
        device.SetView(light);

        DrawSolids(viewpoint);
        if (scene.Sky is { } sky)
        {
            skyPass.Draw(sky, viewpoint);
        }

        contactShadows.Draw(scene.ContactShadows, viewpoint.Eye);
        painter.Begin(viewpoint, blended: true);
        surfaces.Blended.Draw(device, painter);
        if (outlineWidth is { } width)
        {
            outlines.Draw(scene.Outlines, viewpoint.Eye, width);
        }
    }

    private void DrawSolids(in Viewpoint viewpoint)
    {
        var gl = device.Gl;
        painter.Begin(viewpoint, blended: false);
        gl.Enable(EnableCap.DepthTest);
        gl.ClearColor(viewpoint.Background.R, viewpoint.Background.G, viewpoint.Background.B, viewpoint.Background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);

        surfaces.Solid.Upload(device);
        var batches = surfaces.Solid.Batches;
        for (var i = 0; i < batches.Count; i++)
        {
            painter.Draw(batches[i].Key, batches[i].FirstInstance, batches[i].Instances.Count);
        }
    }
}
