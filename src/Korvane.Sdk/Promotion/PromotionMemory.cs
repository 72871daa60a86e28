namespace Korvane.Sdk;

/// <summary>What one kind of promotion remembers between runs: the games clicked, and which game is to come next.</summary>
internal sealed class PromotionMemory(string clicksKey, string nextKey)
{
    public static readonly PromotionMemory Button = new("mem_game_promo_click", "mem_game_will_promo");
    public static readonly PromotionMemory Native = new("mem_game_ntpromo_click", "mem_game_will_ntpromo");

    private const int ShortestPackage = 5;

    /// <summary>The package of the game to show next.</summary>
    public string Next
    {
        get => Preferences.GetString(nextKey);
        set => Preferences.SetString(nextKey, value);
    }

    /// <summary>";package,milliseconds" for each click.</summary>
    private string Clicks
    {
        get => Preferences.GetString(clicksKey);
        set => Preferences.SetString(clicksKey, value);
    }

    public bool WasClicked(PromoGameOb game) => Clicks.Contains(game.pkg);

    /// <summary>Any game may come next while none is named.</summary>
    public bool MayComeNext(PromoGameOb game) => Next.Length < ShortestPackage || Next == game.pkg;

    public void RecordClick(PromoGameOb game) => Clicks += $";{game.pkg},{GameHelper.CurrentTimeMilisReal()}";

    public void Clear() => (Clicks, Next) = ("", "");

    public void ForgetClicksOlderThan(TimeSpan age)
    {
        var oldest = GameHelper.CurrentTimeMilisReal() - (long)age.TotalMilliseconds;
        var clicks = Clicks.Split(';').Where(click => TimeOf(click) != null).ToList();
        if (clicks.RemoveAll(click => TimeOf(click) < oldest) > 0)
        {
            Clicks = string.Join(';', clicks);
        }
    }

    private static long? TimeOf(string click) =>
        click.Split(',') is [_, var stamp] && long.TryParse(stamp, out var time) ? time : null;
}
