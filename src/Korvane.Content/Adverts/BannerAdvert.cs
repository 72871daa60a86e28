/*
 * Builds a banner on a canvas of its own, from a campaign, a format and a place. Build turns the
 * place into canvas units, then makes either a poster or a strip, and fixes it to the top, centre
 * or bottom. A collapsible banner is a strip with a poster added beyond it and a button to fold
 * that away. Poster and strip both carry the advert mark.
 */
namespace Korvane.Content;

/// <summary>The adverts that stay up during play: a strip at an edge, the same with a poster beside it, or a rectangle.</summary>
internal static class BannerAdvert
{
    private const float StripHeight = 52;
    private const float StripMargin = 4;
    private const float LeastWidth = 340;

    /// <summary>A strip is in view for hours, so its colour is toned down towards the HUD's.</summary>
    private const float Toning = 0.6f;

    /// <summary>A narrower strip has room for the product and the headline alone.</summary>
    private const float RoomyWidth = 900;

    private static readonly Vector2 RectangleSize = new(300, 250);

    public static BannerView Build(Campaign campaign, AdFormat format, BannerPlace place)
    {
        var canvas = Ui.Screen("Banner", CanvasOrder.Banner);
        // The sign turns a distance from the edge into a canvas offset, where up is positive: a
        // top banner moves down, the others up. A position not named here goes to the bottom.
        var (anchor, inwards) = place.Position switch
        {
            AD_BANNER_POS.TOP => (Anchor.Top, -1),
            AD_BANNER_POS.CENTER => (Anchor.Center, 1),
            _ => (Anchor.Bottom, 1),
        };
        // The offset is a share of the screen, turned into pixels and then canvas units: 0.1 of a
        // height of 720 at scale 1 gives 72, and 76 with the margin.
        var offset = place.Offset * Screen.Size / canvas.ScaleFactor + new Vector2(0, StripMargin);
        // Only a strip uses this width. At scale 2, 600 pixels make 300 units, which is raised to
        // 340. Math.Clamp throws if the HUD slot is ever narrower than that least width.
        var width = Math.Clamp(place.PixelWidth / canvas.ScaleFactor, LeastWidth, HudSlot.Banner.Size.X);
        var banner =
            format == AdFormat.RectangleBanner ? Picture(canvas, campaign, RectangleSize) : Strip(canvas, campaign, width);
        banner.Named("Banner advert").At(anchor, offset.X, offset.Y * inwards);
        var view = new BannerView(canvas.Owner, banner.Owner.Add(new UiButton()));
        if (format != AdFormat.CollapsibleBanner)
        {
            return view;
        }

        // Clears the strip and a second margin: with no offset of its own, the poster starts 4 +
        // 52 + 4 = 60 from the edge.
        var expansion = Picture(canvas, campaign, new Vector2(560, 220))
            .At(anchor, offset.X, (offset.Y + StripHeight + StripMargin) * inwards);
        var collapse = expansion.IconButton("Collapse advert", inwards > 0 ? Icons.Down : Icons.Up, size: 36);
        return view with { Expansion = expansion.Owner, Collapse = collapse.At(Anchor.TopRight, -8, -8) };
    }

    private static UiRect Picture(UiCanvas canvas, Campaign campaign, Vector2 size)
    {
        var frame = canvas.Area("Poster").Sized(size.X, size.Y).Backed(Color.White, Ui.SmallRadius, elevation: 6);
        // The poster is made at twice the frame's size, 600x500 for the rectangle, which leaves
        // detail to spare when the canvas is scaled up.
        frame.Require<UiImage>().Texture = Poster.Of(campaign, (int)size.X * 2, (int)size.Y * 2);
        Mark(frame).At(Anchor.TopLeft, 8, -8);
        return frame;
    }

    private static UiRect Strip(UiCanvas canvas, Campaign campaign, float width)
    {
        var isRoomy = width >= RoomyWidth;
        // At 0.6 the blend is three fifths ink and two fifths the campaign's ground.
        var strip = canvas.Row(isRoomy ? 16 : 8, new Insets(12, 0)).Sized(width, StripHeight)
            .Backed(Color.Lerp(campaign.Ground, Palette.Ink, Toning), Ui.SmallRadius);
        Mark(strip);
        // The mark comes before this spacer and so keeps to the strip's start, while the goods and
        // words sit between the two spacers.
        strip.Spacer();
        var goods = strip.Row(0, new Insets(isRoomy ? 14 : 2, 2)).Backed(campaign.Accent.Lighter(0.55f), UiImage.Round);
        foreach (var product in isRoomy ? [campaign.Left, campaign.Hero, campaign.Right] : (ProductLine[])[campaign.Hero])
        {
            goods.Picture(product.Icon, product == campaign.Hero ? 40 : 34);
        }

        if (isRoomy)
        {
            strip.Label(campaign.Brand, new Typo(22, FontWeight.BoldItalic), campaign.Accent);
            strip.Label(campaign.Headline, new Typo(22, FontWeight.ExtraBold), Color.White);
            strip.Label(campaign.Body, Typo.Small, Color.White.WithAlpha(0.85f));
        }
        else
        {
            var words = strip.Column(0).Flex(20);
            words.Label(campaign.Brand, Typo.Tiny, campaign.Accent);
            words.Label(campaign.Headline, Typo.Strong, Color.White);
        }

        strip.Spacer();
        return strip.Rect;
    }

    /// <summary>
    /// Returns the row so that a poster can pin it to a corner; in a strip it simply takes its turn
    /// in the row.
    /// </summary>
    private static UiRow Mark(Component parent)
    {
        var mark = parent.Row(padding: new Insets(6, 1)).Backed(Palette.Scrim, 5).Untouchable();
        mark.Label(MutilLanguage.getStringWithKey("advert_mark"), Typo.Tiny, Color.White);
        return mark;
    }
}
