/*
 * Takes the outlines one at a time: the visible targets are gathered into one shared batch list
 * and uploaded, then that list is drawn twice, first for the mark and then for the line. Both
 * draws read the instances of the latest upload, so gathering must come before them and nothing
 * may upload in between.
 */
namespace Korvane.Desktop;

/// <summary>Draws each outline: its targets are marked in the stencil, then drawn a little larger wherever unmarked.</summary>
internal sealed class OutlinePass(GpuDevice device, SurfaceCollector surfaces, Visibility visibility)
{
    private readonly GL gl = device.Gl;
    private readonly ShaderProgram program = new(device.Gl, "Silhouette.vert", "Silhouette.frag");
    private readonly BatchList targets = new();

    /// <param name="outlines">The scene's outlines.</param>
    /// <param name="eye">The camera's position.</param>
    /// <param name="width">The line's width over the picture's width, and over its height.</param>
    public void Draw(List<Outline> outlines, Vector3 eye, Vector2 width)
    {
        program.Use();
        device.SetBlended(true);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.StencilTest);
        // Replace also works in the second draw: a pixel that takes the line takes the mark too,
        // so overlapping triangles don't blend see-through ink over it twice.
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        for (var i = 0; i < outlines.Count; i++)
        {
            if (!Gather(outlines[i], eye))
            {
                continue;
            }

            // Marks run from 1 to 255 and skip 0: outline 254 gets 255, and outline 255 starts
            // again at 1.
            var mark = (i % byte.MaxValue) + 1;
            gl.ColorMask(false, false, false, false);
            gl.StencilFunc(StencilFunction.Always, mark, byte.MaxValue);
            DrawTargets(Vector2.Zero);

            var color = outlines[i].Color.ToVector();
            // The colour is multiplied by its alpha: (1, 0.5, 0, 0.5) becomes (0.5, 0.25, 0, 0.5).
            program.Set("ink", (color with { W = 1 }) * color.W);
            gl.ColorMask(true, true, true, true);
            gl.StencilFunc(StencilFunction.Notequal, mark, byte.MaxValue);
            // Clip space is two units across, so 0.01 of the picture becomes 0.02.
            DrawTargets(width * 2);
        }

        gl.Disable(EnableCap.StencilTest);
    }

    private bool Gather(Outline outline, Vector3 eye)
    {
        targets.Clear();
        foreach (var (renderer, part) in outline.Targets)
        {
            if (RenderScene.Current.Renderers.Contains(renderer) && surfaces.MeshOf(renderer, eye) is { } mesh
                && visibility.CanSee(renderer.Bounds.Center, renderer.Bounds.Extents))
            {
                targets.Add(new BatchKey(mesh, part, Shading.None, null, null), new Instance(renderer.ShapeToWorld));
            }
        }

        targets.Upload(device);
        return targets.Batches.Count > 0;
    }

    private void DrawTargets(Vector2 grow)
    {
        program.Set("grow", new Vector4(grow, 0, 0));
        for (var i = 0; i < targets.Batches.Count; i++)
        {
            var batch = targets.Batches[i];
            device.DrawHull(batch.Key.Mesh, batch.Key.Part, batch.FirstInstance, batch.Instances.Count);
        }
    }
}
