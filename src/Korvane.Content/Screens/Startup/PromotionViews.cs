/*
 * Lays out the promotion of other games and hands the finished parts to the SDK's components
 * through their fields. `Button` shows one tile, while `Grid` gives its list a template from which
 * tiles are made on demand; both depend on `Tile`. The two house adverts share `Poster` and
 * `CloseButton`, and differ in the component that drives them and in whether they start hidden. In
 * each advert the parts come first, then the component that refers to them, then the click
 * handlers, which are methods of that component.
 */
namespace Korvane.Content;

/// <summary>The layouts in which the maker's other games are promoted.</summary>
public static class PromotionViews
{
    public const string ButtonPath = "Promotion/Button";
    public const string GridPath = "Promotion/Grid";
    public const string HouseAdvertPath = "Popup/PopupMyOpenAds";

    private const float TileSide = 88;

    private static readonly Vector2 PosterSize = new(900, 560);

    private static readonly Texture Placeholder = Brush.Define(8, 8, brush => brush.Fill(Palette.Line));

    /// <summary>One tile; hidden while there is nothing to promote.</summary>
    public static WrapperBtOtherGame Button(Component parent)
    {
        var place = parent.Area("Promoted game").Sized(TileSide, TileSide);
        // Only the tile is hidden. The wrapper sits on the surrounding place, which stays active.
        return place.Owner.Add(new WrapperBtOtherGame { gameOther = Tile(place).Hidden() });
    }

    /// <summary>A row of tiles; hidden while there is nothing to promote.</summary>
    public static ListOtherGame Grid(Component parent)
    {
        var place = parent.Column(0).Named("More games");
        return place.Owner.Add(new ListOtherGame
        {
            obList = place.Row(justify: Alignment.Center).Owner,
            obPref = new Template<PromoGame>(() => Ui.Detached(Tile)),
            spGameDef = Placeholder,
        });
    }

    /// <summary>Starts inactive, so that it can be given its advert first.</summary>
    internal static PopupMyOpenAds HouseAdvert(Component parent)
    {
        var screen = parent.Scrim("House advert").Hidden();
        var poster = Poster(screen);
        var close = CloseButton(poster);
        // The tick is taken to be the close button's first child, so anything put before the icon
        // there would be picked up in its stead. `Require` takes the circle from the button's own
        // object.
        var advert = screen.Owner.Add(new PopupMyOpenAds
        {
            btClose = close,
            imgCircle = close.Require<UiImage>(),
            imgTick = close.Owner.Children[0].Require<UiImage>(),
            imgContent = poster,
        });
        poster.AsButton().OnClick(advert.onclickAds);
        close.OnClick(advert.onClickClose);
        return advert;
    }

    internal static MyOpenAdsStaticCtrl StaticHouseAdvert(Component parent)
    {
        var screen = parent.Area("House advert");
        var poster = Poster(screen);
        var close = CloseButton(poster);
        // This component takes the close button's scene object, not the button itself as the popup
        // does.
        var advert = screen.Owner.Add(new MyOpenAdsStaticCtrl { btCclose = close.Owner, imgBg = poster });
        poster.AsButton().OnClick(advert.onClickAds);
        close.OnClick(advert.OnCloseClick);
        return advert;
    }

    private static UiImage Poster(Component screen)
    {
        var poster = screen.Picture(Logo.Picture, 0).Named("Poster").Sized(PosterSize.X, PosterSize.Y);
        poster.BlocksPointer = true;
        return poster;
    }

    private static UiButton CloseButton(Component poster) =>
        poster.IconButton("Close", Icons.Close, ButtonStyle.Glass).At(Anchor.TopRight, -10, -10).OnKey(Key.Escape);

    private static PromoGame Tile(Component parent)
    {
        var tile = parent.Area("Tile").Sized(TileSide, TileSide).Backed(Palette.Paper).Bordered(Palette.Line);
        // An inset of 6 on each side leaves a picture of 76 by 76 in the tile of 88, with the
        // paper showing round it as a frame.
        var picture = tile.Area("Window").Fill(6).Picture(Placeholder, 0).Fill();
        // `Badge` returns an inner part of the badge, so it is the parent that has to be moved to
        // the corner.
        tile.Badge(MutilLanguage.getStringWithKey("promotion_badge"), Palette.Orange).Rect.Parent!.At(Anchor.TopLeft, -4, 4);
        return tile.Owner.Add(new PromoGame { uiBt = tile.AsButton(), uiImg = picture, spDefault = Placeholder });
    }
}
