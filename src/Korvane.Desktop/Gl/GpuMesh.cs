namespace Korvane.Desktop;

/// <summary>
/// A mesh on the graphics card, refilled whenever its geometry is rebuilt: in a page of the <see cref="MeshArena"/> if there
/// is one, else in buffers of its own.
/// </summary>
/// <param name="startsAtInstance">Whether the driver can start a draw at a later instance.</param>
internal sealed unsafe class GpuMesh(
    GL gl, Mesh mesh, bool startsAtInstance, MeshArena? arena, Func<Vertex[], Vertex[]>? rework = null)
    : IDisposable
{
    private uint layout;
    private uint vertexBuffer;
    private uint indexBuffer;
    private uint instancesPointedAt;
    private MeshPlace? place;
    private MeshData? held;

    /// <summary>Where each part's indices begin, and where the last ends.</summary>
    private int[] partStarts = [0];
    private GpuShare share;

    /// <summary>
    /// The draw of one part for a run of instances, and the page to draw it from; false for an empty part, or for a mesh in
    /// buffers of its own, which <see cref="Draw"/> draws.
    /// </summary>
    /// <param name="parts">How many parts from <paramref name="part"/> on, drawn as one.</param>
    public bool TryCommand(int part, int parts, int firstInstance, int count, out DrawCommand command, out MeshPage? page)
    {
        Refresh();
        (command, page) = (default, place?.Page);
        if (place is not { } placed || part >= partStarts.Length - 1)
        {
            return false;
        }

        var (first, end) = (partStarts[part], partStarts[Math.Min(part + parts, partStarts.Length - 1)]);
        command = new DrawCommand(
            (uint)(end - first), (uint)count, (uint)(placed.FirstIndex + first), placed.FirstVertex, (uint)firstInstance);
        return command.Indices > 0;
    }

    /// <summary>Draws parts for a run of the instances in <paramref name="instanceBuffer"/>; returns the triangles.</summary>
    public int Draw(int part, int parts, uint instanceBuffer, int firstInstance, int count)
    {
        Refresh();
        if (place is not null || part >= partStarts.Length - 1)
        {
            return 0;
        }

        gl.BindVertexArray(layout);
        var length = partStarts[Math.Min(part + parts, partStarts.Length - 1)] - partStarts[part];
        var indices = (void*)(partStarts[part] * sizeof(int));
        if (startsAtInstance)
        {
            // Moving the instances' attributes for each draw would have the driver look over the whole layout again.
            if (instancesPointedAt != instanceBuffer)
            {
                VertexLayout.PointAtInstances(gl, instanceBuffer, 0);
                instancesPointedAt = instanceBuffer;
            }

            gl.DrawElementsInstancedBaseInstance(
                PrimitiveType.Triangles, (uint)length, DrawElementsType.UnsignedInt, indices, (uint)count, (uint)firstInstance);
        }
        else
        {
            VertexLayout.PointAtInstances(gl, instanceBuffer, firstInstance);
            gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)length, DrawElementsType.UnsignedInt, indices, (uint)count);
        }

        return length / 3 * count;
    }

    public void Dispose()
    {
        FreePlace();
        if (layout != 0)
        {
            gl.DeleteVertexArray(layout);
            gl.DeleteBuffer(vertexBuffer);
            gl.DeleteBuffer(indexBuffer);
        }

        share.Free();
    }

    private void Refresh()
    {
        if (mesh.Data is var data && held != data)
        {
            Fill(data);
        }
    }

    private void Fill(MeshData data)
    {
        int[] indices = [.. data.Parts.SelectMany(part => part)];
        var vertices = rework?.Invoke(data.Vertices) ?? data.Vertices;
        held = data;
        partStarts = new int[data.Parts.Length + 1];
        for (var part = 0; part < data.Parts.Length; part++)
        {
            partStarts[part + 1] = partStarts[part] + data.Parts[part].Length;
        }

        share.Fill(((long)vertices.Length * sizeof(Vertex)) + ((long)indices.Length * sizeof(int)));
        if (arena is not null)
        {
            FreePlace();
            place = arena.Place(vertices, indices);
            return;
        }

        if (layout == 0)
        {
            (layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        }

        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        VertexLayout.PointAtVertices(gl);
        instancesPointedAt = 0;
    }

    private void FreePlace()
    {
        if (place is { } placed)
        {
            arena!.Free(placed);
            place = null;
        }
    }
}
