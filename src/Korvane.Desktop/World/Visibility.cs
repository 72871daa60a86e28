namespace Korvane.Desktop;

/// <summary>Decides what a viewpoint can see: inside its frustum, and not wholly behind the occluders.</summary>
internal sealed class Visibility
{
    private readonly OcclusionMap occlusion = new();
    private readonly List<(Occluder Occluder, int Version, Bounds Box)> drawnIn = [];
    private Frustum frustum;
    private Matrix4x4 viewProjection;

    /// <summary>
    /// Changes whenever what can be seen may have changed: another view, or occluders that came, went or moved. Under the
    /// same stamp, the same box gets the same answer.
    /// </summary>
    public int Stamp { get; private set; }

    public void LookFrom(in Viewpoint viewpoint, HashSet<Occluder> occluders)
    {
        // A player who stands still sees the same occluders from the same place, so their map is as it was.
        if (viewpoint.ViewProjection == viewProjection && AreAsDrawn(occluders))
        {
            return;
        }

        Stamp++;
        viewProjection = viewpoint.ViewProjection;
        frustum = new Frustum(viewProjection);
        occlusion.Clear(viewProjection);
        drawnIn.Clear();
        foreach (var occluder in occluders)
        {
            drawnIn.Add((occluder, occluder.Transform.Version, occluder.Box));
            var toWorld = occluder.Transform.WorldMatrix;
            var half = occluder.Box.Extents;
            var thinnest = half.X <= half.Y && half.X <= half.Z ? 0 : half.Y <= half.Z ? 1 : 2;
            var (first, second) = ((thinnest + 1) % 3, (thinnest + 2) % 3);
            var u = toWorld[first].AsVector3() * half[first];
            var v = toWorld[second].AsVector3() * half[second];
            var center = Vector3.Transform(occluder.Box.Center, toWorld);
            if (frustum.Touches(center, Vector3.Abs(u) + Vector3.Abs(v)))
            {
                occlusion.AddPanel(center, u, v);
            }
        }
    }

    /// <summary>Whether the box is in the frustum, wherever the occluders are.</summary>
    public bool IsInView(Vector3 center, Vector3 extents) => frustum.Touches(center, extents);

    public bool CanSee(Vector3 center, Vector3 extents) => frustum.Touches(center, extents) && !occlusion.Hides(center, extents);

    private bool AreAsDrawn(HashSet<Occluder> occluders)
    {
        if (occluders.Count != drawnIn.Count)
        {
            return false;
        }

        var index = 0;
        foreach (var occluder in occluders)
        {
            if (drawnIn[index++] != (occluder, occluder.Transform.Version, occluder.Box))
            {
                return false;
            }
        }

        return true;
    }
}
