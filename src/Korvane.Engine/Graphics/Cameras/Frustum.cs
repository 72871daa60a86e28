namespace Korvane.Engine;

/// <summary>The six planes round what a camera sees, each facing inwards.</summary>
public readonly struct Frustum
{
    private readonly Planes planes;

    /// <summary>Takes the planes from a view-projection matrix whose depth runs from -1 to 1.</summary>
    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        for (var axis = 0; axis < 3; axis++)
        {
            planes[axis * 2] = Plane.Normalize(new Plane(columns.W + columns[axis]));
            planes[(axis * 2) + 1] = Plane.Normalize(new Plane(columns.W - columns[axis]));
        }
    }

    /// <summary>Whether the point lies at least <paramref name="margin"/> inside every plane.</summary>
    public bool Contains(Vector3 point, float margin = 0)
    {
        foreach (var plane in planes)
        {
            if (Plane.DotCoordinate(plane, point) < margin)
            {
                return false;
            }
        }

        return true;
    }

    public bool Touches(Vector3 center, Vector3 extents)
    {
        foreach (var plane in planes)
        {
            if (Plane.DotCoordinate(plane, center) < -Vector3.Dot(Vector3.Abs(plane.Normal), extents))
            {
                return false;
            }
        }

        return true;
    }

    [System.Runtime.CompilerServices.InlineArray(6)]
    private struct Planes
    {
        private Plane first;
    }
}
