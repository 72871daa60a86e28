namespace Korvane.Store;

/// <summary>How one part of a display looks at one level.</summary>
public sealed record FurnitureDisplayData(Mesh mesh, IReadOnlyList<Material> materials);
