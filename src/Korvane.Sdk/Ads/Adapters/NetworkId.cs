namespace Korvane.Sdk;

/// <summary>The numbers by which the remote configuration names advert sources.</summary>
public static class NetworkId
{
    public const int Admob = 0;
    public const int LevelPlay = 3;
    public const int MaxDisabled = 6;
    public const int MyTarget = 8;
    public const int Yandex = 9;
    public const int AdmobLow = 10;
    public const int MaxLow = 11;
    public const int TopOn = 12;

    /// <summary>In a list of interstitial sources, this adapter's full-screen native advert.</summary>
    public const int Max = 60;

    // These have no adapter of their own: each is another kind of advert from AdMob or MAX.
    public const int AdmobNative = 20;
    public const int AdmobAppOpen = 21;
    public const int MaxAppOpen = 61;

    public static bool IsFullScreenNative(int id) => id is AdmobNative or Max;

    public static bool IsAppOpen(int id) => id is AdmobAppOpen or MaxAppOpen;

    public static int AdapterOf(int id) => id switch
    {
        AdmobNative or AdmobAppOpen => Admob,
        MaxAppOpen => Max,
        _ => id,
    };
}
