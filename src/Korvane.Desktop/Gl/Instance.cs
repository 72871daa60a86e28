namespace Korvane.Desktop;

/// <summary>What differs between the objects of one draw call. Mirrors Instance.glsl.</summary>
internal struct Instance
{
    public const int Vectors = 7;

    public Vector4 ToWorldX;
    public Vector4 ToWorldY;
    public Vector4 ToWorldZ;
    public Vector4 Tint;
    public Vector4 UvPlace;
    public Vector4 Glow;
    public Vector4 LightTexel;

    /// <summary>Which of the pictures bound together the object shows.</summary>
    public float PictureUnit;

    public Instance(in Matrix4x4 toWorld)
    {
        var columns = Matrix4x4.Transpose(toWorld);
        (ToWorldX, ToWorldY, ToWorldZ) = (columns.X, columns.Y, columns.Z);
    }

    /// <summary>A mirrored object's triangles run the other way round.</summary>
    public readonly bool IsMirrored =>
        Vector3.Dot(Vector3.Cross(ToWorldX.AsVector3(), ToWorldY.AsVector3()), ToWorldZ.AsVector3()) < 0;
}
