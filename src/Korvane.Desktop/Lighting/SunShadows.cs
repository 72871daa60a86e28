namespace Korvane.Desktop;

/// <summary>
/// The depth of the fixed scenery as the sun sees it. When the sun has moved, a second map is drawn a little each frame and
/// takes over when it is whole, so that no frame stalls.
/// </summary>
internal sealed class SunShadows(GpuDevice device)
{
    /// <summary>
    /// In texels: how far the shadow of the tallest caster may move under the highest sun before the map is drawn again. The
    /// same turn moves it further under a lower sun, about three texels at dusk.
    /// </summary>
    private const float LeastShadowMove = 1;

    /// <summary>A new map is spread over this many frames; at sixty a second, the sun turns about a tenth of a degree meanwhile.</summary>
    private const int FramesAMap = 24;

    /// <summary>In texels: how far a lookup steps off its surface, so that the surface doesn't shade itself.</summary>
    private const float SurfaceStep = 1.6f;

    private readonly GL gl = device.Gl;
    private readonly ShadowCasters casters = new();
    private readonly ShaderProgram program = new(device.Gl, "Depth.vert", "Depth.frag");
    private readonly Instance[] inPlace = [new(Matrix4x4.Identity)];

    /// <summary>The casters' parts that the next map can hold, in the order in which they are drawn.</summary>
    private readonly List<int> inReach = [];
    private ShadowMap? shown;
    private ShadowMap? next;
    private int? nextPart;
    private int trianglesInReach;
    private int trianglesDrawn;
    private int framesDrawn;
    private bool isBakedAhead;

    /// <summary>The light that the shown map was drawn in ahead, whole, for the casters baked ahead.</summary>
    private Vector3? drawnAheadFor;

    /// <summary>Whether a map of the casters of a scene that waits to come into play has been drawn ahead, whole.</summary>
    public bool IsDrawnAhead => drawnAheadFor is not null;

    /// <param name="upcomingCasters">
    /// What will throw the shadows of a scene that waits to come into play, to be baked before it does. Their map is drawn
    /// in the light of that scene's first picture: ahead, if that light is known and turns out to be the one foreseen, and
    /// whole in that picture otherwise.
    /// </param>
    /// <param name="upcomingToLight">The direction to the sun foreseen for that picture, if any.</param>
    public void Update(
        RenderScene scene,
        ref ViewUniforms light,
        bool settle,
        HashSet<Renderer>? upcomingCasters = null,
        Vector3? upcomingToLight = null)
    {
        var size = device.Profile.ShadowMapSize;
        if (size == 0)
        {
            return;
        }

        var isNewMap = shown?.Size != size || next is null;
        if (isNewMap)
        {
            shown?.Dispose();
            next?.Dispose();
            (shown, next) = (new ShadowMap(gl, size), new ShadowMap(gl, size));
        }

        if (upcomingCasters is not null)
        {
            if (casters.Update(upcomingCasters) | isNewMap)
            {
                (isBakedAhead, drawnAheadFor) = (true, null);
            }

            if (upcomingToLight is { } foreseen)
            {
                DrawAhead(foreseen);
            }
        }
        else
        {
            var toLight = light.ToLight.AsVector3();
            var isNewScenery = casters.Update(scene.SunShadowCasters) | isNewMap | (isBakedAhead && drawnAheadFor != toLight);
            (isBakedAhead, drawnAheadFor) = (false, null);
            Continue(toLight, scene.Sky, isNewScenery || settle);
        }

        light.WorldToShadow = shown!.FromWorld;
        light.ToLight.W = SurfaceStep * ShadowMap.Span / size;
        gl.Bind(TextureSlot.ShadowMap, shown.Texture);
    }

    /// <param name="isWhole">Whether the map is to be drawn again, whole, at once.</param>
    private void Continue(Vector3 toLight, Sky? sky, bool isWhole)
    {
        if (isWhole || (nextPart is null && Vector3.Distance(toLight, shown!.ToLight) > LeastTurn(sky, shown.Size)))
        {
            Restart(toLight);
        }

        if (nextPart is { } first)
        {
            var end = isWhole ? inReach.Count : EndOfFrame(first);
            if (end > first)
            {
                Draw(next!, first, end);
            }

            (shown, next, nextPart) = end < inReach.Count ? (shown, next, end) : (next, shown, (int?)null);
        }
    }

    /// <summary>
    /// Draws the map of the casters baked ahead, whole, in the light foreseen. A splash frame has little else to do, and the
    /// scene may come in a frame or two after its meshes are built, on a busy machine.
    /// </summary>
    private void DrawAhead(Vector3 toLight)
    {
        if (drawnAheadFor != toLight)
        {
            Restart(toLight);
            Draw(next!, 0, inReach.Count);
            (shown, next, nextPart, drawnAheadFor) = (next, shown, null, toLight);
        }
    }

    /// <summary>
    /// In radians: the turn of the sun that moves the tallest caster's shadow by <see cref="LeastShadowMove"/> texels under
    /// the highest sun. A shadow's top moves by its height over the sun's height for each radian, measured across the map.
    /// With nothing to cast a shadow, the map never needs drawing.
    /// </summary>
    private float LeastTurn(Sky? sky, int size)
    {
        var highestSun = sky?.NoonSun.Normalized.Y ?? 1;
        var texel = ShadowMap.Span / size;
        return casters.Height > 0 ? LeastShadowMove * texel * highestSun / casters.Height : float.PositiveInfinity;
    }

    /// <summary>Clears the next map and lists what it can hold: what lies wholly beside it would be cut away anyway.</summary>
    private void Restart(Vector3 toLight)
    {
        next!.Restart(toLight);
        inReach.Clear();
        (trianglesInReach, trianglesDrawn, framesDrawn) = (0, 0, 0);
        var fromWorld = next.FromWorld;
        for (var part = 0; part < casters.Bounds.Count; part++)
        {
            if (IsInReach(casters.Bounds[part], fromWorld))
            {
                inReach.Add(part);
                trianglesInReach += casters.TrianglesOf(part);
            }
        }

        nextPart = 0;
    }

    private static bool IsInReach(Bounds box, in Matrix4x4 fromWorld)
    {
        var (least, most) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var pick = new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1);
            var placed = Vector3.Transform(box.Min + (pick * box.Size), fromWorld);
            (least, most) = (Vector3.Min(least, placed), Vector3.Max(most, placed));
        }

        return least.X <= 1 && least.Y <= 1 && least.Z <= 1 && most.X >= -1 && most.Y >= -1 && most.Z >= -1;
    }

    /// <summary>Where this frame's share of the map ends, so that each frame has drawn its share of the triangles by then.</summary>
    private int EndOfFrame(int first)
    {
        var due = (long)trianglesInReach * ++framesDrawn / FramesAMap;
        var end = first;
        while (end < inReach.Count && trianglesDrawn < due)
        {
            trianglesDrawn += casters.TrianglesOf(inReach[end++]);
        }

        return end;
    }

    private void Draw(ShadowMap map, int first, int end)
    {
        map.Use();
        program.Use();
        device.SetView(new ViewUniforms { WorldToShadow = map.FromWorld });
        device.SetBlended(false);
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        device.SetInstances(inPlace);
        for (var i = first; i < end;)
        {
            var joined = EndOfJoined(i, end);
            device.Draw(casters.Mesh, inReach[i], firstInstance: 0, count: 1, parts: joined - i);
            i = joined;
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// Where the casters in reach from <paramref name="first"/> on stop following one another in the mesh: those before are
    /// drawn as one part.
    /// </summary>
    private int EndOfJoined(int first, int end)
    {
        var joined = first + 1;
        while (joined < end && inReach[joined] == inReach[joined - 1] + 1)
        {
            joined++;
        }

        return joined;
    }
}
