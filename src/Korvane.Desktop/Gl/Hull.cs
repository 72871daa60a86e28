namespace Korvane.Desktop;

/// <summary>Prepares a mesh for being grown into its own outline.</summary>
internal static class Hull
{
    /// <summary>Gives the vertices that share a place one normal, so that hard edges don't tear open as the mesh grows.</summary>
    public static Vertex[] WithJoinedNormals(Vertex[] vertices)
    {
        var sums = new Dictionary<Vector3, Vector3>();
        foreach (var vertex in vertices)
        {
            var place = Rounded(vertex.Position);
            sums[place] = sums.GetValueOrDefault(place) + vertex.Normal;
        }

        return Array.ConvertAll(vertices, vertex => vertex with { Normal = sums[Rounded(vertex.Position)] });
    }

    private static Vector3 Rounded(Vector3 position) => Vector3.Round(position * 2000);
}
