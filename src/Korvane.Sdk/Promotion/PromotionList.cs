namespace Korvane.Sdk;

/// <summary>The stored list of promoted games, and their icons in the picture cache.</summary>
internal static class PromotionList
{
    private const string Key = "cf_game_promo";
    private const int ShortestList = 11;
    private const int IconsFetchedAhead = 5;

    /// <summary>Null when there is no list, or none that can be read.</summary>
    public static List<PromoGameOb>? Load()
    {
        var text = Preferences.GetString(Key);
        try
        {
            return text.Length >= ShortestList ? JsonMap.Parse(text).Maps("games").ConvertAll(PromoGameOb.FromJson) : null;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    public static void Save(List<PromoGameOb> games) =>
        Preferences.SetString(Key, JsonText.Write(new { games = games.ConvertAll(game => game.ToJson()) }));

    public static void Clear() => Preferences.SetString(Key, "");

    /// <summary>One lap of the list that begins at the given position.</summary>
    public static IEnumerable<PromoGameOb> LapFrom(this List<PromoGameOb> games, int start) =>
        Enumerable.Range(start, games.Count).Select(position => games[position % games.Count]);

    public static string IconCacheName(this PromoGameOb game) => ImageLoader.url2nameData(game.getImg(0), DownLoadUtil.TypeImage);

    public static bool IsIconCached(this PromoGameOb game) => File.Exists(DownLoadUtil.CachePath(game.IconCacheName()));

    public static void PrefetchIcons(List<PromoGameOb> games, string firstPackage)
    {
        var start = Math.Max(0, games.FindIndex(game => game.pkg == firstPackage));
        foreach (var game in games.LapFrom(start).Take(IconsFetchedAhead).Where(game => !game.IsIconCached()))
        {
            ImageLoader.Prefetch(game.getImg(0));
        }
    }
}
