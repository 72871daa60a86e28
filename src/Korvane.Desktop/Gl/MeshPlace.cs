namespace Korvane.Desktop;

/// <summary>Where a mesh's vertices and indices lie in a page of the <see cref="MeshArena"/>.</summary>
internal readonly record struct MeshPlace(MeshPage Page, int FirstVertex, int Vertices, int FirstIndex, int Indices);
