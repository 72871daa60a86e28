namespace Korvane.Sdk;

/// <summary>The reload settings of one banner placement, in seconds.</summary>
public sealed class BannerPlacementCf
{
    public int status = 1;
    public int timeAutoReload;
    public int timeChangeCl = 20;
}
