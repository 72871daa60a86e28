namespace Korvane.Store;

/// <summary>A style of marker.</summary>
/// <param name="offset">Added to the target's position in the world.</param>
/// <param name="hideDistance">Nearer than this to its target, the marker hides.</param>
public sealed record MarkDetails(string markType, Texture icon, Color color, Vector3 scale, Vector2 offset, float hideDistance);
