/*
 * Draws adverts for campaigns and keeps the finished textures. Of looks a poster up by campaign,
 * width and height, and on a miss gives Brush.Define a callback to Paint. Paint chooses one of
 * three layouts by the ratio of width to height; each calls PaintScene first, as its ground covers
 * the whole sheet, and then adds the words. Parts drawn through Stamp are laid out on a square of
 * 100 by 100 units, so they scale with the size given.
 */
namespace Korvane.Content;

/// <summary>Paints a campaign as a poster of any shape: a strip, a landscape, a square or a portrait.</summary>
public static class Poster
{
    private const int Rays = 16;

    /// <summary>
    /// Nothing here removes an entry, so each distinct size that is asked for keeps its texture.
    /// </summary>
    private static readonly Dictionary<(Campaign, int Width, int Height), Texture> Painted = [];

    /// <summary>The poster at a size in pixels. Everyone who asks for the same one shares it.</summary>
    public static Texture Of(Campaign campaign, int width, int height)
    {
        if (!Painted.TryGetValue((campaign, width, height), out var poster))
        {
            Painted[(campaign, width, height)] = poster = Brush.Define(width, height, sheet => Paint(sheet, campaign));
        }

        return poster;
    }

    public static void Paint(Brush sheet, Campaign campaign)
    {
        var (width, height) = (sheet.Width, sheet.Height);
        // At a height of 300, a width of 1000 makes a strip, 900 or 400 a landscape, and 375 or
        // less the upright layout.
        if (width > height * 3)
        {
            PaintStrip(sheet, campaign);
        }
        else if (width > height * 1.25f)
        {
            // At 800 by 400 the goods are 296 wide and span 448 to 744, and the words span 44 to
            // 388, so the two stay apart.
            var goods = MathF.Min(height * 0.82f, width * 0.37f);
            PaintScene(sheet, campaign, new Vector2(width * 0.745f, height * 0.5f), goods);
            PaintWords(sheet, campaign, new Vector2(width * 0.27f, height * 0.5f), MathF.Min(width * 0.43f, height));
        }
        else
        {
            var goods = MathF.Min(height * 0.46f, width * 0.8f);
            PaintScene(sheet, campaign, new Vector2(width / 2, height * 0.72f), goods);
            PaintWords(sheet, campaign, new Vector2(width / 2, height * 0.25f), MathF.Min(width * 0.86f, height * 0.6f));
        }
    }

    /// <summary>The campaign's colour, with light streaming from a point.</summary>
    public static void PaintGround(Brush sheet, Campaign campaign, Vector2 light)
    {
        sheet.Gradient(0, 0, sheet.Width, sheet.Height, [campaign.Ground.Lighter(0.06f), campaign.Ground.Darker(0.28f)]);
        for (var ray = 0; ray < Rays; ray++)
        {
            // A wedge reaches half its stamp, which is width plus height. That is more than the
            // sheet's diagonal, so rays from a light inside the sheet run past its edges.
            sheet.Stamp(light.X, light.Y, (sheet.Width + sheet.Height) * 2,
                fan => fan.Shape("M50 50L45 0H55Z", Color.White.WithAlpha(0.055f)), ray * 360f / Rays);
        }

        sheet.Glow(light.X, light.Y, MathF.Min(sheet.Width, sheet.Height) * 0.75f, campaign.Accent.WithAlpha(0.4f));
    }

    private static void PaintScene(Brush sheet, Campaign campaign, Vector2 centre, float size)
    {
        PaintGround(sheet, campaign, centre);
        sheet.Stamp(centre.X, centre.Y, size, stage =>
        {
            stage.Circle(50, 50, 50, Color.White.WithAlpha(0.16f));
            stage.Circle(50, 50, 44, campaign.Accent.Lighter(0.55f));
            PaintProduct(stage, campaign.Left.Icon, new Vector2(15, 66), 52, -12);
            PaintProduct(stage, campaign.Right.Icon, new Vector2(85, 66), 52, 12);
            // The hero comes last because it overlaps the products on both sides.
            PaintProduct(stage, size > 300 ? campaign.HeroPicture : campaign.Hero.Icon, new Vector2(50, 51), 84, -3);
        });
    }

    private static void PaintProduct(Brush sheet, Texture picture, Vector2 centre, float size, float degrees) =>
        sheet.Stamp(centre.X, centre.Y, size, square => square.Picture(picture, 0, 0, 100, 100), degrees);

    private static void PaintWords(Brush sheet, Campaign campaign, Vector2 centre, float width) =>
        sheet.Stamp(centre.X, centre.Y, width, block =>
        {
            block.Rect(24, 17, 52, 14, campaign.Accent, 7);
            block.Text(campaign.Brand, 50, 24, 9.5f, campaign.Ground.Darker(0.3f), 44, FontWeight.BoldItalic);
            // HeadlineLines must hold at least two entries.
            block.Text(campaign.HeadlineLines[0], 50, 45, 15, Color.White, 100, FontWeight.ExtraBold);
            block.Text(campaign.HeadlineLines[1], 50, 61, 15, Color.White, 100, FontWeight.ExtraBold);
            block.Text(campaign.Body, 50, 78, 5.6f, campaign.Accent.Lighter(0.5f), 100);
        });

    private static void PaintStrip(Brush sheet, Campaign campaign)
    {
        var (width, height) = (sheet.Width, sheet.Height);
        // At 1000 by 200 the words get 620, from 340 to 960. A strip is over three heights wide,
        // so this stays positive.
        var words = width - height * 1.9f;
        var middle = height * 1.7f + words / 2;
        PaintScene(sheet, campaign, new Vector2(height * 0.85f, height / 2), height * 0.92f);
        sheet.Text(campaign.Brand, middle, height * 0.26f, height * 0.24f, campaign.Accent, words, FontWeight.BoldItalic);
        sheet.Text(campaign.Headline, middle, height * 0.63f, height * 0.38f, Color.White, words, FontWeight.ExtraBold);
    }
}
