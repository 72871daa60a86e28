/*
 * Offers another game on a button, choosing it anew only after the present one has been held for
 * 90 seconds. Starting and each later enabling lead to showPromoGame, which hides the button, lets
 * ChooseGame pick, and reads the icon only when it is already in the cache. ShowOrReplace then
 * settles which game is drawn, and Show records it as the present one. The hold lasts through
 * timeShoPromogame, which Hold stamps at each successful choice.
 */
namespace Korvane.Sdk;

/// <summary>The promotion button. It has no timer: it moves to the next game when it is shown again after a while.</summary>
public sealed class WrapperBtOtherGame : Component
{
    private const long HoldMilliseconds = 90_000;

    public required PromoGame gameOther;

    /// <summary>When the present game was chosen, in wall-clock milliseconds; 0 before the first choice.</summary>
    private long timeShoPromogame;
    /// <summary>
    /// Set in Show alone, so it names the game last drawn, even when that was a replacement for the
    /// chosen one.
    /// </summary>
    private PromoGameOb? gameProCurr;
    /// <summary>
    /// Keeps WhenEnabled idle until WhenStarted has run, so that starting does not show the
    /// promotion twice.
    /// </summary>
    private bool isfirst = true;

    /// <summary>The button stays hidden while the chosen game's icon is not in the cache.</summary>
    public void showPromoGame()
    {
        Trace(0);
        // Hidden before choosing, so both exits without a game or a cached icon leave the button
        // hidden.
        gameOther.Owner.SetActive(false);
        if (ChooseGame() is not { } game)
        {
            return;
        }

        Trace(2);
        if (game.IsIconCached())
        {
            ReadIcon(game, icon => ShowOrReplace(game, icon));
        }
    }

    protected override void WhenStarted()
    {
        isfirst = false;
        showPromoGame();
    }

    protected override void WhenEnabled()
    {
        if (!isfirst)
        {
            showPromoGame();
        }
    }

    private static void Trace(int step) => SdkUtil.Trace("promo showPromoGame " + step);

    private PromoGameOb? ChooseGame()
    {
        if (timeShoPromogame <= 0)
        {
            Trace(10);
            return Hold(FIRhelper.Instance.getGamePromo(), step: 100);
        }

        Trace(11);
        // A game chosen at 1,000,000 ms is kept at 1,060,000, since 60,000 is below the hold; at
        // 1,090,000 the next one is asked for.
        if (GameHelper.CurrentTimeMilisReal() - timeShoPromogame < HoldMilliseconds)
        {
            Trace(1103);
            return gameProCurr;
        }

        Trace(110);
        var next = Hold(FIRhelper.Instance.nextGamePromo(), step: 1100);
        if (next == null)
        {
            Trace(1101);
        }

        // Without a next game the present one stays, and its old stamp too, so the following
        // showing asks again.
        return next ?? gameProCurr;
    }

    private PromoGameOb? Hold(PromoGameOb? game, int step)
    {
        if (game != null)
        {
            Trace(step);
            timeShoPromogame = GameHelper.CurrentTimeMilisReal();
        }

        return game;
    }

    private void ShowOrReplace(PromoGameOb game, Texture? icon)
    {
        // Null means the icon could not be read. One other game is tried, and its result is shown
        // even if that icon is null too.
        if (icon == null && FIRhelper.Instance.getGameHasIcon() is { } other)
        {
            ReadIcon(other, otherIcon => Show(other, otherIcon));
        }
        else
        {
            Show(game, icon);
        }
    }

    private void Show(PromoGameOb game, Texture? icon)
    {
        gameProCurr = game;
        gameOther.intitGame(game);
        gameOther.show(icon);
    }

    private void ReadIcon(PromoGameOb game, Action<Texture?> done) =>
        ImageLoader.Instance.loadTexttureFromCache(game.IconCacheName(), ImageLoader.IconSize, ImageLoader.IconSize, icon =>
        {
            // The read reports through a callback, which may come after the button's destruction;
            // its parts must not be touched then.
            if (!IsDestroyed)
            {
                done(icon);
            }
        });
}
