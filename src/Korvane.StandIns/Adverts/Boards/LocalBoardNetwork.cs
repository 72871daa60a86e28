namespace Korvane.StandIns;

/// <summary>Gives each surface a poster for good. One that got none is tried again when it next comes into use.</summary>
public abstract class LocalBoardNetwork<TSurface>(string name, AdvertPresenter presenter) : LocalNetwork(name, presenter)
    where TSurface : AdvertSurface
{
    /// <summary>
    /// AdRequest is a record, so two board requests are equal by value and would share one key.
    /// Comparing references keeps a separate entry for each surface, and needs Report to get the
    /// very instance that was loaded.
    /// </summary>
    private readonly Dictionary<AdRequest, TSurface> loading = new(ReferenceEqualityComparer.Instance);

    public void Serve(TSurface surface)
    {
        if (surface.Advert is null && !loading.ContainsValue(surface))
        {
            var request = new AdRequest(AdFormat.Board);
            loading[request] = surface;
            Load(request);
        }
    }

    protected virtual void Filled(TSurface surface)
    {
    }

    protected abstract void Failed(TSurface surface);

    protected override void Report(AdRequest advert, AdEvent happened)
    {
        // The entry goes whatever the outcome, which lets a surface that failed be served again. A
        // surface destroyed during the load gets neither callback.
        if (!loading.Remove(advert, out var surface) || !surface.Exists())
        {
            return;
        }

        if (happened == AdEvent.Loaded)
        {
            surface.Fill(Presenter.Studio.NextPoster(surface.Pixels));
            Filled(surface);
        }
        else
        {
            Failed(surface);
        }
    }
}
