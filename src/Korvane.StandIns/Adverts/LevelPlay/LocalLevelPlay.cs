/*
 * Serves LevelPlay's banner, interstitial and rewarded calls through the local network. Load and
 * show calls go to the base class, and what happens comes back to Report, which picks the
 * LevelPlayEvents of the format and raises it there. The first rewarded load is asked for in init;
 * after that a dismissal, a failed show or a failed load leads to the next.
 */
namespace Korvane.StandIns;

/// <summary>Plays the LevelPlay SDK, which keeps a rewarded advert loaded without being asked.</summary>
public sealed class LocalLevelPlay(AdvertPresenter presenter) : LocalNetwork("levelplay", presenter), ILevelPlay
{
    private const float SecondsToTryRewardedAgain = 10f;

    private static readonly AdRequest RewardedAdvert = new(AdFormat.Rewarded);

    private readonly LevelPlayEvents banner = new();
    private readonly LevelPlayEvents interstitial = new();
    private readonly LevelPlayEvents rewarded = new();

    /// <summary>Settled when the game asks whether a rewarded advert is available, since that is where a refusal shows.</summary>
    private ShowOutcome? nextRewardedShow;

    public event Action? onSdkInitializationCompletedEvent;

    public event Action<IronSourceImpressionData?>? onImpressionDataReadyEvent;

    /// <summary>False to leave the start unanswered for good.</summary>
    public bool FinishesStarting { get; set; } = true;

    public int TimesStarted { get; private set; }

    public bool? Consent { get; private set; }

    public Dictionary<string, string> MetaData { get; } = [];

    public IronSourceBannerEvents Banner => banner;

    public IronSourceInterstitialEvents Interstitial => interstitial;

    public IronSourceRewardedVideoEvents RewardedVideo => rewarded;

    public void setMetaData(string key, string value) => MetaData[key] = value;

    public void setConsent(bool consent) => Consent = consent;

    public void shouldTrackNetworkState(bool track) { }

    public void onApplicationPause(bool isPaused) { }

    public void init(string appKey)
    {
        TimesStarted++;
        if (FinishesStarting)
        {
            // Completion is raised after init has returned, while the first rewarded load is asked
            // for at once and doesn't wait for it.
            LaterFrame.Run(() => onSdkInitializationCompletedEvent?.Invoke());
            Load(RewardedAdvert);
        }
    }

    public float getDeviceScreenWidth() => BannerPlace.WindowWidth;

    public void loadBanner(IronSourceBannerSize size, IronSourceBannerPosition position)
    {
        var edge = position == IronSourceBannerPosition.TOP ? AD_BANNER_POS.TOP : AD_BANNER_POS.BOTTOM;
        // The banner is given its place before the load is asked for. A size without a container
        // passes a width of 0.
        BannerOf(AdFormat.Banner).Show(new BannerPlace(edge, size.Container?.Width ?? 0));
        Load(new AdRequest(AdFormat.Banner));
    }

    public void displayBanner() => BannerOf(AdFormat.Banner).Show();

    public void hideBanner() => BannerOf(AdFormat.Banner).Hide();

    public void destroyBanner() => BannerOf(AdFormat.Banner).Destroy();

    public void loadInterstitial() => Load(new AdRequest(AdFormat.Interstitial));

    public void showInterstitial() => ShowOrFail(AdFormat.Interstitial, decided: null);

    public bool isRewardedVideoAvailable()
    {
        // The outcome is settled once for each held advert, so asking again gives the same answer
        // until it is shown or withdrawn. If OnShow gives Refuse, the advert is dropped and the
        // game is told that none is available, instead of having a show refused later.
        if (Holds(AdFormat.Rewarded) && (nextRewardedShow ??= OnShow(RewardedAdvert)) == ShowOutcome.Refuse)
        {
            WithdrawRewarded();
        }

        return Holds(AdFormat.Rewarded);
    }

    public void showRewardedVideo()
    {
        // Uses the outcome settled by isRewardedVideoAvailable, or null if the game never asked.
        // It is then cleared, so that the next advert gets its own.
        ShowOrFail(AdFormat.Rewarded, nextRewardedShow);
        nextRewardedShow = null;
    }

    /// <summary>Takes the loaded rewarded advert back, as when it expires, and loads another.</summary>
    public void WithdrawRewarded()
    {
        // The settled outcome belonged to the advert being dropped and must not carry over to the
        // next one.
        nextRewardedShow = null;
        Drop(AdFormat.Rewarded);
        LaterFrame.Run(() =>
        {
            // Raised on the events directly, not through Report, which would schedule another load
            // ten seconds later on top of the one asked for here.
            rewarded.Raise(AdEvent.LoadFailed, NoFill);
            Load(RewardedAdvert);
        });
    }

    /// <summary>Reports a reward with no advert on screen, as when one arrives after its advert has gone.</summary>
    public void RewardOutOfTurn() => Tell(RewardedAdvert, AdEvent.Rewarded);

    protected override void Report(AdRequest advert, AdEvent happened)
    {
        var (events, adUnit) = advert.Format switch
        {
            AdFormat.Banner => (banner, "banner"),
            AdFormat.Interstitial => (interstitial, "interstitial"),
            _ => (rewarded, "rewarded_video"),
        };
        // Raise uses the text only for failures, so ShowError goes unread for events such as
        // Loaded or Clicked.
        events.Raise(happened, happened == AdEvent.LoadFailed ? NoFill : ShowError);
        // LevelPlayEvents has no callback for Paid, so the earnings reach the game only through
        // this SDK-wide event, with adUnit naming the format.
        if (happened == AdEvent.Paid)
        {
            onImpressionDataReadyEvent?.Invoke(new(adUnit, LevelPlayEvents.Source, "default", EarnedAmount, "US", "default"));
        }
        else if (events == rewarded)
        {
            KeepRewardedLoaded(happened);
        }
    }

    private void KeepRewardedLoaded(AdEvent happened)
    {
        // The next advert is loaded as soon as this one is over. A reward alone starts no load,
        // since it comes while the advert is still up.
        if (happened is AdEvent.Dismissed or AdEvent.ShowFailed)
        {
            Load(RewardedAdvert);
        }
        else if (happened == AdEvent.LoadFailed)
        {
            // Waiting keeps a network that has nothing to offer from being asked again without
            // pause.
            LaterFrame.RunAfterSeconds(SecondsToTryRewardedAgain, () => Load(RewardedAdvert));
        }
    }

    private void ShowOrFail(AdFormat format, ShowOutcome? decided)
    {
        // A show that can't start is still reported, as ShowFailed, so the game isn't left waiting
        // for an answer.
        if (!Show(format, decided: decided))
        {
            Tell(new AdRequest(format), AdEvent.ShowFailed);
        }
    }
}
