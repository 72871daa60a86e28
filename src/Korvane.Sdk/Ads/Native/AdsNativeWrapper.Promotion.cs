/*
 * Fetches a game to promote, loads its pictures and shows the card until an advert takes over.
 * getPromo picks the game and loadAndShowPromo loads the picture that fits the orientation; if the
 * view's icon is active, OnContentLoaded loads that next, and pushPromoGame shows the result. The
 * loads answer later, so their callbacks check again whether the slot still wants a card.
 */
namespace Korvane.Sdk;

// The card that promotes another game while the slot has no advert.
public sealed partial class AdsNativeWrapper
{
    private static readonly (int Width, int Height) WidePicture = (556, 256);
    private static readonly (int Width, int Height) TallPicture = (256, 292);

    public MyAdNativeOrient AdOrientation = MyAdNativeOrient.Horizontal;

    private PromoGameOb? myGamePromo;

    /// <summary>The card's picture, while its icon is loading.</summary>
    private Texture? ttTmpContent;

    /// <summary>The card is on show.</summary>
    public bool isShowMyGame { get; private set; }

    /// <summary>
    /// The first call picks a game; later ones retry its pictures until the card is on show.
    /// </summary>
    private void PromoteMeanwhile()
    {
        if (myGamePromo is null)
        {
            getPromo();
        }
        else if (!isShowMyGame)
        {
            loadAndShowPromo();
        }
    }

    private void getPromo()
    {
        if (!HideIfRuledOut())
        {
            Note("getPromo");
            myGamePromo = FIRhelper.Instance.OrNull()?.getGame4Native(AdOrientation);
            loadAndShowPromo();
        }
    }

    private void loadAndShowPromo()
    {
        if (myGamePromo is not { } game)
        {
            return;
        }

        Note("loadAndShowPromo=" + game.name);
        var (address, size) = AdOrientation == MyAdNativeOrient.Horizontal ? (game.imgH, WidePicture) : (game.imgV, TallPicture);
        // The game travels with the callback, so a later choice in myGamePromo can't mix two
        // games' texts and pictures.
        ImageLoader.loadImageTexture(address, size.Width, size.Height, content => OnContentLoaded(game, content));
    }

    private void OnContentLoaded(PromoGameOb game, Texture? content)
    {
        Note("loadAndShowPromo on load content");
        if (isDestroyed || content is null)
        {
            return;
        }

        if (!adNativeObject.isActiveIcon())
        {
            pushPromoGame(game, null, content);
            return;
        }

        // Kept so that WhenDestroyed can release the picture if the slot goes before the icon
        // comes. A null icon doesn't stop the card.
        ttTmpContent = content;
        ImageLoader.loadImageTexture(game.getImg(0), ImageLoader.IconSize, ImageLoader.IconSize, icon =>
        {
            Note("downicGame on load icon");
            ttTmpContent = null;
            pushPromoGame(game, icon, content);
        });
    }

    private void pushPromoGame(PromoGameOb game, Texture? ttIcon, Texture ttContent)
    {
        // An advert that came while the pictures were loading keeps its place.
        if (isDestroyed || isLoaed)
        {
            return;
        }

        Note("pushPromoGame=" + game.name);
        // The card's age counts from here, so Refresh looks for another game after timeRefresh
        // seconds.
        tLoadAd = SdkUtil.CurrentTimeMilis();
        isShowMyGame = true;
        adNativeObject.pushPromoToNative(game, ttIcon, ttContent);
        adNativeObject.switchAdType(AdsNativeObject.PromotionType);
    }
}
