namespace Korvane.Content;

// Shapes with flat faces: quads, panels, boxes and extrusions.
public sealed partial class MeshKit
{
    private static readonly Faces[] Sides = [Faces.Front, Faces.Back, Faces.Right, Faces.Left, Faces.Top, Faces.Bottom];

    /// <summary>A four-cornered face; the corners are named as someone looking at it sees them.</summary>
    public void Quad(Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Vector3 bottomLeft, Color color, UvRect? uv = null)
    {
        Vector3 normal = Vector3.Normalize(Vector3.Cross(bottomRight - topLeft, bottomLeft - topRight));
        int columns = CellsAlong(topRight - topLeft);
        int rows = CellsAlong(bottomLeft - topLeft);
        int first = _vertices.Count;
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                float across = (float)column / columns;
                float down = (float)row / rows;
                Vector3 position = Vector3.Lerp(
                    Vector3.Lerp(topLeft, topRight, across), Vector3.Lerp(bottomLeft, bottomRight, across), down);
                AddVertex(position, normal, uv?.At(across, down) ?? FlatUv(position, normal), color);
            }
        }

        JoinGrid(first, columns, rows);
    }

    /// <summary>A rectangle that looks one way and shows a picture upright. Facing up, it reads from the front.</summary>
    public void Panel(Vector3 centre, Vector2 size, Faces facing, Color color, UvRect? uv = null)
    {
        (Vector3 right, Vector3 up) = ViewAxes(facing);
        right *= size.X / 2;
        up *= size.Y / 2;
        Quad(centre - right + up, centre + right + up, centre + right - up, centre - right - up, color, uv);
    }

    /// <summary>
    /// Two streaks of light across the top corner of a pane, just off its face: they tell glass from an opening at a glance
    /// and leave what is behind it in view.
    /// </summary>
    public void Glints(Vector3 centre, Vector2 size, Faces facing, Color color)
    {
        const float Lift = 0.003f;
        (Vector3 right, Vector3 up) = ViewAxes(facing);
        Vector3 corner = centre + (right * size.X + up * size.Y) / 2 - Vector3.Cross(right, up) * Lift;
        float reach = MathF.Min(size.X, size.Y);
        foreach ((float near, float far) in (ReadOnlySpan<(float, float)>)[(0.36f, 0.52f), (0.6f, 0.66f)])
        {
            Quad(corner - right * (far * reach), corner - right * (near * reach), corner - up * (near * reach),
                corner - up * (far * reach), color);
        }
    }

    /// <summary>A flat convex face whose corners run clockwise as seen from outside.</summary>
    public void Polygon(Color color, params ReadOnlySpan<Vector3> corners)
    {
        Vector3 normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        int first = _vertices.Count;
        foreach (Vector3 corner in corners)
        {
            AddVertex(corner, normal, FlatUv(corner, normal), color);
        }

        for (int i = 2; i < corners.Length; i++)
        {
            AddTriangle(first, first + i - 1, first + i);
        }
    }

    public void Box(Vector3 centre, Vector3 size, Color color, Faces faces = Faces.All, UvRect? uv = null)
    {
        foreach (Faces side in Sides)
        {
            if (faces.HasFlag(side))
            {
                (Vector3 right, Vector3 up) = ViewAxes(side);
                var faceSize = new Vector2(MathF.Abs(Vector3.Dot(size, right)), MathF.Abs(Vector3.Dot(size, up)));
                Panel(centre + Vector3.Cross(up, right) * size / 2, faceSize, side, color, uv);
            }
        }

        Occlude(centre, size);
    }

    /// <summary>The box between two opposite corners.</summary>
    public void Block(Vector3 from, Vector3 to, Color color, Faces faces = Faces.All, UvRect? uv = null) =>
        Box((from + to) / 2, Vector3.Abs(to - from), color, faces, uv);

    /// <summary>A box whose edges are cut back by <paramref name="bevel"/> and shaded round: 24 vertices, 44 triangles.</summary>
    public void BevelBox(Vector3 centre, Vector3 size, float bevel, Color color)
    {
        // Too small on screen for its edges to catch the light.
        if (Detail <= SquareDetail)
        {
            Box(centre, size, color);
            return;
        }

        Vector3 inner = Vector3.Max(size / 2 - new Vector3(bevel), Vector3.Zero);
        int first = _vertices.Count;
        for (int corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3((corner & 1) * 2 - 1, (corner >> 1 & 1) * 2 - 1, (corner >> 2 & 1) * 2 - 1);
            for (int axis = 0; axis < 3; axis++)
            {
                Vector3 normal = Vector3.Zero;
                normal[axis] = sign[axis];
                Vector3 position = centre + sign * inner + normal * (size / 2 - inner);
                AddVertex(position, normal, FlatUv(position, normal), color);
            }

            AddOutward(first + corner * 3, first + corner * 3 + 1, first + corner * 3 + 2);
        }

        for (int axis = 0; axis < 3; axis++)
        {
            JoinBevelFacesAndEdges(first, axis);
        }

        Occlude(centre, size);
    }

    /// <summary>Gives an outline in x and y, convex or not, a thickness along z, centred on z = 0.</summary>
    public void Extrude(float depth, Color color, params ReadOnlySpan<Vector2> outline)
    {
        Vector2[] points = Outlines.Anticlockwise(outline);
        int[] triangles = Outlines.Triangulate(points);
        AddCap(points, triangles, depth / 2, color);
        AddCap(points, triangles, -depth / 2, color);
        for (int i = 0; i < points.Length; i++)
        {
            Vector2 from = points[i];
            Vector2 to = points[(i + 1) % points.Length];
            Quad(new(from, depth / 2), new(from, -depth / 2), new(to, -depth / 2), new(to, depth / 2), color);
        }
    }

    private static (Vector3 Right, Vector3 Up) ViewAxes(Faces facing) => facing switch
    {
        Faces.Front => (-Vector3.UnitX, Vector3.UnitY),
        Faces.Back => (Vector3.UnitX, Vector3.UnitY),
        Faces.Right => (Vector3.UnitZ, Vector3.UnitY),
        Faces.Left => (-Vector3.UnitZ, Vector3.UnitY),
        Faces.Top => (-Vector3.UnitX, -Vector3.UnitZ),
        Faces.Bottom => (-Vector3.UnitX, Vector3.UnitZ),
        _ => throw new ArgumentOutOfRangeException(nameof(facing), facing, "A panel faces exactly one way."),
    };

    private void AddCap(Vector2[] points, int[] triangles, float z, Color color)
    {
        Vector3 normal = Vector3.UnitZ * MathF.Sign(z);
        int first = _vertices.Count;
        foreach (Vector2 point in points)
        {
            AddVertex(new Vector3(point, z), normal, FlatUv(new Vector3(point, z), normal), color);
        }

        for (int i = 0; i < triangles.Length; i += 3)
        {
            AddOutward(first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);
        }
    }

    // A bevelled box has three vertices at each corner, one for each axis; a corner's number has one bit for each axis.
    private void JoinBevelFacesAndEdges(int first, int axis)
    {
        int second = (axis + 1) % 3;
        int third = (axis + 2) % 3;
        int Index(int corner, int onAxis) => first + corner * 3 + onAxis;
        int along = 1 << axis;
        int u = 1 << second;
        int v = 1 << third;
        foreach (int face in (ReadOnlySpan<int>)[0, along])
        {
            AddOutward(Index(face, axis), Index(face | u, axis), Index(face | u | v, axis));
            AddOutward(Index(face, axis), Index(face | u | v, axis), Index(face | v, axis));
        }

        foreach (int edge in (ReadOnlySpan<int>)[0, u, v, u | v])
        {
            AddOutward(Index(edge, second), Index(edge, third), Index(edge | along, third));
            AddOutward(Index(edge, second), Index(edge | along, third), Index(edge | along, second));
        }
    }

    /// <summary>Joins three vertices in whichever order faces the way of their normals.</summary>
    private void AddOutward(int a, int b, int c)
    {
        Vector3 origin = _vertices[a].Position;
        Vector3 facing = Vector3.Cross(_vertices[b].Position - origin, _vertices[c].Position - origin);
        bool outward = Vector3.Dot(facing, _vertices[a].Normal + _vertices[b].Normal + _vertices[c].Normal) >= 0;
        _parts[_part].AddRange(outward ? [a, b, c] : [a, c, b]);
    }

    private int CellsAlong(Vector3 edge) => Math.Max(1, (int)MathF.Ceiling(edge.Length() * Detail / CellSize - 0.001f));

    private Vector2 FlatUv(Vector3 position, Vector3 normal)
    {
        if (TileSize <= 0)
        {
            return PlainUv;
        }

        Vector3 point = Vector3.Transform(position, _pose) / TileSize;
        Vector3 facing = Vector3.Abs(Vector3.TransformNormal(normal, _normalPose));
        if (facing.Y >= facing.X && facing.Y >= facing.Z)
        {
            return new Vector2(point.X, -point.Z);
        }

        return new Vector2(facing.X > facing.Z ? point.Z : point.X, -point.Y);
    }
}
