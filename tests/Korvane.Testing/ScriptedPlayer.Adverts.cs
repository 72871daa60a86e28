namespace Korvane.Testing;

// Sitting through full-screen adverts.
public sealed partial class ScriptedPlayer
{
    private const float SecondsForAdvertToOpen = 3f;

    /// <summary>The frames in which an advert's end finds its way back to whoever asked for it.</summary>
    private const int FramesToHearEnd = 3;

    private static AdvertPresenter Presenter => ((LocalAdverts)OutsideServices.Current.Adverts).Presenter;

    public bool SeesAdvert => Presenter.Current is not null;

    /// <summary>
    /// Waits for the advert that was asked for, sits through it and any behind it, and closes them. A reward is paid.
    /// </summary>
    public void WatchAdvert()
    {
        host.RunUntil(() => SeesAdvert, SecondsForAdvertToOpen);
        while (SeesAdvert)
        {
            host.RunUntil(() => Presenter.HasRun);
            CloseAdvert();
        }
    }

    /// <summary>Waits for the advert that was asked for, and closes it as early as it allows. No reward is paid.</summary>
    public void CloseAdvert()
    {
        host.RunUntil(() => SeesAdvert, SecondsForAdvertToOpen);
        host.RunUntil(() => OnScreen.Offers("Close advert"));
        Press(Key.Escape);
        host.Step(FramesToHearEnd);
    }

    /// <summary>
    /// Sits through an advert if one has just been started, such as an interstitial that may or may not be due.
    /// </summary>
    public void WatchAnyAdvert()
    {
        if (SeesAdvert || AdsHelper.Instance is { count4AdShowing: > 0 })
        {
            WatchAdvert();
        }
    }
}
