namespace Korvane.Engine;

/// <summary>A shape that renderers share. Its geometry is built on first use, so a headless run never pays for it.</summary>
public sealed class Mesh(string name, Func<MeshData> build, int partCount = 1)
{
    private MeshData? data;
    private object? building;

    /// <summary>A unit square about the origin that faces -z, so that it reads rightly when looking along +z.</summary>
    public static Mesh Quad { get; } = new("Quad", BuildQuad);

    public string Name { get; } = name;

    public int PartCount { get; } = partCount;

    /// <summary>
    /// A simpler shape with the same parts, drawn instead while the object is small on screen. It may have a simpler one
    /// still, for when it is smaller again.
    /// </summary>
    public Mesh? Distant { get; init; }

    /// <summary>Any thread may ask, so that geometry can be built ahead of need.</summary>
    public MeshData Data => LazyInitializer.EnsureInitialized(ref data, ref building, build);

    /// <summary>The box round the geometry; asking for it builds the geometry.</summary>
    public Bounds Bounds => Data.Bounds;

    /// <summary>Counts the rebuilds, so that a copy on the graphics card knows when it is stale.</summary>
    public int Version { get; private set; }

    /// <summary>Drops the geometry; it is built again when next needed.</summary>
    public void Rebuild()
    {
        data = null;
        Version++;
    }

    public override string ToString() => Name;

    private static MeshData BuildQuad()
    {
        static Vertex Corner(float u, float v) => new(new(u - 0.5f, 0.5f - v, 0), -Vector3.UnitZ, new(u, v), Color.White);
        return new MeshData([Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], [0, 1, 2, 0, 2, 3]);
    }
}
