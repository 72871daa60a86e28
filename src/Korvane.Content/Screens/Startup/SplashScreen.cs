/*
 * Builds the loading screen and lends its scenery to the first-start questions. `Build` turns a
 * scrim into the sky, adds the scenery and then lays the captions and the progress bar over it.
 * `ShowBeforeScenery` does the reverse for a popup that already has its content, and so must move
 * the scenery behind it. Both go through `Scenery`, which changes the image it is given as well as
 * adding children to it.
 */
namespace Korvane.Content;

/// <summary>The loading screen: the logo over a street, and the bar in the road.</summary>
internal static class SplashScreen
{
    private const float RoadHeight = 120;

    public static SplashLoadingCtr Build() => Ui.Detached(parent =>
    {
        var screen = parent.Scrim("Splash");
        Scenery(screen, withLogo: true);
        // Sits 34 above the bottom edge, within the road's height of 120, and is added after the
        // scenery so that it is drawn over it.
        var progress = screen.Column(8).Wide(520).At(Anchor.Bottom, 0, 34);
        var captions = progress.Row();
        captions.Label("", Typo.Strong, Palette.MutedOnDark).Flex().SetText("startup_loading");
        var percent = captions.Label("", Typo.Strong, Palette.Paper).Wide(60).Aligned(TextAlign.Right);
        screen.Owner.Add(new PictureRelease { Pictures = SplashBackdrop.All });
        // The bar is created here, after the captions, and therefore comes below them in the
        // column.
        return screen.Owner.Add(new SplashLoadingCtr { imgFill = progress.ProgressBar(Palette.Gold, 16), txtFill = percent });
    });

    /// <summary>Shows a first-start question before the splash's scenery, so that the store's welcome waits unseen.</summary>
    public static void ShowBeforeScenery(this Popup popup, bool withLogo = false)
    {
        // The popup's content exists already, and a new child would be drawn over it; index 0 puts
        // the scenery behind. The popup's root must carry a `UiImage`, which becomes the sky.
        Scenery(popup.Root.Require<UiImage>(), withLogo).Owner.SiblingIndex = 0;
        popup.Root.SetActive(true);
    }

    private static UiRect Scenery(UiImage screen, bool withLogo)
    {
        (screen.Texture, screen.Color, screen.PreserveAspect) = (SplashBackdrop.Sky, Palette.Paper, false);
        var scenery = screen.Area("Scenery").Fill();
        Cloud(scenery, Anchor.TopLeft, 70, -90, width: 220);
        Cloud(scenery, Anchor.TopRight, -60, -170, width: 180);
        Cloud(scenery, Anchor.TopRight, -250, -50, width: 120);
        scenery.Picture(SplashBackdrop.Street, 0)
            .Sized(SplashBackdrop.StreetWidth, SplashBackdrop.StreetHeight)
            .At(Anchor.Bottom, 0, RoadHeight);
        if (withLogo)
        {
            scenery.Picture(Logo.Picture, 0).Sized(Logo.Width, Logo.Height).At(Anchor.Center, 0, 130);
        }

        // Anchoring to both bottom corners, as the next statement does, makes the road span the
        // screen at any width.
        var road = scenery.Shape(Palette.Ink, 0).At(Anchor.Bottom).Tall(RoadHeight);
        (road.Rect.AnchorMin, road.Rect.AnchorMax) = (Anchor.BottomLeft, Anchor.BottomRight);
        // Insets of -1 and 110 on a road 120 tall leave a strip 11 high, which reaches one unit
        // past the road's edge.
        road.Shape(Palette.Line, 0).Fill(new Insets(0, -1, 0, RoadHeight - 10));
        return scenery;
    }

    /// <summary>
    /// The factor 0.4 is the cloud texture's own proportion, 160 to 400, so a width of 220 gives a
    /// height of 88.
    /// </summary>
    private static void Cloud(Component sky, Vector2 anchor, float x, float y, float width) =>
        sky.Picture(SplashBackdrop.Cloud, width).Tall(width * 0.4f).At(anchor, x, y).Color = Palette.Paper.WithAlpha(0.8f);
}
