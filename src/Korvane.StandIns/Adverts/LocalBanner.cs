/*
 * Keeps the state of a banner and draws it again when that state changes. Show and Hide set
 * whether it is wanted, Fill and Destroy set or clear its advert, and Redraw alone makes and
 * removes the view. Clicks, impressions, earnings and expansion go out through the report action,
 * with the request that the view was drawn for.
 */
namespace Korvane.StandIns;

/// <summary>One network's banner of one kind. It is on screen while it is both wanted and loaded, whichever came first.</summary>
public sealed class LocalBanner(string network, AdFormat format, IAdvertStudio studio, Action<AdRequest, AdEvent> report)
{
    private const float SecondsPerAdvert = 45f;

    private BannerView? view;
    private BannerPlace place;
    private bool isWanted;
    /// <summary>
    /// True from a fill until that advert is first drawn. An advert filled while hidden thus
    /// reports its impression only when it appears, and hiding it and showing it again reports no
    /// other.
    /// </summary>
    private bool isFresh;
    private float secondsShown;

    public string Network => network;

    public AdFormat Format => format;

    public bool IsOnScreen => view is not null;

    /// <summary>The request that filled it, once one has.</summary>
    public AdRequest? Advert { get; private set; }

    /// <returns>Whether it is on screen now.</returns>
    internal bool Show(BannerPlace? wantedPlace = null)
    {
        // A call without a place keeps the last one and never counts as a move. A banner already
        // on screen in the wanted place is left as it is, so repeated calls don't rebuild the
        // view.
        var hasMoved = wantedPlace is { } other && other != place;
        (place, isWanted) = (wantedPlace ?? place, true);
        if (hasMoved || !IsOnScreen)
        {
            Redraw();
        }

        return IsOnScreen;
    }

    internal void Hide()
    {
        isWanted = false;
        Redraw();
    }

    internal void Destroy()
    {
        // Unlike Hide alone, this forgets the advert, so a later Show returns false until the next
        // Fill.
        Advert = null;
        Hide();
    }

    internal void Fill(AdRequest request)
    {
        Advert = request;
        isFresh = true;
        secondsShown = 0;
        Redraw();
    }

    /// <summary>An ordinary banner changes its advert by itself from time to time.</summary>
    internal void Advance()
    {
        // Time is added only when the first two tests pass, so time off screen doesn't count, and
        // hiding doesn't reset it: 30 seconds shown, a pause and 15 more make the 45. The same
        // request is then filled again, which reports a new impression and payment.
        if (IsOnScreen && format == AdFormat.Banner && (secondsShown += GameTime.RealDelta) >= SecondsPerAdvert)
        {
            Fill(Advert!);
        }
    }

    private void Redraw()
    {
        view?.Root.SetActive(false);
        view?.Root.Destroy();
        view = null;
        if (!isWanted || Advert is not { } advert)
        {
            return;
        }

        view = studio.NextBanner(format, place);
        view.Content.Clicked += () => report(advert, AdEvent.Clicked);
        view.Collapse?.Clicked += () => SetExpanded(advert, false);
        // Starts collapsed; only a fresh advert is expanded below, so one that is moved or shown
        // again stays small.
        view.Expansion?.SetActive(false);
        Scene.Current.Add(view.Root).KeepAcrossScenes();
        if (isFresh)
        {
            isFresh = false;
            report(advert, AdEvent.Impression);
            report(advert, AdEvent.Paid);
            SetExpanded(advert, true);
        }
    }

    private void SetExpanded(AdRequest advert, bool isExpanded)
    {
        if (view?.Expansion is { } expansion)
        {
            expansion.SetActive(isExpanded);
            report(advert, isExpanded ? AdEvent.Showed : AdEvent.Dismissed);
        }
    }
}
