/*
 * Paints a set of images once over black and once over white; a pixel that differs between the two
 * lets the background through. The boxes the interface reports as opaque must hold no such pixel,
 * must cover most of each solid image, and must leave out whatever is translucent, faded,
 * round-masked or textured. A second test shows that an active blur leaves the list empty. The
 * boxes are read after a painting, and their coordinates are those of the bitmap, with y growing
 * downwards.
 */
using SkiaSharp;

namespace Korvane.Engine.Tests;

public sealed class OpaqueAreasTests : UiFixture
{
    [Fact]
    public void OpaqueBoxesLieWhereThePaintingHidesWhatIsBehindItAndOnlyThere()
    {
        var card = Box(Canvas, 100, 500, 300, 60).Owner.Add(new UiImage { Color = Color.Blue, CornerRadius = 20 });
        var key = Box(Canvas, 500, 500, 90, 40).Owner.Add(new UiImage { Color = Color.Green, CornerRadius = 8, Lip = 6 });
        var pill = Box(Canvas, 700, 500, 120, 40).Owner.Add(new UiImage { Color = Color.White, CornerRadius = UiImage.Round });
        var seeThrough = Box(Canvas, 100, 300, 200, 60).Owner.Add(new UiImage { Color = Color.Red.WithAlpha(0.9f) });
        var faded = Box(Canvas, 400, 300, 200, 60);
        faded.Owner.Add(new UiGroup { Alpha = 0.99f });
        Box(faded, 0, 0, 200, 60).Owner.Add(new UiImage { Color = Color.Red });
        var rounded = Box(Canvas, 700, 300, 200, 60);
        rounded.Owner.Add(new UiMask { CornerRadius = 30 });
        Box(rounded, 0, 0, 200, 60).Owner.Add(new UiImage { Color = Color.Red });
        var clipped = Box(Canvas, 100, 100, 200, 100);
        clipped.Owner.Add(new UiMask());
        // The image reaches 50 beyond its mask on every side. A box that wasn't cut to the mask
        // would take in background pixels and fail the comparison.
        Box(clipped, -50, -50, 300, 200).Owner.Add(new UiImage { Color = Color.Yellow });
        var picture = Box(Canvas, 400, 100, 200, 100).Owner.Add(new UiImage { Texture = new Texture(8, 8, canvas => canvas.Clear(SKColors.Gray)) });

        using var overBlack = PaintOver(SKColors.Black);
        // Copied before the second painting, so that the boxes belong to the first whatever the
        // next one does to the list.
        var boxes = UiSystem.Current.OpaqueBoxes.ToList();
        using var overWhite = PaintOver(SKColors.White);

        Assert.All(boxes, box => Assert.True(IsSameIn(box, overBlack, overWhite), $"{box} shows what is behind it"));
        // Well under 1, since rounded corners show the background and can't lie in a box.
        Assert.All([card.Rect, key.Rect, pill.Rect, clipped], rect => Assert.True(Covered(boxes, rect) > 0.6f, $"{rect.Owner}"));
        Assert.All([seeThrough.Rect, faded, rounded, picture.Rect], rect => Assert.Equal(0, Covered(boxes, rect)));
    }

    [Fact]
    public void ABlurReadsWhatIsBehindItSoNothingIsKnownToBeHidden()
    {
        Box(Canvas, 100, 100, 300, 60).Owner.Add(new UiImage { Color = Color.Blue });
        var blur = Box(Canvas, 500, 100, 100, 100).Owner.Add(new UiBlur());
        using (PaintOver(SKColors.Black))
        {
            Assert.Empty(UiSystem.Current.OpaqueBoxes);
        }

        blur.Owner.SetActive(false);
        using (PaintOver(SKColors.Black))
        {
            Assert.NotEmpty(UiSystem.Current.OpaqueBoxes);
        }
    }

    /// <summary>
    /// The caller owns the bitmap and has to dispose it.
    /// </summary>
    private static SKBitmap PaintOver(SKColor behind)
    {
        var picture = new SKBitmap(Screen.Width, Screen.Height);
        using var target = new SKCanvas(picture);
        target.Clear(behind);
        UiSystem.Current.Paint(target);
        return picture;
    }

    private static bool IsSameIn(SKRectI box, SKBitmap first, SKBitmap second)
    {
        for (var y = box.Top; y < box.Bottom; y++)
        {
            for (var x = box.Left; x < box.Right; x++)
            {
                if (first.GetPixel(x, y) != second.GetPixel(x, y))
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>The share of a rectangle's pixels that lie in some box.</summary>
    private static float Covered(List<SKRectI> boxes, UiRect rect)
    {
        var area = rect.ScreenRect;
        // Screen rectangles count y from the bottom and bitmaps from the top. On a screen 720
        // high, a box at y 500 and 60 high has its top row at 720 - 560 = 160.
        var (left, top) = ((int)area.X, Screen.Height - (int)area.Max.Y);
        var covered = 0;
        for (var y = top; y < top + (int)area.Height; y++)
        {
            for (var x = left; x < left + (int)area.Width; x++)
            {
                // A pixel counts once however many boxes overlap there, so the share can't exceed
                // 1.
                covered += boxes.Exists(box => box.Contains(x, y)) ? 1 : 0;
            }
        }

        return covered / (area.Width * area.Height);
    }
}
