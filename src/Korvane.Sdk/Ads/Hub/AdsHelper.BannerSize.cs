namespace Korvane.Sdk;

// The room that a banner takes. Sizes come in density-independent units.
public sealed partial class AdsHelper
{
    private const int BannerHeight = 50;

    /// <summary>Pixels by which the backdrop stands out on each free side of the banner.</summary>
    private const float BackdropMargin = 2;

    /// <summary>A backdrop for the banner. The hub lays it out, but leaves showing it to the game.</summary>
    public UiImage? ImgBgBanner;

    public static event Action<int, Rect>? CBGetHighBanner;

    /// <summary>The size in pixels.</summary>
    public static float getBannerSize(int bannersize) =>
        OutsideServices.Current.Device.Density * bannersize / SdkUtil.BaselineDpi;

    public static void onGetBanner(int adType, Rect r)
    {
        SdkUtil.logd("aaaaa=" + r);
        CBGetHighBanner?.Invoke(adType, r);
    }

    private void LayOutBackdrop(AD_BANNER_POS location, int width)
    {
        if (width <= 0 || ImgBgBanner?.Rect is not { } backdrop)
        {
            return;
        }

        var halfWidth = (getBannerSize(width) / 2 + BackdropMargin) / Screen.Width;
        var height = (getBannerSize(BannerHeight) + BackdropMargin) / Screen.Height;
        var bottom = location == AD_BANNER_POS.TOP ? 1 - height : 0;
        backdrop.AnchorMin = new Vector2(0.5f - halfWidth, bottom);
        backdrop.AnchorMax = new Vector2(0.5f + halfWidth, bottom + height);
        backdrop.SizeDelta = backdrop.AnchoredPosition = Vector2.Zero;
    }

    private void HideBackdrop() => ImgBgBanner?.Owner.SetActive(false);
}
