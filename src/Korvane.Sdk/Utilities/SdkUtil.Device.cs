namespace Korvane.Sdk;

public static partial class SdkUtil
{
    /// <summary>The density at which a banner's unit of size is one pixel.</summary>
    internal const float BaselineDpi = 160;

    private const double PhoneAspect = 1.65;
    private const int WeakDeviceMegabytes = 3999;
    private const float FallbackDpi = 264;

    private static IDevice Device => OutsideServices.Current.Device;

    /// <summary>The phone system's API level; 0 when it can't be read.</summary>
    public static int getAndroidBuildVersion() => Device.ApiLevel;

    /// <summary>Whether the screen is tablet-shaped, such as 4:3.</summary>
    public static bool isiPad()
    {
        var shorter = Math.Min(Screen.Width, Screen.Height);
        return shorter > 0 && (double)Math.Max(Screen.Width, Screen.Height) / shorter < PhoneAspect;
    }

    public static bool isDevicesStrong() => Device.MemoryMegabytes > WeakDeviceMegabytes;

    public static float ScreenDpi()
    {
        var reported = Device.Density;
        var dpi = reported switch
        {
            <= 0 => FallbackDpi,
            <= 1 => reported * 1.5f,
            _ => reported,
        };
        Trace("Android dpi=" + reported);
        Trace("screen dpi=" + dpi);
        return dpi;
    }

    public static float GetSizeBanner(int h) => (isiPad() ? 90 : h) * Device.Density / BaselineDpi;

    public static float getHeightBanner() => ScreenDpi() * (isiPad() ? 100 : 60) / BaselineDpi;
}
