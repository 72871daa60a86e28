namespace Korvane.Desktop;

/// <summary>Everything that objects must have in common to be drawn by one call.</summary>
internal readonly record struct BatchKey(Mesh Mesh, int Part, Shading Shading, Texture? Texture, Texture? NormalMap)
{
    /// <summary>The mirrored share of each colour, and how metallic the surface is.</summary>
    public Vector4 Reflection { get; init; }

    public bool IsDoubleSided { get; init; }

    public bool IsMirrored { get; init; }

    public bool IsAdditive { get; init; }

    public override int GetHashCode() => HashCode.Combine(Mesh, Part, (int)Shading, Texture);
}
