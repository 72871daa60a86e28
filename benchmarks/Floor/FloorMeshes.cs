/*
 * Builds the vertex and index arrays that the floor scene uploads. Box makes both shapes face by
 * face from one table; Room turns the faces inwards and lifts the result to stand on y = 0. Faces
 * share no vertices, because normals and uvs differ where they meet, so a box has 24 vertices and
 * 36 indices.
 */
namespace Korvane.Benchmarks;

/// <summary>A unit cube and a room, as position, normal and uv for each corner of each face.</summary>
internal static class FloorMeshes
{
    public const int FloatsAVertex = 8;

    /// <summary>
    /// In each row Right cross Up gives Normal, so corners run counter-clockwise seen from outside;
    /// a row that broke this would be culled.
    /// </summary>
    private static readonly (Vector3 Normal, Vector3 Right, Vector3 Up)[] Faces =
    [
        (Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ), (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY),
    ];

    /// <summary>A cube of side 1 about the origin, facing out.</summary>
    public static (float[] Vertices, ushort[] Indices) Cube() => Box(Vector3.One, inward: false);

    /// <summary>A box about its floor's middle, facing in, as walls, floor and ceiling.</summary>
    public static (float[] Vertices, ushort[] Indices) Room(Vector3 size)
    {
        var (vertices, indices) = Box(size, inward: true);
        // Starting at 1 touches only the y of each vertex: a height of 3.2 moves from -1.6..1.6 to
        // 0..3.2.
        for (var i = 1; i < vertices.Length; i += FloatsAVertex)
        {
            vertices[i] += size.Y / 2;
        }

        return (vertices, indices);
    }

    private static (float[], ushort[]) Box(Vector3 size, bool inward)
    {
        List<float> vertices = [];
        List<ushort> indices = [];
        foreach (var (normal, right, up) in Faces)
        {
            var first = (ushort)(vertices.Count / FloatsAVertex);
            var facing = inward ? -normal : normal;
            foreach (var (u, v) in new[] { (0f, 0f), (1f, 0f), (1f, 1f), (0f, 1f) })
            {
                // Maps u and v from 0..1 to -1..1 along the face: the cube's first +X corner is
                // (1, -1, 1) / 2 = (0.5, -0.5, 0.5).
                var corner = (normal + (right * ((u * 2) - 1)) + (up * ((v * 2) - 1))) * size / 2;
                // A room repeats the picture once per unit of length, 40 by 30 times on a 40 by 30
                // floor; Abs is there because some axes are negative.
                var uvScale = inward ? Vector2.Abs(new Vector2(Vector3.Dot(right, size), Vector3.Dot(up, size))) : Vector2.One;
                vertices.AddRange([corner.X, corner.Y, corner.Z, facing.X, facing.Y, facing.Z, u * uvScale.X, v * uvScale.Y]);
            }

            // Swapping the last two corners of each triangle reverses its winding, so the inside
            // counts as the front.
            ushort[] turn = inward ? [0, 2, 1, 0, 3, 2] : [0, 1, 2, 0, 2, 3];
            indices.AddRange(turn.Select(corner => (ushort)(first + corner)));
        }

        return ([.. vertices], [.. indices]);
    }
}
