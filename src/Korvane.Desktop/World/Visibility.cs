namespace Korvane.Desktop;

/// <summary>Decides what a viewpoint can see: inside its frustum, and not wholly behind one occluder.</summary>
internal sealed class Visibility
{
    private const int MostOccluders = 24;
    private const int PlanesAnOccluder = 5;

    /// <summary>An occluder's area over its distance squared; smaller ones hide too little to be worth asking.</summary>
    private const float LeastCover = 0.01f;

    private readonly List<Panel> panels = [];
    private readonly Plane[] planes = new Plane[MostOccluders * PlanesAnOccluder];
    private Frustum frustum;
    private int planeCount;

    public void LookFrom(in Viewpoint viewpoint, HashSet<Occluder> occluders)
    {
        frustum = new Frustum(viewpoint.ViewProjection);
        panels.Clear();
        foreach (var occluder in occluders)
        {
            var panel = Panel.Of(occluder, viewpoint.Eye);
            if (panel.Cover > LeastCover && frustum.Touches(panel.Center, Vector3.Abs(panel.HalfU) + Vector3.Abs(panel.HalfV)))
            {
                panels.Add(panel);
            }
        }

        panels.Sort((a, b) => b.Cover.CompareTo(a.Cover));
        planeCount = 0;
        for (var i = 0; i < Math.Min(panels.Count, MostOccluders); i++)
        {
            AddHiddenSpace(panels[i], viewpoint.Eye);
        }
    }

    public bool CanSee(Vector3 center, Vector3 extents)
    {
        if (!frustum.Touches(center, extents))
        {
            return false;
        }

        for (var first = 0; first < planeCount; first += PlanesAnOccluder)
        {
            if (IsWhollyInside(planes.AsSpan(first, PlanesAnOccluder), center, extents))
            {
                return false;
            }
        }

        return true;
    }

    private static bool IsWhollyInside(ReadOnlySpan<Plane> space, Vector3 center, Vector3 extents)
    {
        foreach (var plane in space)
        {
            // Written so that a plane spoilt by an eye in the panel's own plane hides nothing.
            if (!(Plane.DotCoordinate(plane, center) > Vector3.Dot(Vector3.Abs(plane.Normal), extents)))
            {
                return false;
            }
        }

        return true;
    }

    private void AddHiddenSpace(in Panel panel, Vector3 eye)
    {
        var (center, u, v) = (panel.Center, panel.HalfU, panel.HalfV);
        var hidden = center + (center - eye);
        AddPlane(center, center + u, center + v, hidden);
        AddPlane(eye, center + u + v, center + u - v, hidden);
        AddPlane(eye, center - u + v, center - u - v, hidden);
        AddPlane(eye, center + u + v, center - u + v, hidden);
        AddPlane(eye, center + u - v, center - u - v, hidden);
    }

    private void AddPlane(Vector3 a, Vector3 b, Vector3 c, Vector3 inside)
    {
        var plane = Plane.CreateFromVertices(a, b, c);
        planes[planeCount++] = Plane.DotCoordinate(plane, inside) >= 0 ? plane : new Plane(-plane.Normal, -plane.D);
    }

    private readonly record struct Panel(Vector3 Center, Vector3 HalfU, Vector3 HalfV, float Cover)
    {
        public static Panel Of(Occluder occluder, Vector3 eye)
        {
            var toWorld = occluder.Transform.WorldMatrix;
            var half = occluder.Box.Extents;
            var thinnest = half.X <= half.Y && half.X <= half.Z ? 0 : half.Y <= half.Z ? 1 : 2;
            var (first, second) = ((thinnest + 1) % 3, (thinnest + 2) % 3);
            var u = toWorld[first].AsVector3() * half[first];
            var v = toWorld[second].AsVector3() * half[second];
            var center = Vector3.Transform(occluder.Box.Center, toWorld);
            return new Panel(center, u, v, 4 * Vector3.Cross(u, v).Length() / Vector3.DistanceSquared(center, eye));
        }
    }
}
