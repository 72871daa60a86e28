namespace Korvane.StandIns;

/// <summary>The stand-ins for all advert networks, which share one presenter.</summary>
public sealed class LocalAdverts : IAdvertNetworks
{
    public LocalAdverts(IAdvertStudio studio)
    {
        Presenter = new AdvertPresenter(studio);
        LevelPlay = new LocalLevelPlay(Presenter);
        Native = new LocalNativeNetwork(Presenter);
    }

    public AdvertPresenter Presenter { get; }

    public LocalLevelPlay LevelPlay { get; }

    public LocalNativeNetwork Native { get; }

    ILevelPlay IAdvertNetworks.LevelPlayAgent => LevelPlay;

    INativeAdLoader IAdvertNetworks.CreateNativeLoader(string adUnitId) => Native.CreateLoader(adUnitId);
}
