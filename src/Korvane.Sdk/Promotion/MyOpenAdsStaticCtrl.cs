using Korvane.Sdk.GamePlugins;

namespace Korvane.Sdk;

/// <summary>One of the maker's own adverts with a built-in picture, as a popup of the SDK's stack.</summary>
public sealed class MyOpenAdsStaticCtrl : BasePopup
{
    public required SceneObject btCclose;
    public required UiImage imgBg;

    private string _link = "";

    public bool isClose { get; private set; } = true;

    /// <param name="close">Whether a close button appears after three seconds.</param>
    public void initAds(bool close, string imgurl, string linkstore)
    {
        (isClose, _link) = (close, linkstore);
        btCclose.SetActive(false);
        CancelCalls();
        if (close)
        {
            CallAfter(PopupMyOpenAds.SecondsBeforeClose, () => btCclose.SetActive(true));
        }
    }

    public void onClickAds() => WebLink.Open(_link);
}
