/*
 * Runs the Gadsme network on its base class's pool: starts the SDK, passes on cameras and consent,
 * and hands out framed boards. Updates also look for taps, and a tap goes through onclickGadsme to
 * handOff, which hears of suspends and returns as well.
 */
namespace Korvane.Sdk;

/// <summary>The Gadsme board network. Its SDK's own tap handling is off, and taps are found here.</summary>
public sealed partial class GadsmeHelper() : PooledAdCanvas<GadsmeObject, GadsmeObjectWithType>("cvgm_default")
{
    /// <summary>
    /// Tested against ClickFlags: 255 includes it, while 254 still allows taps but doesn't hold
    /// app-open adverts back.
    /// </summary>
    private const int ClickBit = 0x01;

    private readonly ClickHandOff handOff = new("adcv gadsme ");

    public bool Gadsme_clicking => handOff.IsClicking;

    private static IGadsme GadsmeSDK => OutsideServices.Current.Adverts.Boards.Gadsme;

    public override void onStart()
    {
        onChangeCamera(adCvHelper.mainCam);
        GadsmeSDK.Init();
        // With no stored consent the SDK gets no string here, only when onCMPOK brings one.
        if (StoredConsent.ForStart is { } consent)
        {
            GadsmeSDK.SetGdprConsentString(consent);
        }

        GadsmeSDK.SetInteractionsEnabled(false);
    }

    public override void onChangeCamera(Camera? newCamera)
    {
        base.onChangeCamera(newCamera);
        GadsmeSDK.SetMainCamera(newCamera);
    }

    public override void onShowCmpNative() => SdkUtil.logd("adcv gadsme onShowCmpiOS");

    public override void onCMPOK(string iABTCv2String)
    {
        SdkUtil.logd("adcv gadsme onCMPOK=" + iABTCv2String);
        GadsmeSDK.SetGdprConsentString(iABTCv2String);
    }

    public override void onUpdate()
    {
        // The pointer is read only while a board is in use and clicks are on. If a press finds no
        // camera, the base update is skipped for this frame.
        var looksForTaps = listAdsUse.Count > 0 && adCvHelper.isEnableClick;
        if (!looksForTaps || TryFollowPointer())
        {
            base.onUpdate();
        }
    }

    public override BaseAdCanvasObject? genAd(BoardRequest request)
    {
        var board = getAdsWithType(request);
        SdkUtil.logd($"adcv gadsme genAd count={listAdsUse.Count}");
        return Framed(board, request.flagShowBound);
    }

    public void onclickGadsme() => handOff.Report("Gadsme_onclick", ClickBit, "onclickGadsme Gadsme_clicking");

    protected override void WhenSuspended(bool suspended) => handOff.OnSuspended(suspended);
}
