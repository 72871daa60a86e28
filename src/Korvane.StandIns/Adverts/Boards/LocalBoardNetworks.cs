namespace Korvane.StandIns;

/// <summary>The stand-ins for the networks that draw on boards in the world.</summary>
public sealed class LocalBoardNetworks(AdvertPresenter presenter) : IBoardNetworks
{
    public LocalGadsme Gadsme { get; } = new(presenter);

    public LocalAdverty Adverty { get; } = new(presenter);

    public LocalNativeBoards Native { get; } = new(presenter);

    IGadsme IBoardNetworks.Gadsme => Gadsme;

    IAdverty IBoardNetworks.Adverty => Adverty;

    void IBoardNetworks.Serve(NativeAdHolder holder) => Native.Serve(holder);
}
