namespace Korvane.Desktop;

/// <summary>How much 3D drawing a frame took.</summary>
public readonly record struct DrawCounts(int Calls, int Triangles)
{
    internal DrawCounts With(int triangles) => new(Calls + 1, Triangles + triangles);
}
