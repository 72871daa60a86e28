namespace Korvane.StandIns;

/// <summary>
/// What the stand-ins for advert networks share. A network fills every load and plays every show unless it is told otherwise,
/// and never answers within the call.
/// </summary>
public abstract class LocalNetwork(string name, AdvertPresenter presenter)
{
    protected const string NoFill = "no fill";
    protected const string ShowError = "the advert has expired";

    private const float UsualSecondsToClose = 1f;

    private readonly Dictionary<(AdFormat, string Placement), AdRequest> held = [];
    private readonly Dictionary<AdFormat, LocalBanner> banners = [];

    public string Name => name;

    public Func<AdRequest, LoadOutcome> OnLoad { get; set; } = _ => LoadOutcome.Fill;

    public Func<AdRequest, ShowOutcome> OnShow { get; set; } = _ => ShowOutcome.Play;

    /// <summary>The real seconds that the next load, or the start of the next show, takes.</summary>
    public Func<float> Latency { get; set; } = () => 0;

    /// <summary>A token sum for every impression, so that revenue is reported.</summary>
    protected static AdValue Earnings => new(precisionType: 1, "USD", valueMicros: 1500);

    protected static double EarnedAmount => Earnings.valueMicros / 1e6;

    protected AdvertPresenter Presenter => presenter;

    /// <summary>Passes an event on in the network's own terms; called on the main thread.</summary>
    protected abstract void Report(AdRequest advert, AdEvent happened);

    protected bool Holds(AdFormat format, string placement = "") => held.ContainsKey((format, placement));

    protected void Drop(AdFormat format, string placement = "") => held.Remove((format, placement));

    protected void Load(AdRequest request)
    {
        var outcome = OnLoad(request);
        if (outcome != LoadOutcome.Silent)
        {
            LaterFrame.RunAfterSeconds(Latency(), () => FinishLoad(request, outcome == LoadOutcome.Fill));
        }
    }

    protected void Tell(AdRequest advert, AdEvent happened) => LaterFrame.Run(() => Report(advert, happened));

    /// <summary>Whether the show is accepted. The advert is spent either way.</summary>
    protected bool Show(
        AdFormat format, string placement = "", float secondsToClose = UsualSecondsToClose, float delay = 0,
        ShowOutcome? decided = null)
    {
        if (!held.Remove((format, placement), out var advert))
        {
            return false;
        }

        var outcome = decided ?? OnShow(advert);
        if (outcome == ShowOutcome.Play)
        {
            var showing = new Showing(name, format, secondsToClose, happened => Tell(advert, happened));
            LaterFrame.RunAfterSeconds(Latency(), () => presenter.Present(showing, delay));
        }
        else if (outcome == ShowOutcome.Fail)
        {
            LaterFrame.RunAfterSeconds(delay + Latency(), () => Report(advert, AdEvent.ShowFailed));
        }

        return outcome != ShowOutcome.Refuse;
    }

    protected bool ShowBanner(AdFormat format, int pos, float width, float dxCenter, float dyVertical = 0) =>
        BannerOf(format).Show(new BannerPlace((AD_BANNER_POS)pos, width, new Vector2(dxCenter, dyVertical)));

    protected LocalBanner BannerOf(AdFormat format)
    {
        if (!banners.TryGetValue(format, out var banner))
        {
            banners[format] = banner = presenter.AddBanner(name, format, Tell);
        }

        return banner;
    }

    private void FinishLoad(AdRequest request, bool isFilled)
    {
        if (isFilled && request.Format is AdFormat.Banner or AdFormat.CollapsibleBanner or AdFormat.RectangleBanner)
        {
            BannerOf(request.Format).Fill(request);
        }
        else if (isFilled)
        {
            held[(request.Format, request.Placement)] = request;
        }

        Report(request, isFilled ? AdEvent.Loaded : AdEvent.LoadFailed);
    }
}
