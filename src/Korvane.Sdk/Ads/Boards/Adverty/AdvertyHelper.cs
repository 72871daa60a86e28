/*
 * Runs the Adverty network on the boards pooled by its base class. onStart configures the network,
 * subscribes to its events and starts it; from then on each unit event goes through BoardOf to the
 * board that holds the unit. Consent is handed over at the start and again whenever onCMPOK brings
 * a string.
 */
namespace Korvane.Sdk;

/// <summary>The Adverty board network. Taps on its boards are left to its SDK.</summary>
public sealed class AdvertyHelper() : PooledAdCanvas<AdvertyObject, AdvertyObjectWithType>("cvav_default")
{
    private readonly ClickHandOff handOff = new("adcv adverty ");

    public bool Adverty_clicking => handOff.IsClicking;

    private static IAdverty Network => OutsideServices.Current.Adverts.Boards.Adverty;

    public override void onStart()
    {
        Network.SandboxMode = SDKManager.Instance.OrNull()?.isAdCanvasSandbox ?? false;
        Network.Platform = AdvertyPlatform.Mobile;
        Network.RestrictUserData = false;
        Network.ApiKey = AdIdsConfig.AdvertyApiKey;
        // Handlers are added before Init, so that an event raised while the network starts isn't
        // missed.
        Subscribe();
        Network.Init(new AdvertyUserData(StoredConsent.ForStart));
        onChangeCamera(adCvHelper.mainCam);
    }

    public override void onChangeCamera(Camera? newCamera)
    {
        // When no camera is given, Camera.Main stands in for it.
        base.onChangeCamera(newCamera.OrNull() ?? Camera.Main);
        Network.SetMainCamera(mainCamera);
    }

    public override void onShowCmpNative() => SdkUtil.logd("adcv adverty onShowCmpiOS");

    public override void onCMPOK(string iABTCv2String)
    {
        SdkUtil.logd("adcv adverty onCMPOK=" + iABTCv2String);
        Network.UpdateUserData(new AdvertyUserData(iABTCv2String));
    }

    public override BaseAdCanvasObject? genAd(BoardRequest request)
    {
        var board = getAdsWithType(request);
        SdkUtil.logd($"adcv adverty genAd count={listAdsUse.Count}");
        return Framed(board, request.flagShowBound);
    }

    /// <summary>An Adverty click never holds app-open adverts back.</summary>
    public void onclickAdverty()
    {
    }

    protected override void WhenSuspended(bool suspended) => handOff.OnSuspended(suspended);

    /// <summary>
    /// Climbs two levels from the unit; if a parent is missing the result is null and the event is
    /// dropped.
    /// </summary>
    private static AdvertyObject? BoardOf(AdvertyUnit unit) => unit.Owner.Parent?.Parent?.Get<AdvertyObject>();

    /// <summary>
    /// Run this once only: a second run would add each handler again, and boards would hear every
    /// event twice.
    /// </summary>
    private static void Subscribe()
    {
        Network.AdvertySessionActivationFailed += () => SdkUtil.logd("adcv adverty AdvertySessionActivationFailed");
        Network.AdvertySessionTerminated += () => SdkUtil.logd("adcv adverty AdvertySessionTerminated");
        Network.AdvertySessionActivated += () => SdkUtil.logd("adcv adverty AdvertySessionActivated");
        // Of the unit events only this one changes the board, by showing the surface; the others
        // are just logged.
        Network.UnitActivated += unit => BoardOf(unit)?.UnitActivated(unit.Owner);
        Network.UnitActivationFailed += unit => BoardOf(unit)?.UnitActivationFailed(unit.Owner);
        Network.UnitDeactivated += unit => BoardOf(unit)?.UnitDeactivated(unit.Owner);
        Network.UnitViewed += unit => BoardOf(unit)?.UnitViewed(unit.Owner);
        Network.AdDelivered += unit => BoardOf(unit)?.AdDelivered(unit.Owner);
        Network.AdCompleted += unit => BoardOf(unit)?.AdCompleted(unit.Owner);
    }
}
