namespace Korvane.Desktop;

/// <summary>Prepares a mesh for being grown into its own outline.</summary>
internal static class Hull
{
    private const float OutwardLean = 0.7f;

    /// <summary>Gives the vertices that share a place one normal, so that hard edges don't tear open as the mesh grows.</summary>
    public static Vertex[] WithJoinedNormals(Vertex[] vertices)
    {
        var sums = new Dictionary<Vector3, Vector3>();
        foreach (var vertex in vertices)
        {
            var place = Rounded(vertex.Position);
            sums[place] = sums.GetValueOrDefault(place) + vertex.Normal;
        }

        // Leaning away from the middle lets a flat sheet, whose normals all point one way, grow at its rim.
        var middle = new MeshData(vertices).Bounds.Center;
        return Array.ConvertAll(vertices, vertex => vertex with
        {
            Normal = sums[Rounded(vertex.Position)].Normalized + (vertex.Position - middle).Normalized * OutwardLean,
        });
    }

    private static Vector3 Rounded(Vector3 position) => Vector3.Round(position * 2000);
}
