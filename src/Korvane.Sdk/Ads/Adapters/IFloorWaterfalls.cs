namespace Korvane.Sdk;

/// <summary>
/// An adapter whose placements are built from the configuration's floor lists, and again whenever those change.
/// </summary>
public interface IFloorWaterfalls
{
    void initBanner();

    void initFull();

    void initGift();
}
