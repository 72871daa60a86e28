/*
 * Checks which parts of a picture CoveredDepth fills beneath boxes that cover it. For each
 * covering, UncoveredPicture finds the rectangles that still show, PixelCount turns the filled
 * rectangles into a count for each pixel, and the test looks up that count around whatever shows.
 * Both finders get the same size and boxes, so their rectangles can be compared pixel by pixel.
 */
using SkiaSharp;

namespace Korvane.Desktop.Tests;

public sealed class CoveredDepthTests
{
    private const int Width = 160;
    private const int Height = 96;

    /// <summary>How far around a pixel that shows the smoothing reads.</summary>
    private const int SmoothingReach = 4;

    public static TheoryData<string, SKRectI[], bool> Coverings => new()
    {
        { "nothing", [], false },
        { "a bar along the bottom edge", [new(0, 48, 160, 96)], true },
        { "a box in the middle", [new(16, 16, 112, 80)], true },
        { "a box off the blocks' edges", [new(5, 7, 99, 90)], true },
        { "boxes overlapping", [new(0, 0, 80, 64), new(40, 16, 160, 96)], true },
        { "boxes reaching out of the picture", [new(-20, -20, 64, 64), new(100, 40, 200, 120)], true },
        { "boxes too small to leave a block inside", [new(16, 16, 64, 40), new(90, 10, 130, 50)], false },
    };

    [Theory]
    [MemberData(nameof(Coverings))]
    public void TheDepthIsFilledOnlyWhereNoShownPixelsSmoothingReads(string covering, SKRectI[] boxes, bool fills)
    {
        var covered = new CoveredDepth();
        covered.Find(Width, Height, boxes);
        var shown = new UncoveredPicture();
        shown.Find(Width, Height, boxes);

        var filled = PixelCount.TimesCovered(covered.Rectangles, Width, Height, covering);

        // Both count rows from the bottom.
        foreach (var (x, y, width, height) in shown.Rectangles)
        {
            // A shown strip that ends at column 16, left of the box in the middle, needs the
            // columns up to 19 unfilled; the clamp keeps the look-up inside the picture.
            var (left, right) = (Math.Max(0, x - SmoothingReach), Math.Min(Width, x + width + SmoothingReach));
            var (bottom, top) = (Math.Max(0, y - SmoothingReach), Math.Min(Height, y + height + SmoothingReach));
            for (var row = bottom; row < top; row++)
            {
                for (var column = left; column < right; column++)
                {
                    Assert.True(filled[column, row] == 0, $"{covering}: pixel {column}, {row} is read for one that shows");
                }
            }
        }

        Assert.Equal(fills, covered.Rectangles.Count > 0);
        // HidesAny answers from the boxes without the rectangles, so it must agree with what Find
        // came to.
        Assert.Equal(fills, CoveredDepth.HidesAny(Width, Height, boxes));
    }
}
