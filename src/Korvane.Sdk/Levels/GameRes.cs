namespace Korvane.Sdk;

/// <summary>
/// The SDK's levels and resource counters. Its common level measures time played, has nothing to do with the store's level,
/// and is what the advert rules and the connectivity gate go by.
/// </summary>
public sealed partial class GameRes
{
    private const string CommonLevelKey = "game_res_lv_cm";
    private const string LevelKeyPrefix = "game_res_lv_";
    private const int NotRead = -1;

    private static readonly GameRes Shared = new();
    private static int lvCommon = NotRead;

    static GameRes() => RunState.Register(() => lvCommon = NotRead);

    private static PlayerPrefsBase Store => PlayerPrefsBase.Instance();

    public static GameRes Instance() => Shared;

    public static int LevelCommon() => lvCommon >= 0 ? lvCommon : lvCommon = Store.getInt(CommonLevelKey, 1);

    public static int GetLevel(Level_type type) => GetLevel(NameOf(type));

    /// <summary>No name means the common level.</summary>
    public static int GetLevel(string? name) =>
        string.IsNullOrEmpty(name) ? LevelCommon() : Store.getInt(LevelKeyPrefix + name, 1);

    public static void SetLevel(Level_type type, int lv) => SetLevel(NameOf(type), lv);

    public static void SetLevel(string? name, int lv)
    {
        if (string.IsNullOrEmpty(name))
        {
            lvCommon = lv;
            Store.setInt(CommonLevelKey, lv);
        }
        else
        {
            Store.setInt(LevelKeyPrefix + name, lv);
        }
    }

    /// <summary>Raises the common level and the given one, and lets every advert placement count its shows afresh.</summary>
    public static void IncreaseLevel(Level_type type)
    {
        IncreaseLevel(NameOf(type));
        AdsHelper.Instance?.resetCfAdsPlacement();
    }

    public static void IncreaseLevel(string name)
    {
        SetLevel(Level_type.Common, LevelCommon() + 1);
        if (name.Length > 0)
        {
            SetLevel(name, GetLevel(name) + 1);
        }
    }

    /// <summary>Takes over the level that older versions kept under another key.</summary>
    public static void transLevelOld2New()
    {
        var old = Store.getInt("game_res_level", 1);
        if (old > GetLevel(Level_type.Normal))
        {
            SetLevel(Level_type.Normal, old);
        }
    }

    private static string NameOf(Level_type type) => type == Level_type.Common ? "" : type.ToString().ToLowerInvariant();
}
