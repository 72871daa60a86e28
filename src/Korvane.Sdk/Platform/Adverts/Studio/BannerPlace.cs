namespace Korvane.Sdk;

/// <summary>Where a banner is wanted.</summary>
/// <param name="Width">
/// In density-independent units. Below -1 it is the window's width, and from -1 to 9 the standard one.
/// </param>
/// <param name="Offset">To the right and inwards from its edge, as shares of the window's size.</param>
public readonly record struct BannerPlace(AD_BANNER_POS Position, float Width, Vector2 Offset = default)
{
    private const float StandardWidth = 320;

    /// <summary>The width in pixels, which is never more than the window's.</summary>
    public float PixelWidth =>
        Width < -1
            ? Screen.Width
            : MathF.Min(Screen.Width, (Width > 9 ? Width : StandardWidth) * Screen.Dpi / SdkUtil.BaselineDpi);

    public static float WindowWidth => Screen.Width * SdkUtil.BaselineDpi / Screen.Dpi;
}
