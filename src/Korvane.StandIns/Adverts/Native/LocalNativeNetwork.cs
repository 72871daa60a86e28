/*
 * Matches each load to the loader that began it, and answers that loader once, when the load has
 * filled or failed.
 */
namespace Korvane.StandIns;

/// <summary>Plays the network behind the native-advert loaders.</summary>
public sealed class LocalNativeNetwork(AdvertPresenter presenter) : LocalNetwork("native", presenter)
{
    /// <summary>
    /// Keyed by reference, so two loaders that ask for the same unit id each get their own answer,
    /// even if their requests compare equal.
    /// </summary>
    private readonly Dictionary<AdRequest, LocalNativeAd> loading = new(ReferenceEqualityComparer.Instance);

    internal INativeAdLoader CreateLoader(string adUnitId) => new LocalNativeAd(Presenter.Studio, Earnings, loader =>
    {
        var request = new AdRequest(AdFormat.Native, UnitId: adUnitId);
        loading[request] = loader;
        Load(request);
    });

    protected override void Report(AdRequest advert, AdEvent happened)
    {
        if (loading.Remove(advert, out var loader))
        {
            loader.Answer(happened == AdEvent.Loaded ? null : NoFill);
        }
    }
}
