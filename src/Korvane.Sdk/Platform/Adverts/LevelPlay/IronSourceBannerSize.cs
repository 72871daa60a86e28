namespace Korvane.Sdk;

/// <summary>The size of a LevelPlay banner.</summary>
public sealed class IronSourceBannerSize
{
    /// <summary>The standard size. There is one for the whole run, so what is set on it stays for later loads.</summary>
    public static IronSourceBannerSize BANNER => Host.Service<IronSourceBannerSize>();

    public ISContainerParams? Container { get; set; }

    public bool IsAdaptive { get; private set; }

    /// <summary>-1 leaves the width of an adaptive banner to its container.</summary>
    public int AdaptiveWidth { get; private set; } = -1;

    public void SetAdaptive(bool adaptive, int width) => (IsAdaptive, AdaptiveWidth) = (adaptive, width);
}
