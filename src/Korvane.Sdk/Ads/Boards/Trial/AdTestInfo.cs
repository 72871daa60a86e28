namespace Korvane.Sdk;

/// <summary>A surface of a test board.</summary>
public sealed class AdTestInfo
{
    public MeshRenderer? mesh;
}
