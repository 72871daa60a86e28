namespace Korvane.Engine;

/// <summary>A corner of a triangle. The texture's top left is at (0, 0); the colour multiplies the material's.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);
