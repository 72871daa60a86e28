namespace Korvane.Desktop;

/// <summary>Decides what a viewpoint can see: inside its frustum, and not wholly behind the occluders.</summary>
internal sealed class Visibility
{
    private readonly OcclusionMap occlusion = new();
    private Frustum frustum;

    public void LookFrom(in Viewpoint viewpoint, HashSet<Occluder> occluders)
    {
        frustum = new Frustum(viewpoint.ViewProjection);
        occlusion.Clear(viewpoint.ViewProjection);
        foreach (var occluder in occluders)
        {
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

    public bool CanSee(Vector3 center, Vector3 extents) => frustum.Touches(center, extents) && !occlusion.Hides(center, extents);
}
