/*
 * Gives the hub's callers the promotion features by forwarding each call to one PromotionChoice.
 * That object keeps the current button game and the current native game, so everything that asks
 * through the same hub shares one choice.
 */
namespace Korvane.Sdk;

public sealed partial class FIRhelper
{
    private readonly PromotionChoice promotion = new();

    /// <inheritdoc cref="PromotionChoice.getGamePromo"/>
    public PromoGameOb? getGamePromo() => promotion.getGamePromo();

    /// <summary>
    /// Drops the current game before choosing, so it returns null when there is no list or every
    /// game was clicked lately.
    /// </summary>
    public PromoGameOb? nextGamePromo() => promotion.nextGamePromo();

    /// <inheritdoc cref="PromotionChoice.getGameHasIcon"/>
    public PromoGameOb? getGameHasIcon() => promotion.getGameHasIcon();

    /// <inheritdoc cref="PromotionChoice.getListGamePromo"/>
    public List<PromoGameOb>? getListGamePromo(int num) => promotion.getListGamePromo(num);

    public void downLoadIconPromoGame(List<PromoGameOb> games, string pkgstart) =>
        promotion.downLoadIconPromoGame(games, pkgstart);

    public void onClickPromoGame(PromoGameOb? game) => promotion.onClickPromoGame(game);

    /// <inheritdoc cref="PromotionChoice.checkOvertimePromoClick"/>
    public void checkOvertimePromoClick() => promotion.checkOvertimePromoClick();

    /// <inheritdoc cref="PromotionChoice.getGame4Native"/>
    public PromoGameOb? getGame4Native(MyAdNativeOrient orient) => promotion.getGame4Native(orient);

    /// <summary>
    /// Asks for a horizontal picture, whatever shape was chosen before.
    /// </summary>
    public PromoGameOb? nextPromo4Native() => promotion.nextPromo4Native();

    public void onclickNativePromo(PromoGameOb? game) => promotion.onclickNativePromo(game);

    private void parserPromo() => promotion.parserPromo();
}
