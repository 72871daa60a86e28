namespace Korvane.Sdk;

/// <summary>The state of a banner that belongs to no placement.</summary>
public sealed class BannerInfo
{
    public bool isBNLoading;
    public bool isBNloaded;
    public bool isBNShow;
    public bool isBNRealShow;
    public int posBanner;
    public object? banner;
}
