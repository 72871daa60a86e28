namespace Korvane.Sdk;

/// <summary>The places of native adverts. The hub knows each by its name.</summary>
public enum E_PlacementNative
{
    nt_default = 0,
    nt_choise_langage = 1,
    nt_splash = 2,
    nt_main = 3,
    nt_shop = 4,
    nt_loading = 5,
    nt_win = 6,
    nt_lose = 7,
    nt_setting = 8,
    nt_profile = 9,
    nt_other1 = 10,
    nt_other2 = 11,
    nt_other3 = 12,
}
