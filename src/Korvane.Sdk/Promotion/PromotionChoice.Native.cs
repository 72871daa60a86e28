namespace Korvane.Sdk;

internal sealed partial class PromotionChoice
{
    /// <summary>The slots that ask within this long of the very first request all get the same game.</summary>
    private const long NativeHoldMilliseconds = 10_000;

    private PromoGameOb? gameNtPromoCurr;
    private long tMemPromo4Native = -1;

    /// <summary>A promoted game with a picture of the given shape, for a native slot that has no advert.</summary>
    public PromoGameOb? getGame4Native(MyAdNativeOrient orient)
    {
        var now = SdkUtil.CurrentTimeMilis();
        if (tMemPromo4Native < 0)
        {
            tMemPromo4Native = now;
        }

        var isHeld = gameNtPromoCurr != null && now - tMemPromo4Native < NativeHoldMilliseconds;
        if (!isHeld && PromotionList.Load() is { } games)
        {
            gameNtPromoCurr = ChooseNative(games, orient);
        }

        return gameNtPromoCurr;
    }

    public PromoGameOb? nextPromo4Native()
    {
        gameNtPromoCurr = null;
        return getGame4Native(MyAdNativeOrient.Horizontal);
    }

    public void onclickNativePromo(PromoGameOb? game) =>
        FollowPromotion(game, PromotionMemory.Native, "click_promont", gameNtPromoCurr, nextPromo4Native);

    private static PromoGameOb? ChooseNative(List<PromoGameOb> games, MyAdNativeOrient orient)
    {
        var memory = PromotionMemory.Native;
        var pictured = games.FindAll(game => (orient == MyAdNativeOrient.Horizontal ? game.imgH : game.imgV).Length > 0);
        var unclicked = pictured.FindAll(game => !memory.WasClicked(game));
        var chosen = unclicked.Find(memory.MayComeNext) ?? unclicked.FirstOrDefault() ?? pictured.FirstOrDefault();
        if (unclicked.Count == 0)
        {
            memory.Clear();
        }

        if (chosen != null)
        {
            memory.Next = games[(games.IndexOf(chosen) + 1) % games.Count].pkg;
        }

        return chosen;
    }
}
