namespace Korvane.Desktop;

/// <summary>One vertex buffer and one index buffer of the <see cref="MeshArena"/>, drawn through one layout.</summary>
internal sealed unsafe class MeshPage : IDisposable
{
    private readonly GL gl;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly FreeRanges freeVertices;
    private readonly FreeRanges freeIndices;

    public MeshPage(GL gl, int vertices, int indices)
    {
        this.gl = gl;
        (Layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        (freeVertices, freeIndices) = (new(vertices), new(indices));
        gl.BindVertexArray(Layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)((long)indices * sizeof(int)), null, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)((long)vertices * sizeof(Vertex)), null, BufferUsageARB.StaticDraw);
        VertexLayout.PointAtVertices(gl);
    }

    /// <summary>The vertex array that draws every mesh of the page.</summary>
    public uint Layout { get; }

    /// <summary>The instance buffer that the layout's instance attributes point at, from its start.</summary>
    public uint InstancesPointedAt { get; set; }

    public bool IsEmpty => freeVertices.IsWhole && freeIndices.IsWhole;

    public MeshPlace? TryPlace(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        if (freeVertices.Take(vertices.Length) is not { } firstVertex)
        {
            return null;
        }

        if (freeIndices.Take(indices.Length) is not { } firstIndex)
        {
            freeVertices.Give(firstVertex, vertices.Length);
            return null;
        }

        gl.BindVertexArray(Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferSubData(BufferTargetARB.ArrayBuffer, firstVertex * sizeof(Vertex), vertices);
        gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, firstIndex * sizeof(int), indices);
        return new MeshPlace(this, firstVertex, vertices.Length, firstIndex, indices.Length);
    }

    public void Free(in MeshPlace place)
    {
        freeVertices.Give(place.FirstVertex, place.Vertices);
        freeIndices.Give(place.FirstIndex, place.Indices);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(Layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
