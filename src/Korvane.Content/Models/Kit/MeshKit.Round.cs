namespace Korvane.Content;

// Shapes that are turned round an axis. Each is centred on, or stands on, the point it is given.
public sealed partial class MeshKit
{
    /// <summary>Profile corners sharper than this (as the cosine of the turn) are shaded as edges.</summary>
    private const float CreaseCosine = 0.45f;

    /// <summary>A simpler form keeps square rods square while it is still this detailed.</summary>
    private const float SquareDetail = 0.5f;

    /// <summary>
    /// Turns a profile of (radius, height) points, listed from the bottom up, round the y axis. A picture is wrapped
    /// once round from the back, with its middle at the front; widen <paramref name="uv"/> past 0..1 to repeat it.
    /// </summary>
    public void Lathe(Vector3 foot, ReadOnlySpan<Vector2> profile, Color color, int sides = 12, UvRect? uv = null,
        bool smooth = false)
    {
        sides = Fewer(sides);
        float bottom = profile[0].Y;
        float height = MathF.Max(profile[^1].Y - bottom, 1e-6f);
        int first = _vertices.Count;
        int rings = 0;

        void AddRing(Vector2 point, Vector2 normal)
        {
            for (int side = 0; side <= sides; side++)
            {
                float turn = (float)side / sides;
                Vector3 outward = Around(turn);
                AddVertex(foot + outward * point.X + Vector3.UnitY * point.Y, outward * normal.X + Vector3.UnitY * normal.Y,
                    uv?.At(turn, 1 - (point.Y - bottom) / height) ?? PlainUv, color);
            }

            rings++;
        }

        for (int i = profile.Length - 1; i >= 0; i--)
        {
            Vector2 above = ProfileNormal(profile, Math.Min(i, profile.Length - 2));
            Vector2 below = ProfileNormal(profile, Math.Max(i - 1, 0));
            if (!smooth && Vector2.Dot(above, below) < CreaseCosine)
            {
                AddRing(profile[i], above);
                AddRing(profile[i], below);
            }
            else
            {
                AddRing(profile[i], profile[i].X == 0 && smooth ? new Vector2(0, above.Y) : above + below);
            }
        }

        JoinGrid(first, sides, rings - 1);
    }

    /// <summary>A flat round face that looks up, or down; its corners meet those of a lathed shape with as many sides.</summary>
    public void Disc(Vector3 centre, float radius, Color color, int sides = 12, UvRect? uv = null, bool facingDown = false)
    {
        sides = Fewer(sides);
        int first = _vertices.Count;
        for (int side = 0; side < sides; side++)
        {
            Vector3 outward = Around((float)side / sides);
            Vector2 point = uv?.At(0.5f - outward.X / 2, 0.5f + outward.Z / 2) ?? PlainUv;
            AddVertex(centre + outward * radius, facingDown ? -Vector3.UnitY : Vector3.UnitY, point, color);
        }

        for (int side = 2; side < sides; side++)
        {
            AddOutward(first, first + side - 1, first + side);
        }
    }

    /// <summary>An upright cylinder with both ends closed; with a <paramref name="topRadius"/>, a cone.</summary>
    public void Cylinder(Vector3 foot, float radius, float height, Color color, int sides = 12, float? topRadius = null)
    {
        float top = topRadius ?? radius;
        Lathe(foot, [new(radius, 0), new(top, height)], color, sides);
        Disc(foot, radius, color, sides, facingDown: true);
        if (top > 0)
        {
            Disc(foot + Vector3.UnitY * height, top, color, sides);
        }

        Occlude(foot + Vector3.UnitY * height / 2, new Vector3((radius + top) * 0.7f, height, (radius + top) * 0.7f));
    }

    /// <summary>A cylinder from one point to another: a leg, a rail, a handle.</summary>
    public void Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 6, float? endRadius = null)
    {
        using (Along(from, to))
        {
            Cylinder(Vector3.Zero, radius, Vector3.Distance(from, to), color, sides, endRadius);
        }
    }

    /// <summary>A rod with round ends, centred on the two points: a limb, a sausage.</summary>
    public void Capsule(Vector3 from, Vector3 to, float radius, Color color, int sides = 8, float? endRadius = null)
    {
        float length = Vector3.Distance(from, to);
        float end = endRadius ?? radius;
        using (Along(from, to))
        {
            Lathe(Vector3.Zero,
                [
                    new(0, -radius), new(radius * 0.72f, -radius * 0.7f), new(radius, 0),
                    new(end, length), new(end * 0.72f, length + end * 0.7f), new(0, length + end),
                ],
                color, sides, smooth: true);
        }
    }

    public void Sphere(Vector3 centre, float radius, Color color, int sides = 10, UvRect? uv = null) =>
        Sphere(centre, new Vector3(radius), color, sides, uv);

    /// <summary>A ball with its own radius along each axis.</summary>
    public void Sphere(Vector3 centre, Vector3 radii, Color color, int sides = 10, UvRect? uv = null)
    {
        int bands = Math.Max(3, Fewer(sides) * 3 / 5);
        Span<Vector2> profile = stackalloc Vector2[bands + 1];
        for (int i = 0; i <= bands; i++)
        {
            (float sin, float cos) = float.SinCosPi((float)i / bands);
            profile[i] = new Vector2(MathF.Abs(sin), -cos);
        }

        using (At(centre, scale: radii))
        {
            Lathe(Vector3.Zero, profile, color, sides, uv, smooth: true);
        }

        Occlude(centre, radii * 1.15f);
    }

    /// <summary>An open-ended tube along a line that bends gently, with its own radius and colour at each point.</summary>
    public void Tube(Vector3[] spine, float[] radii, Color[] colors, int sides = 6)
    {
        sides = Fewer(sides);
        Vector3 across = Vector3.Cross(spine[^1] - spine[0], new Vector3(0.001f, 1, 0)).Normalized;
        Sheet(sides, spine.Length - 1, (side, point) =>
        {
            Vector3 along = (spine[Math.Min(point + 1, spine.Length - 1)] - spine[Math.Max(point - 1, 0)]).Normalized;
            Vector3 outward = Vector3.Transform(across, Quaternion.CreateFromAxisAngle(along, MathF.Tau * side / sides));
            return new Vertex(spine[point] + outward * radii[point], outward, PlainUv, colors[point]);
        });
    }

    /// <summary>A curved surface of cells, whose corners are given by column and row from the top left.</summary>
    public void Sheet(int columns, int rows, Func<int, int, Vertex> cornerAt)
    {
        int first = _vertices.Count;
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                Vertex corner = cornerAt(column, row);
                AddVertex(corner.Position, corner.Normal, corner.Uv, corner.Color);
            }
        }

        JoinGrid(first, columns, rows);
    }

    /// <summary>The sides that this form of the model gives a round shape that has <paramref name="sides"/> in full.</summary>
    private int Fewer(int sides) =>
        Detail >= 1 ? sides : Math.Max(Math.Min(sides, Detail >= SquareDetail ? 4 : 3), (int)MathF.Round(sides * Detail));

    private static Vector3 Around(float turn)
    {
        (float sin, float cos) = float.SinCosPi(turn * 2);
        return new Vector3(sin, 0, -cos);
    }

    private static Vector2 ProfileNormal(ReadOnlySpan<Vector2> profile, int segment)
    {
        Vector2 direction = Vector2.Normalize(profile[segment + 1] - profile[segment]);
        return new Vector2(direction.Y, -direction.X);
    }

    /// <summary>A pose at <paramref name="from"/> whose y axis points at <paramref name="to"/>.</summary>
    private PoseScope Along(Vector3 from, Vector3 to)
    {
        Vector3 direction = Vector3.Normalize(to - from);
        float tilt = float.RadiansToDegrees(MathF.Acos(Math.Clamp(direction.Y, -1, 1)));
        float yaw = float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));
        return At(from, new Vector3(tilt, yaw, 0));
    }
}
