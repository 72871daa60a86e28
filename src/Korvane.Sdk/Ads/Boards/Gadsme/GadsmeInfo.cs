namespace Korvane.Sdk;

/// <summary>A surface of a Gadsme board.</summary>
public sealed class GadsmeInfo : BaseAdInfo
{
    public required GadsmePlacement placement;
}
