namespace Korvane.Desktop;

/// <summary>One draw of a run drawn by one call, laid out as the driver reads it from the command buffer.</summary>
internal readonly record struct DrawCommand(uint Indices, uint Instances, uint FirstIndex, int FirstVertex, uint FirstInstance)
{
    public int Triangles => (int)(Indices / 3 * Instances);
}
