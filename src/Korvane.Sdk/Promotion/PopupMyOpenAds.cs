/*
 * Runs an advert popup from enabling to closing. initAds supplies the picture and the listener,
 * and must come before the popup is enabled for that listener to be told of the showing. Enabling
 * also starts the wait on the close button, and disabling or destroying reports the end.
 */
namespace Korvane.Sdk;

/// <summary>Shows one of the maker's own adverts, which can be closed after three seconds.</summary>
public sealed class PopupMyOpenAds : Component
{
    public const int Shown = 1;
    public const int Closed = 2;

    internal const float SecondsBeforeClose = 3;

    public required UiButton btClose;
    public required UiImage imgCircle;
    public required UiImage imgTick;
    public required UiImage imgContent;

    private MyOpenAdsOb? myads;
    private Action<int>? _cbShow;

    /// <param name="cbShow">
    /// Told <see cref="Shown"/> when the popup is enabled, and <see cref="Closed"/> once when it goes.
    /// </param>
    public void initAds(MyOpenAdsOb ad, Action<int>? cbShow)
    {
        (myads, _cbShow) = (ad, cbShow);
        // An advert without a texture leaves the present picture in place.
        imgContent.Texture = ad.texture ?? imgContent.Texture;
    }

    public void onclickAds()
    {
        onClickClose();
        if (myads?.gameId is not { Length: > 0 } target)
        {
            return;
        }

        // This covers https as well; any other text is taken for a package id.
        if (target.StartsWith("http", StringComparison.Ordinal))
        {
            GameHelper.Instance.gotoLink(target);
        }
        else
        {
            GameHelper.Instance.gotoStore(target);
        }
    }

    public void onClickClose() => Owner.SetActive(false);

    protected override void WhenEnabled()
    {
        StartRoutine(HoldCloseButton());
        _cbShow?.Invoke(Shown);
    }

    protected override void WhenDisabled() => ReportClosed();

    protected override void WhenDestroyed() => ReportClosed();

    private IEnumerable<Wait> HoldCloseButton()
    {
        btClose.Interactable = false;
        yield return Wait.Seconds(SecondsBeforeClose);
        btClose.Interactable = true;
    }

    private void ReportClosed()
    {
        // The field is cleared before the call, so destroying after disabling reports nothing
        // more, and a listener set by initAds during the call is kept.
        var listener = _cbShow;
        _cbShow = null;
        listener?.Invoke(Closed);
    }
}
