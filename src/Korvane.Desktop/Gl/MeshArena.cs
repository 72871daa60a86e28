namespace Korvane.Desktop;

/// <summary>
/// Keeps the meshes' vertices and indices side by side in a few large buffers, each with one vertex layout, so that draws of
/// different meshes need no change of layout between them and can go to the driver as one call.
/// </summary>
internal sealed unsafe class MeshArena(GL gl)
{
    /// <summary>A page holds at most about 130K vertices and 1M indices; a mesh larger than that has a page of its own.</summary>
    private const int PageVertices = 1 << 17;

    private const int PageIndices = 1 << 20;

    /// <summary>
    /// A page begins at about what a full store's meshes take in its first seconds, and grows as more come, since the driver
    /// keeps every byte of a buffer whether a mesh is in it or not: such a store filled some two thirds of the vertices and a
    /// quarter of the indices of a page of the largest size. Growing early would leave the smaller buffers' bytes behind as
    /// holes in the C heap that nothing of the start fills again.
    /// </summary>
    private const int FirstVertices = 3 << 15;

    /// <summary>A store's meshes have about three indices a vertex.</summary>
    private const int FirstIndices = 3 * FirstVertices;

    private readonly List<MeshPage> pages = [];

    /// <summary>Copies the mesh into a page with room for it, and says where it went.</summary>
    public MeshPlace Place(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        foreach (var page in pages)
        {
            if (page.TryPlace(vertices, indices, PageVertices, PageIndices) is { } place)
            {
                return place;
            }
        }

        var added = new MeshPage(gl, Math.Max(FirstVertices, vertices.Length), Math.Max(FirstIndices, indices.Length));
        pages.Add(added);
        return added.TryPlace(vertices, indices, PageVertices, PageIndices)!.Value;
    }

    /// <summary>Gives the place back; a page left empty is let go.</summary>
    public void Free(in MeshPlace place)
    {
        place.Page.Free(place);
        if (place.Page.IsEmpty && pages.Remove(place.Page))
        {
            place.Page.Dispose();
        }
    }
}
