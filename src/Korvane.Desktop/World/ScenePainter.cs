using System.Diagnostics;

namespace Korvane.Desktop;

/// <summary>Draws the scene from one viewpoint into the target in use.</summary>
internal sealed class ScenePainter
{
    /// <summary>
    /// Held back with fewer vertices than this, what was hidden is drawn untested: placing them costs the playing thread less
    /// than waiting for the depth, and the driver's threads less than measuring it.
    /// </summary>
    internal const int WorthMeasuringFrom = 2000;

    /// <summary>So many pictures in a row may go unmeasured, before the depth shows again what has come to be hidden.</summary>
    internal const int MostUnmeasured = 8;

    private readonly GpuDevice device;
    private readonly Visibility visibility = new();
    private readonly SurfaceCollector surfaces;
    private readonly SurfacePainter painter;
    private readonly SkyPass skyPass;
    private readonly ContactShadowPass contactShadows;
    private readonly OutlinePass outlines;
    private readonly DepthCells depthCells;
    private readonly SolidParts solidParts = new();

    /// <summary>Binds a rehearsed look's picture as its batches bind it, with the others of the kinds bound beside it.</summary>
    private readonly PictureSets rehearsed = new();
    private int unmeasured = MostUnmeasured;
    private int lastSolidTriangles;

    public ScenePainter(GpuDevice device, LightMap lightMap)
    {
        this.device = device;
        surfaces = new SurfaceCollector(device, lightMap, visibility);
        painter = new SurfacePainter(device);
        skyPass = new SkyPass(device);
        contactShadows = new ContactShadowPass(device, visibility);
        outlines = new OutlinePass(device, surfaces, visibility);
        depthCells = new DepthCells(device.Gl);
    }

    /// <param name="target">
    /// The target in use, if it is the player's picture. Where the processor does the drawing, what was hidden in the last
    /// picture waits for the depth of the rest, if there is enough of it: vertices cost it more than the wait.
    /// </param>
    /// <param name="whileFilled">
    /// Runs just before that wait, or, without one, before the solids are placed, while the driver still fills what came
    /// before them.
    /// </param>
    /// <param name="covered">Where the picture won't be seen, and needn't be filled.</param>
    public void Draw(
        in Viewpoint viewpoint,
        ViewUniforms light,
        Vector2? outlineWidth = null,
        RenderTarget? target = null,
        Action? whileFilled = null,
        CoveredDepth? covered = null)
    {
        var scene = RenderScene.Current;
        var depthTarget = device.IsSoftware && target is { DepthTexture: not 0 } ? target : null;
        surfaces.TakeNoted();
        visibility.LookFrom(viewpoint, scene.Occluders);
        surfaces.Collect(viewpoint, scene, holdHidden: depthTarget is not null);
        if (depthTarget is not null && !IsWorthMeasuring())
        {
            surfaces.FileHeld();
            depthTarget = null;
        }

        light.ViewProjection = viewpoint.ViewProjection;
        light.Eye = new Vector4(viewpoint.Eye, light.Eye.W);
        device.SetView(light);

        if (depthTarget is null)
        {
            whileFilled?.Invoke();
        }

        DrawSolids(viewpoint, inParts: target is not null, covered);
        if (depthTarget is not null)
        {
            whileFilled?.Invoke();
            depthCells.Measure(depthTarget, viewpoint.ViewProjection);

            // Where the sky shows depends only on the depth so far, and what was held back covers it wherever it shows: the
            // sky is handed to the driver's threads first, to be filled while the playing thread files and places the rest.
            DrawSky(scene, viewpoint, depthCells);
            device.Gl.Flush();
            DrawUnhidden(viewpoint);
        }
        else
        {
            DrawSky(scene, viewpoint, drawn: null);
        }

        contactShadows.Draw(scene.ContactShadows, viewpoint.Eye, depthTarget is null ? null : depthCells);
        painter.Begin(viewpoint, blended: true);
        surfaces.Blended.Draw(device, painter);
        if (outlineWidth is { } width)
        {
            outlines.Draw(scene.Outlines, viewpoint.Eye, width);
        }

        if (depthTarget is not null)
        {
            // The next picture's business, done while the driver fills this one.
            device.Gl.Flush();
            surfaces.NoteHidden(depthCells);
        }
    }

    /// <summary>Draws the instances set on the device with one look, as a batch of it would be drawn.</summary>
    public void Rehearse(in Viewpoint viewpoint, in BatchKey look)
    {
        painter.Begin(viewpoint, blended: look.Shading.HasFlag(Shading.Blended));
        device.Gl.Enable(EnableCap.DepthTest);
        rehearsed.Clear();
        var pictures = look.Shading.HasFlag(Shading.SharedPicture) ? rehearsed.Place(look.Texture!, []) : null;
        painter.Draw(look, firstInstance: 0, count: 1, pictures);
        painter.End();
    }

    /// <summary>Draws the sky and a contact shadow as <see cref="Rehearse"/> draws a look.</summary>
    public void RehearsePasses(Sky? sky)
    {
        device.SetBlended(false);
        device.Gl.Enable(EnableCap.DepthTest);
        if (sky is not null)
        {
            skyPass.Rehearse(sky);
        }

        contactShadows.Rehearse();
    }

    /// <param name="inParts">In parts as many as the last picture's solids had, as many as suit the machine's load.</param>
    private void DrawSolids(in Viewpoint viewpoint, bool inParts, CoveredDepth? covered)
    {
        var gl = device.Gl;
        painter.Begin(viewpoint, blended: false);
        gl.Enable(EnableCap.DepthTest);
        gl.ClearColor(viewpoint.Background.R, viewpoint.Background.G, viewpoint.Background.B, viewpoint.Background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        covered?.Fill(gl);

        if (!inParts)
        {
            DrawSolidBatches();
            return;
        }

        var parts = solidParts.For(Stopwatch.GetTimestamp());
        var before = device.Counts.Triangles;
        device.FlushEvery = Math.Max(GpuDevice.TrianglesBetweenFlushes, (lastSolidTriangles / parts) + 1);
        try
        {
            DrawSolidBatches();
        }
        finally
        {
            device.FlushEvery = GpuDevice.TrianglesBetweenFlushes;
            lastSolidTriangles = device.Counts.Triangles - before;
        }
    }

    /// <summary>Whether there is enough held back to wait for the depth, or it has gone unmeasured for too long.</summary>
    private bool IsWorthMeasuring()
    {
        if (surfaces.HeldVertices < WorthMeasuringFrom && ++unmeasured <= MostUnmeasured)
        {
            return false;
        }

        unmeasured = 0;
        return true;
    }

    private void DrawSky(RenderScene scene, in Viewpoint viewpoint, DepthCells? drawn)
    {
        if (scene.Sky is { } sky)
        {
            skyPass.Draw(sky, viewpoint, drawn);
        }
    }

    /// <summary>Draws what was held back and shows past the solids drawn so far, by the depth measured of them.</summary>
    private void DrawUnhidden(in Viewpoint viewpoint)
    {
        surfaces.FileUnhidden(depthCells);
        painter.Begin(viewpoint, blended: false);
        DrawSolidBatches();
    }

    private void DrawSolidBatches()
    {
        surfaces.Solid.Upload(device);
        var batches = surfaces.Solid.Batches;
        for (var i = 0; i < batches.Count; i++)
        {
            painter.Draw(batches[i].Key, batches[i].FirstInstance, batches[i].Instances.Count, batches[i].Pictures);
        }

        painter.End();
    }
}
