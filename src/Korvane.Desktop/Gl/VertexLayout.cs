namespace Korvane.Desktop;

/// <summary>How the surface shaders read a vertex array: the mesh's vertices, and the instances, one a draw's object.</summary>
internal static unsafe class VertexLayout
{
    private const uint FirstInstanceAttribute = 4;
    private const uint PictureUnitAttribute = FirstInstanceAttribute + Instance.Vectors;

    /// <summary>Floats in a vertex's position, normal, texture place and colour.</summary>
    private static readonly int[] VertexFloats = [3, 3, 2, 4];

    /// <summary>Points the bound vertex array at the vertex buffer bound, and readies its instance attributes.</summary>
    public static void PointAtVertices(GL gl)
    {
        var offset = 0;
        for (var attribute = 0u; attribute < VertexFloats.Length; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute, VertexFloats[attribute], GLEnum.Float, false, (uint)sizeof(Vertex), (void*)offset);
            offset += VertexFloats[attribute] * sizeof(float);
        }

        for (var vector = 0u; vector < Instance.Vectors; vector++)
        {
            gl.EnableVertexAttribArray(FirstInstanceAttribute + vector);
            gl.VertexAttribDivisor(FirstInstanceAttribute + vector, 1);
        }

        gl.EnableVertexAttribArray(PictureUnitAttribute);
        gl.VertexAttribDivisor(PictureUnitAttribute, 1);
    }

    /// <summary>Points the bound vertex array's instance attributes at the instances from <paramref name="first"/> on.</summary>
    public static void PointAtInstances(GL gl, uint buffer, int first)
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
