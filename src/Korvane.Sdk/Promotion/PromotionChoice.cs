namespace Korvane.Sdk;

/// <summary>
/// Which promoted game the button, the grid and the native slots show, and what a click on one does. Clicked games step
/// aside for a day, so that the others get their turn.
/// </summary>
internal sealed partial class PromotionChoice
{
    private const string PromotionVersionKey = "mem_ver_gamepromo";
    private const string NextPageKey = "mem_idx_promo_ed";
    private const int ShortestPromotionLink = 11;

    private PromoGameOb? gamePromoCurr;

    /// <summary>The promotion button's game: the one it has, or else the next in turn that was not clicked lately.</summary>
    public PromoGameOb? getGamePromo()
    {
        if (gamePromoCurr != null || PromotionList.Load() is not { } games)
        {
            return gamePromoCurr;
        }

        var memory = PromotionMemory.Button;
        var unclicked = games.FindAll(game => !memory.WasClicked(game));
        var turn = unclicked.FindIndex(memory.MayComeNext);
        if (turn >= 0 && games.Count > 1)
        {
            memory.Next = unclicked[(turn + 1) % unclicked.Count].pkg;
        }

        gamePromoCurr = unclicked.ElementAtOrDefault(Math.Max(turn, 0));
        if (gamePromoCurr != null)
        {
            downLoadIconPromoGame(games, gamePromoCurr.pkg);
        }

        return gamePromoCurr;
    }

    public PromoGameOb? nextGamePromo()
    {
        gamePromoCurr = null;
        return getGamePromo();
    }

    /// <summary>A game whose icon is in the cache, unclicked if there is such a one.</summary>
    public PromoGameOb? getGameHasIcon() =>
        PromotionList.Load()?.Where(game => game.IsIconCached()).OrderBy(PromotionMemory.Button.WasClicked).FirstOrDefault();

    /// <summary>The next page of the promoted-games grid. Clicked games only fill up a page that would be short.</summary>
    public List<PromoGameOb>? getListGamePromo(int num)
    {
        if (PromotionList.Load() is not { } games)
        {
            return null;
        }

        var stored = Preferences.GetInt(NextPageKey);
        var start = stored >= 0 && stored < games.Count ? stored : 0;
        SdkUtil.Trace($"fir getListGamePromo idxproed={start}");
        List<PromoGameOb> page = [], reserve = [];
        foreach (var game in games.LapFrom(start).TakeWhile(_ => page.Count < num))
        {
            (game.imgH, game.imgV) = ("", "");
            (PromotionMemory.Button.WasClicked(game) ? reserve : page).Add(game);
        }

        Preferences.SetInt(NextPageKey, (start + page.Count + reserve.Count) % Math.Max(games.Count, 1));
        page.AddRange(reserve.Take(num - page.Count));
        if (page.Count > 0)
        {
            downLoadIconPromoGame(games, page[^1].pkg);
        }

        return page;
    }

    public void downLoadIconPromoGame(List<PromoGameOb> games, string pkgstart) => PromotionList.PrefetchIcons(games, pkgstart);

    public void onClickPromoGame(PromoGameOb? game) =>
        FollowPromotion(game, PromotionMemory.Button, "click_promo", gamePromoCurr, nextGamePromo);

    /// <summary>A game clicked on the button or the grid is left out for a day.</summary>
    public void checkOvertimePromoClick() => PromotionMemory.Button.ForgetClicksOlderThan(TimeSpan.FromDays(1));

    private static void FollowPromotion(
        PromoGameOb? game, PromotionMemory memory, string eventName, PromoGameOb? current, Func<PromoGameOb?> chooseNext)
    {
        if (game == null)
        {
            return;
        }

        memory.RecordClick(game);
        FIRhelper.logEvent(eventName);
        CrossPromotion.ReportClick(game);
        if (current == null || current.name == game.name)
        {
            chooseNext();
        }

        if (game.link.Length >= ShortestPromotionLink)
        {
            GameHelper.Instance.gotoLink(game.link);
        }
        else
        {
            GameHelper.Instance.gotoStore(game.pkg);
        }
    }

    /// <summary>Takes the remote list when its version is higher or it holds a new game; mere edits and removals wait.</summary>
    public void parserPromo()
    {
        if (RemoteValues.Map("cf_game_promo_android") is not { } remote)
        {
            return;
        }

        SdkUtil.Trace("fir cf_game_promo");
        var version = remote.Integer("ver", 0);
        if (Preferences.GetInt(PromotionVersionKey) < version)
        {
            gamePromoCurr = null;
            Preferences.SetInt(PromotionVersionKey, version);
            PromotionList.Clear();
            (PromotionMemory.Button.Next, PromotionMemory.Native.Next) = ("", "");
        }

        if (!remote.ContainsKey("games"))
        {
            return;
        }

        var offered = remote.Maps("games").ConvertAll(PromoGameOb.FromJson);
        var stored = PromotionList.Load() ?? [];
        if (stored.Count == 0 || offered.Exists(game => !stored.Exists(known => known.pkg == game.pkg)))
        {
            PromotionList.Save(offered);
            nextGamePromo();
        }
    }
}
