namespace Korvane.Desktop;

/// <summary>A mesh on the graphics card, refilled whenever its geometry is rebuilt.</summary>
/// <param name="startsAtInstance">Whether the driver can start a draw at a later instance.</param>
internal sealed unsafe class GpuMesh(GL gl, Mesh mesh, bool startsAtInstance, Func<Vertex[], Vertex[]>? rework = null)
    : IDisposable
{
    private const uint FirstInstanceAttribute = 4;
    private const uint PictureUnitAttribute = FirstInstanceAttribute + Instance.Vectors;

    /// <summary>Floats in a vertex's position, normal, texture place and colour.</summary>
    private static readonly int[] VertexLayout = [3, 3, 2, 4];

    private readonly uint layout = gl.GenVertexArray();
    private readonly uint vertexBuffer = gl.GenBuffer();
    private readonly uint indexBuffer = gl.GenBuffer();
    private MeshData? held;
    private uint instancesPointedAt;
    private GpuShare share;

    /// <summary>Draws one part for a run of the instances in <paramref name="instanceBuffer"/>; returns the triangles.</summary>
    public int Draw(int part, uint instanceBuffer, int firstInstance, int count)
    {
        gl.BindVertexArray(layout);
        var data = mesh.Data;
        if (held != data)
        {
            Fill(data);
        }

        if (part >= data.Parts.Length)
        {
            return 0;
        }

        var firstIndex = 0;
        for (var earlier = 0; earlier < part; earlier++)
        {
            firstIndex += data.Parts[earlier].Length;
        }

        var length = data.Parts[part].Length;
        var indices = (void*)(firstIndex * sizeof(int));
        if (startsAtInstance)
        {
            // Moving the instances' attributes for each draw would have the driver look over the whole layout again.
            if (instancesPointedAt != instanceBuffer)
            {
                PointAtInstances(instanceBuffer, 0);
                instancesPointedAt = instanceBuffer;
            }

            gl.DrawElementsInstancedBaseInstance(
                PrimitiveType.Triangles, (uint)length, DrawElementsType.UnsignedInt, indices, (uint)count, (uint)firstInstance);
        }
        else
        {
            PointAtInstances(instanceBuffer, firstInstance);
            gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)length, DrawElementsType.UnsignedInt, indices, (uint)count);
        }

        return length / 3 * count;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
        share.Free();
    }

    private void Fill(MeshData data)
    {
        int[] indices = [.. data.Parts.SelectMany(part => part)];
        var vertices = rework?.Invoke(data.Vertices) ?? data.Vertices;
        held = data;
        share.Fill(((long)vertices.Length * sizeof(Vertex)) + ((long)indices.Length * sizeof(int)));
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);

        var offset = 0;
        for (var attribute = 0u; attribute < VertexLayout.Length; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute, VertexLayout[attribute], GLEnum.Float, false, (uint)sizeof(Vertex), (void*)offset);
            offset += VertexLayout[attribute] * sizeof(float);
        }

        for (var vector = 0u; vector < Instance.Vectors; vector++)
        {
            gl.EnableVertexAttribArray(FirstInstanceAttribute + vector);
            gl.VertexAttribDivisor(FirstInstanceAttribute + vector, 1);
        }

        gl.EnableVertexAttribArray(PictureUnitAttribute);
        gl.VertexAttribDivisor(PictureUnitAttribute, 1);
    }

    // OpenGL 3.3 alone can't start a draw at a later instance, so the attributes are moved there instead.
    private void PointAtInstances(uint buffer, int first)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        for (var vector = 0u; vector < Instance.Vectors; vector++)
        {
            var offset = (first * sizeof(Instance)) + (vector * sizeof(Vector4));
            gl.VertexAttribPointer(
                FirstInstanceAttribute + vector, 4, GLEnum.Float, false, (uint)sizeof(Instance), (void*)offset);
        }

        var unitOffset = (first * sizeof(Instance)) + (Instance.Vectors * sizeof(Vector4));
        gl.VertexAttribPointer(PictureUnitAttribute, 1, GLEnum.Float, false, (uint)sizeof(Instance), (void*)unitOffset);
    }
}
