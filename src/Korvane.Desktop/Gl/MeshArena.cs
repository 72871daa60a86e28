namespace Korvane.Desktop;

/// <summary>
/// Keeps the meshes' vertices and indices side by side in a few large buffers, each with one vertex layout, so that draws of
/// different meshes need no change of layout between them and can go to the driver as one call.
/// </summary>
internal sealed unsafe class MeshArena(GL gl)
{
    /// <summary>A page holds about 170K vertices and 1M indices; a mesh larger than that has a page of its own.</summary>
    private const int PageVertices = 1 << 17;

    private const int PageIndices = 1 << 20;

    private readonly List<MeshPage> pages = [];

    /// <summary>Copies the mesh into a page with room for it, and says where it went.</summary>
    public MeshPlace Place(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        foreach (var page in pages)
        {
            if (page.TryPlace(vertices, indices) is { } place)
            {
                return place;
            }
        }

        var added = new MeshPage(gl, Math.Max(PageVertices, vertices.Length), Math.Max(PageIndices, indices.Length));
        pages.Add(added);
        return added.TryPlace(vertices, indices)!.Value;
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
