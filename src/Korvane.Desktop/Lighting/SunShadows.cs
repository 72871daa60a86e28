namespace Korvane.Desktop;

/// <summary>
/// The depth of the fixed scenery as the sun sees it. When the sun has moved, a second map is drawn a little each frame and
/// takes over when it is whole, so that no frame stalls.
/// </summary>
internal sealed class SunShadows(GpuDevice device)
{
    /// <summary>In radians: about a tenth of a degree.</summary>
    private const float LeastSunMove = 0.002f;

    private const int BatchesAFrame = 4;

    /// <summary>In texels: how far a lookup steps off its surface, so that the surface doesn't shade itself.</summary>
    private const float SurfaceStep = 1.6f;

    private readonly GL gl = device.Gl;
    private readonly BatchList casters = new();
    private readonly ShaderProgram program = new(device.Gl, "Depth.vert", "Depth.frag");
    private ShadowMap? shown;
    private ShadowMap? next;
    private int? gatheredScenery;
    private int? nextBatch;

    public void Update(RenderScene scene, ref ViewUniforms light, bool settle)
    {
        var size = device.Profile.ShadowMapSize;
        if (size == 0)
        {
            return;
        }

        if (shown?.Size != size || next is null)
        {
            shown?.Dispose();
            next?.Dispose();
            (shown, next, gatheredScenery) = (new ShadowMap(gl, size), new ShadowMap(gl, size), null);
        }

        var toLight = light.ToLight.AsVector3();
        var isNewScenery = GatherIfChanged(scene.SunShadowCasters);
        if (isNewScenery || settle || (nextBatch is null && Vector3.Distance(toLight, shown.ToLight) > LeastSunMove))
        {
            next.Restart(toLight);
            nextBatch = 0;
        }

        if (nextBatch is { } first)
        {
            var end = isNewScenery || settle ? casters.Batches.Count : Math.Min(first + BatchesAFrame, casters.Batches.Count);
            Draw(next, first, end);
            (shown, next, nextBatch) = end < casters.Batches.Count ? (shown, next, end) : (next, shown, (int?)null);
        }

        light.WorldToShadow = shown.FromWorld;
        light.ToLight.W = SurfaceStep * ShadowMap.Span / size;
        gl.Bind(TextureSlot.ShadowMap, shown.Texture);
    }

    private bool GatherIfChanged(HashSet<Renderer> renderers)
    {
        var scenery = 0;
        foreach (var renderer in renderers)
        {
            scenery += HashCode.Combine(renderer.Shape, renderer.ShapeToWorld.Translation);
        }

        if (scenery == gatheredScenery)
        {
            return false;
        }

        gatheredScenery = scenery;
        casters.Clear();
        foreach (var renderer in renderers)
        {
            for (var part = 0; part < renderer.SubMeshCount; part++)
            {
                if (renderer.MaterialFor(part).Surface == Surface.Opaque)
                {
                    var key = new BatchKey(renderer.Shape!, part, Shading.None, null, null);
                    casters.Add(key, new Instance(renderer.ShapeToWorld), order: casters.Batches.Count);
                }
            }
        }

        return true;
    }

    private void Draw(ShadowMap map, int firstBatch, int end)
    {
        map.Use();
        program.Use();
        device.SetView(new ViewUniforms { WorldToShadow = map.FromWorld });
        device.SetBlended(false);
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        casters.Upload(device);
        for (var i = firstBatch; i < end; i++)
        {
            var batch = casters.Batches[i];
            device.Draw(batch.Key.Mesh, batch.Key.Part, batch.FirstInstance, batch.Instances.Count);
        }

        gl.Disable(EnableCap.ScissorTest);
    }
}
