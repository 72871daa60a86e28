namespace Korvane.Sdk;

/// <summary>One surface of a board.</summary>
public class BaseAdInfo
{
    /// <summary>Shows the advert. Its parent is the body of the board.</summary>
    public MeshRenderer? mesh;

    /// <summary>Shows the house picture, behind the advert.</summary>
    public MeshRenderer? defaultMesh;
    public bool isLoadDefault;
    public bool isAdLoaded;
}
