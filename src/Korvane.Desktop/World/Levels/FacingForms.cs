using System.Runtime.CompilerServices;

namespace Korvane.Desktop;

/// <summary>
/// Forms of a mesh without the flat faces that look away from the eye. The driver would pass over those faces anyway, but
/// only after placing their corners and setting them up, which a software driver does on the playing thread for every
/// triangle it is given. A fixture built of boxes turns a third of its faces away from anyone who isn't inside its box.
/// What is left is drawn in its own order, from the same corners, so the picture is the same. The triangles that lie inside
/// closed solids of the mesh go too, wherever the renderer's every material hides what lies behind it.
/// </summary>
internal sealed class FacingForms
{
    /// <summary>Fewer triangles than this left out of an instance don't pay for the draw call that a form of its own may cost.</summary>
    private const int LeastLeftOut = 48;

    /// <summary>A face nearer edge-on than this, in the mesh's own metres, is kept: the driver may still find it facing.</summary>
    private const float EdgeOn = 0.002f;

    /// <summary>
    /// Faces whose normals agree to this share of a unit are taken to look the same way; the rest of the way is allowed for,
    /// by the distance of the eye, when they are judged by one normal.
    /// </summary>
    private const float SameWay = 1f / 65536;

    /// <summary>How far two normals that are taken to look the same way may differ, with room for rounding.</summary>
    private const float WaySlack = 4 * SameWay;

    /// <summary>Fewer faces than this looking one way are not worth a group of their own, as a ball's are not.</summary>
    private const int LeastInGroup = 4;

    /// <summary>The groups a mesh's faces may be filed in, one bit each.</summary>
    private const int MostGroups = 64;

    /// <summary>
    /// The faces that look straight up or down are taken in layers by height, as the boards of a shelf: an eye between two
    /// boards sees the tops of those below it and the undersides of those above. Instances standing side by side on one floor
    /// share their layers, so this splits no batch; the other ways are taken whole, as they would differ from one instance
    /// to the next.
    /// </summary>
    private const int MostLayers = 12;

    /// <summary>Forms kept for one mesh; past this many, they are made again as they are wanted.</summary>
    private const int MostKept = 24;

    private const byte NoGroup = byte.MaxValue;

    /// <summary>The mark of the triangles inside the mesh's closed solids.</summary>
    private const byte Inside = NoGroup - 1;

    private static readonly ConditionalWeakTable<MeshData, FacingForms> Known = [];

    private readonly Mesh full;
    private readonly MeshData data;

    /// <summary>For each triangle of each part, the group of faces it belongs to, or <see cref="NoGroup"/>.</summary>
    private readonly byte[][] groupsOf;

    private readonly List<Group> groups = [];
    private readonly Dictionary<(ulong Away, bool WithoutInside), Mesh> forms = [];
    private readonly int inside;
    private readonly Vector3 centre;
    private readonly float radius;

    private FacingForms(Mesh full)
    {
        this.full = full;
        data = full.Data;
        (centre, radius) = (data.Bounds.Center, data.Bounds.Size.Length() / 2);
        groupsOf = new byte[data.Parts.Length][];
        var faces = new List<Face>(data.TriangleCount);
        for (var part = 0; part < data.Parts.Length; part++)
        {
            var indices = data.Parts[part];
            var shown = (data.Shown?[part] ?? indices.Length) / 3;
            groupsOf[part] = new byte[indices.Length / 3];
            Array.Fill(groupsOf[part], NoGroup, 0, shown);
            Array.Fill(groupsOf[part], Inside, shown, groupsOf[part].Length - shown);
            inside += groupsOf[part].Length - shown;
            for (var triangle = 0; triangle < shown; triangle++)
            {
                var (a, b, c) = Corners(part, triangle);

                // Clockwise as seen from outside, in a left-handed space: the way the driver tells the front.
                var cross = Vector3.Cross(b - a, c - a);
                var length = cross.Length();
                if (length > 0)
                {
                    var normal = cross / length;
                    faces.Add(new Face(WayOf(normal), normal, Vector3.Dot(normal, a), part, triangle));
                }
            }
        }

        Gather(faces);
    }

    /// <summary>
    /// The renderer's form without the faces that look away from the eye, or the form itself where too few of them do, or
    /// where a material shows both sides of its faces.
    /// </summary>
    public static Mesh Of(Mesh form, Renderer renderer, Vector3 eye)
    {
        var data = form.Data;
        if (data.TriangleCount < LeastLeftOut || IsAnyDoubleSided(renderer, form.PartCount)
            || !Matrix4x4.Invert(renderer.ShapeToWorld, out var toShape))
        {
            return form;
        }

        // A mesh built again is looked at again.
        var facing = Known.TryGetValue(data, out var known) && known.full == form ? known : Look(form, data);
        return facing.From(Vector3.Transform(eye, toShape), HidesWhatIsBehind(renderer, form.PartCount));
    }

    /// <summary>
    /// Sorts the faces of a form that a scene waiting to come into play may draw, on any thread, so that its first pictures
    /// only choose among them. Where the form is looked at already, or has too few triangles for it, nothing is done.
    /// </summary>
    public static void LookAhead(Mesh form)
    {
        var data = form.Data;
        if (data.TriangleCount >= LeastLeftOut && !Known.TryGetValue(data, out _))
        {
            // Whoever came first is kept: the playing thread may have begun to keep forms of its own in it.
            Known.TryAdd(data, new FacingForms(form));
        }
    }

    private static FacingForms Look(Mesh form, MeshData data)
    {
        var facing = new FacingForms(form);
        Known.AddOrUpdate(data, facing);
        return facing;
    }

    /// <summary>Whether no part lets what lies behind it show through: a fixture drawn as a hologram does.</summary>
    private static bool HidesWhatIsBehind(Renderer renderer, int parts)
    {
        for (var part = 0; part < parts; part++)
        {
            if (renderer.MaterialFor(part).Surface != Surface.Opaque)
            {
                return false;
            }
        }

        return true;
    }

    private static bool IsAnyDoubleSided(Renderer renderer, int parts)
    {
        for (var part = 0; part < parts; part++)
        {
            if (renderer.MaterialFor(part).DoubleSided)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Files the faces that look one way in a group, the most numerous ways first; those that look straight up or down in
    /// layers of about as many faces each.
    /// </summary>
    private void Gather(List<Face> faces)
    {
        faces.Sort((a, b) => a.Way != b.Way ? a.Way.CompareTo(b.Way) : a.Plane.CompareTo(b.Plane));
        var ways = new List<(int First, int End)>();
        for (var first = 0; first < faces.Count;)
        {
            var end = first + 1;
            while (end < faces.Count && faces[end].Way == faces[first].Way)
            {
                end++;
            }

            if (end - first >= LeastInGroup)
            {
                ways.Add((first, end));
            }

            first = end;
        }

        foreach (var (first, end) in ways.OrderByDescending(way => way.End - way.First))
        {
            var normal = faces[first].Normal;
            var layers = Math.Min(MathF.Abs(normal.Y) >= 1 - SameWay ? MostLayers : 1, MostGroups - groups.Count);
            if (layers <= 0)
            {
                break;
            }

            var each = (end - first + layers - 1) / layers;
            for (var start = first; start < end && groups.Count < MostGroups;)
            {
                // A layer never parts faces of one plane.
                var stop = Math.Min(start + each, end);
                while (stop < end && faces[stop].Plane - faces[stop - 1].Plane <= EdgeOn)
                {
                    stop++;
                }

                groups.Add(GroupOf(faces, start, stop, normal));
                start = stop;
            }
        }
    }

    /// <summary>The faces from start to stop, judged by one normal, and the plane of theirs that lies lowest along it.</summary>
    private Group GroupOf(List<Face> faces, int start, int stop, Vector3 normal)
    {
        var (index, lowest) = ((byte)groups.Count, float.PositiveInfinity);
        for (var face = start; face < stop; face++)
        {
            var (part, triangle) = (faces[face].Part, faces[face].Triangle);
            groupsOf[part][triangle] = index;
            var (a, b, c) = Corners(part, triangle);
            lowest = MathF.Min(lowest, MathF.Min(Vector3.Dot(normal, a), MathF.Min(Vector3.Dot(normal, b), Vector3.Dot(normal, c))));
        }

        return new Group(normal, lowest, stop - start);
    }

    private (Vector3 A, Vector3 B, Vector3 C) Corners(int part, int triangle)
    {
        var indices = data.Parts[part];
        return (data.Vertices[indices[3 * triangle]].Position, data.Vertices[indices[(3 * triangle) + 1]].Position,
            data.Vertices[indices[(3 * triangle) + 2]].Position);
    }

    private Mesh From(Vector3 eye, bool withoutInside)
    {
        // Every face of a group looks away while the eye lies behind the lowest of their planes, by more than their normals
        // may differ from the group's over the distance.
        withoutInside &= inside > 0;
        var (away, leftOut) = (0UL, withoutInside ? inside : 0);
        var slack = EdgeOn + (WaySlack * (Vector3.Distance(eye, centre) + radius));
        for (var index = 0; index < groups.Count; index++)
        {
            var group = groups[index];
            if (Vector3.Dot(group.Normal, eye) < group.Lowest - slack)
            {
                away |= 1UL << index;
                leftOut += group.Triangles;
            }
        }

        if (leftOut < LeastLeftOut)
        {
            return full;
        }

        if (!forms.TryGetValue((away, withoutInside), out var form))
        {
            if (forms.Count >= MostKept)
            {
                forms.Clear();
            }

            forms[(away, withoutInside)] = form = Without(away, withoutInside);
        }

        return form;
    }

    private Mesh Without(ulong away, bool withoutInside)
    {
        var newIndex = new int[data.Vertices.Length];
        Array.Fill(newIndex, -1);
        var kept = 0;
        var parts = new int[data.Parts.Length][];
        for (var part = 0; part < parts.Length; part++)
        {
            var (indices, groupOf) = (data.Parts[part], groupsOf[part]);
            var corners = new List<int>(indices.Length);
            for (var triangle = 0; triangle < groupOf.Length; triangle++)
            {
                var group = groupOf[triangle];
                if (group == Inside ? !withoutInside : group == NoGroup || ((away >> group) & 1) == 0)
                {
                    for (var corner = 3 * triangle; corner < (3 * triangle) + 3; corner++)
                    {
                        var index = indices[corner];
                        if (newIndex[index] < 0)
                        {
                            newIndex[index] = kept++;
                        }

                        corners.Add(newIndex[index]);
                    }
                }
            }

            parts[part] = [.. corners];
        }

        var facing = new MeshData(KeptVertices(newIndex, kept), parts);
        return new Mesh(full.Name, () => facing, full.PartCount);
    }

    /// <summary>
    /// The full form's vertices that a form keeps, at their new indices. Counted before they are copied, so that a form built
    /// as the eye moves leaves no grown and dropped copies of them behind.
    /// </summary>
    private Vertex[] KeptVertices(int[] newIndex, int kept)
    {
        var vertices = new Vertex[kept];
        for (var index = 0; index < newIndex.Length; index++)
        {
            if (newIndex[index] >= 0)
            {
                vertices[newIndex[index]] = data.Vertices[index];
            }
        }

        return vertices;
    }

    /// <summary>The normal, rounded to <see cref="SameWay"/>, that names the way a face looks.</summary>
    private static (int X, int Y, int Z) WayOf(Vector3 normal) =>
        ((int)MathF.Round(normal.X / SameWay), (int)MathF.Round(normal.Y / SameWay), (int)MathF.Round(normal.Z / SameWay));

    private readonly record struct Face((int X, int Y, int Z) Way, Vector3 Normal, float Plane, int Part, int Triangle);

    /// <summary>Faces judged by one normal, the lowest of whose planes along it lies at <see cref="Lowest"/>.</summary>
    private readonly record struct Group(Vector3 Normal, float Lowest, int Triangles);
}
