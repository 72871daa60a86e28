namespace Korvane.Sdk;

// The room that a banner takes. Sizes come in density-independent units.
internal sealed partial class NormalBanner
{
    private const int BannerHeight = 50;

    /// <summary>Pixels by which the backdrop stands out on each free side of the banner.</summary>
    private const float BackdropMargin = 2;

    public void HideBackdrop() => hub.ImgBgBanner?.Owner.SetActive(false);

    private void LayOutBackdrop(AD_BANNER_POS location, int width)
    {
        if (width <= 0 || hub.ImgBgBanner?.Rect is not { } backdrop)
        {
            return;
        }

        var halfWidth = (AdsHelper.getBannerSize(width) / 2 + BackdropMargin) / Screen.Width;
        var height = (AdsHelper.getBannerSize(BannerHeight) + BackdropMargin) / Screen.Height;
        var bottom = location == AD_BANNER_POS.TOP ? 1 - height : 0;
        backdrop.AnchorMin = new Vector2(0.5f - halfWidth, bottom);
        backdrop.AnchorMax = new Vector2(0.5f + halfWidth, bottom + height);
        backdrop.SizeDelta = backdrop.AnchoredPosition = Vector2.Zero;
    }
}
