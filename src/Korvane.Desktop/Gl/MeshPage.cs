namespace Korvane.Desktop;

/// <summary>One vertex buffer and one index buffer of the <see cref="MeshArena"/>, drawn through one layout.</summary>
internal sealed unsafe class MeshPage : IDisposable
{
    /// <summary>A page that must grow takes a quarter more than it needs, so that a store's meshes grow it a few times only.</summary>
    private const int GrowthShare = 4;

    private readonly GL gl;
    private readonly FreeRanges freeVertices;
    private readonly FreeRanges freeIndices;
    private uint vertexBuffer;
    private uint indexBuffer;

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

    /// <summary>Copies the mesh in, growing the page up to the most vertices and indices given if it must.</summary>
    public MeshPlace? TryPlace(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, int mostVertices, int mostIndices)
    {
        if (LengthFor(freeVertices, vertices.Length, mostVertices) is not { } vertexLength
            || LengthFor(freeIndices, indices.Length, mostIndices) is not { } indexLength)
        {
            return null;
        }

        gl.BindVertexArray(Layout);
        Grow(freeVertices, vertexLength, BufferTargetARB.ArrayBuffer, sizeof(Vertex), ref vertexBuffer);
        Grow(freeIndices, indexLength, BufferTargetARB.ElementArrayBuffer, sizeof(int), ref indexBuffer);
        var (firstVertex, firstIndex) = (freeVertices.Take(vertices.Length)!.Value, freeIndices.Take(indices.Length)!.Value);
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

    /// <summary>
    /// How long the stretches must be to take so many more: as long as they are if they have room, a quarter more than they
    /// need if they must grow, and null if that would pass the most, unless they are already longer.
    /// </summary>
    private static int? LengthFor(FreeRanges free, int wanted, int most)
    {
        if (free.Fits(wanted))
        {
            return free.Length;
        }

        var (needed, allowed) = (free.Length + wanted - free.FreeAtEnd, Math.Max(most, free.Length));
        return needed > allowed ? null : Math.Min(allowed, needed + (needed / GrowthShare));
    }

    /// <summary>
    /// Moves the buffer bound to the layout's target into a longer one, its bytes at the start; the instances' attributes
    /// keep pointing where they did.
    /// </summary>
    private void Grow(FreeRanges free, int length, BufferTargetARB target, int itemBytes, ref uint buffer)
    {
        if (length == free.Length)
        {
            return;
        }

        var grown = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, grown);
        gl.BufferData(BufferTargetARB.CopyWriteBuffer, (nuint)((long)length * itemBytes), null, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.CopyReadBuffer, buffer);
        gl.CopyBufferSubData(
            CopyBufferSubDataTarget.CopyReadBuffer, CopyBufferSubDataTarget.CopyWriteBuffer, 0, 0, (nuint)((long)free.Length * itemBytes));
        gl.BindBuffer(BufferTargetARB.CopyReadBuffer, 0);
        gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, 0);
        gl.DeleteBuffer(buffer);
        gl.BindBuffer(target, grown);
        if (target == BufferTargetARB.ArrayBuffer)
        {
            VertexLayout.PointAtVertices(gl);
        }

        (buffer, free.Length) = (grown, length);
    }
}
