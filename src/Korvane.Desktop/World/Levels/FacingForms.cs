using System.Runtime.CompilerServices;

namespace Korvane.Desktop;

/// <summary>
/// Forms of a mesh without the flat faces that look away from the eye. The driver would pass over those faces anyway, but
/// only after placing their corners and setting them up, which a software driver does on the playing thread for every
/// triangle it is given. A fixture built of boxes turns a third of its faces away from anyone who isn't inside its box.
/// What is left is drawn in its own order, from the same corners, so the picture is the same.
/// </summary>
internal sealed class FacingForms
{
    /// <summary>Fewer triangles than this left out of an instance don't pay for the draw call that a form of its own may cost.</summary>
    private const int LeastLeftOut = 48;

    /// <summary>A face nearer edge-on than this, in the mesh's own metres, is kept: the driver may still find it facing.</summary>
    private const float EdgeOn = 0.002f;

    /// <summary>How far a face's normal may lean off its axis and still count as facing along it.</summary>
    private const float OffAxis = 1e-4f;

    /// <summary>Faces along +x, -x, +y, -y, +z and -z, and those along none.</summary>
    private const int Ways = 6;

    private const int Along = Ways;

    /// <summary>
    /// The faces that look up or down are taken in layers by height, as the boards of a shelf: an eye between two boards sees
    /// the tops of those below it and the undersides of those above. Instances standing side by side on one floor share their
    /// layers, so this splits no batch; the other ways are taken whole, as they would differ from one instance to the next.
    /// </summary>
    private const int MostLayers = 12;

    /// <summary>Forms kept for one mesh; past this many, they are made again as they are wanted.</summary>
    private const int MostKept = 24;

    private static readonly ConditionalWeakTable<MeshData, FacingForms> Known = [];

    private readonly Mesh full;
    private readonly MeshData data;

    /// <summary>For each triangle of each part, the group of faces it belongs to, or <see cref="NoGroup"/>.</summary>
    private readonly byte[][] groupsOf;

    private readonly List<Group> groups = [];
    private readonly Dictionary<ulong, Mesh> forms = [];

    private const byte NoGroup = byte.MaxValue;

    private FacingForms(Mesh full)
    {
        this.full = full;
        data = full.Data;
        groupsOf = new byte[data.Parts.Length][];
        var faces = new List<(int Way, float Plane, int Part, int Triangle)>();
        for (var part = 0; part < data.Parts.Length; part++)
        {
            var indices = data.Parts[part];
            groupsOf[part] = new byte[indices.Length / 3];
            Array.Fill(groupsOf[part], NoGroup);
            for (var triangle = 0; triangle < indices.Length / 3; triangle++)
            {
                var (a, b, c) = (data.Vertices[indices[3 * triangle]].Position,
                    data.Vertices[indices[(3 * triangle) + 1]].Position, data.Vertices[indices[(3 * triangle) + 2]].Position);
                var way = WayOf(a, b, c, out var plane);
                if (way < Along)
                {
                    faces.Add((way, plane, part, triangle));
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
        return facing.From(Vector3.Transform(eye, toShape));
    }

    private static FacingForms Look(Mesh form, MeshData data)
    {
        var facing = new FacingForms(form);
        Known.AddOrUpdate(data, facing);
        return facing;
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

    /// <summary>Files the faces of each way in groups: the up and down ways in layers of about as many faces each.</summary>
    private void Gather(List<(int Way, float Plane, int Part, int Triangle)> faces)
    {
        faces.Sort((a, b) => a.Way != b.Way ? a.Way.CompareTo(b.Way) : a.Plane.CompareTo(b.Plane));
        for (var first = 0; first < faces.Count;)
        {
            var way = faces[first].Way;
            var end = first;
            while (end < faces.Count && faces[end].Way == way)
            {
                end++;
            }

            var layers = way / 2 == 1 ? MostLayers : 1;
            var each = (end - first + layers - 1) / layers;
            for (var start = first; start < end;)
            {
                // A layer never parts faces of one plane.
                var stop = Math.Min(start + each, end);
                while (stop < end && faces[stop].Plane - faces[stop - 1].Plane <= EdgeOn)
                {
                    stop++;
                }

                var index = (byte)groups.Count;
                for (var face = start; face < stop; face++)
                {
                    groupsOf[faces[face].Part][faces[face].Triangle] = index;
                }

                groups.Add(new Group(way, faces[start].Plane, faces[stop - 1].Plane, stop - start));
                start = stop;
            }

            first = end;
        }
    }

    private Mesh From(Vector3 eye)
    {
        var (away, leftOut) = (0UL, 0);
        for (var index = 0; index < groups.Count; index++)
        {
            var group = groups[index];
            var along = eye[group.Way / 2];
            if (IsPositive(group.Way) ? along < group.Lowest - EdgeOn : along > group.Highest + EdgeOn)
            {
                away |= 1UL << index;
                leftOut += group.Triangles;
            }
        }

        if (leftOut < LeastLeftOut)
        {
            return full;
        }

        if (!forms.TryGetValue(away, out var form))
        {
            if (forms.Count >= MostKept)
            {
                forms.Clear();
            }

            forms[away] = form = Without(away);
        }

        return form;
    }

    private Mesh Without(ulong away)
    {
        var newIndex = new int[data.Vertices.Length];
        Array.Fill(newIndex, -1);
        var vertices = new List<Vertex>();
        var parts = new int[data.Parts.Length][];
        for (var part = 0; part < parts.Length; part++)
        {
            var (indices, groupOf) = (data.Parts[part], groupsOf[part]);
            var kept = new List<int>(indices.Length);
            for (var triangle = 0; triangle < groupOf.Length; triangle++)
            {
                if (groupOf[triangle] == NoGroup || ((away >> groupOf[triangle]) & 1) == 0)
                {
                    for (var corner = 3 * triangle; corner < (3 * triangle) + 3; corner++)
                    {
                        var index = indices[corner];
                        if (newIndex[index] < 0)
                        {
                            newIndex[index] = vertices.Count;
                            vertices.Add(data.Vertices[index]);
                        }

                        kept.Add(newIndex[index]);
                    }
                }
            }

            parts[part] = [.. kept];
        }

        var facing = new MeshData([.. vertices], parts);
        return new Mesh(full.Name, () => facing, full.PartCount);
    }

    /// <summary>The way a triangle's face looks by the order of its corners, and the plane it lies in along that way.</summary>
    private static byte WayOf(Vector3 a, Vector3 b, Vector3 c, out float plane)
    {
        plane = 0;

        // Clockwise as seen from outside, in a left-handed space.
        var cross = Vector3.Cross(b - a, c - a);
        var length = cross.Length();
        if (length <= 0)
        {
            return Along;
        }

        var normal = cross / length;
        for (var axis = 0; axis < 3; axis++)
        {
            var along = normal[axis];
            if (MathF.Abs(MathF.Abs(along) - 1) <= OffAxis && MathF.Abs(a[axis] - b[axis]) <= OffAxis
                && MathF.Abs(a[axis] - c[axis]) <= OffAxis)
            {
                plane = (a[axis] + b[axis] + c[axis]) / 3;
                return (byte)((axis * 2) + (along > 0 ? 0 : 1));
            }
        }

        return Along;
    }

    private static bool IsPositive(int way) => way % 2 == 0;

    /// <summary>Faces that look one way, lying in planes from the lowest to the highest along it.</summary>
    private readonly record struct Group(int Way, float Lowest, float Highest, int Triangles);
}
