/*
 * Checks the rectangles that cover a picture except where boxes of the interface hide it. Find
 * works in blocks of 16 pixels and leaves out those that a box covers whole. PixelCount then tells
 * how often each pixel is shown, and the test compares this with what the boxes say of that pixel.
 */
using SkiaSharp;

namespace Korvane.Desktop.Tests;

public sealed class UncoveredPictureTests
{
    /// <summary>
    /// Ten blocks by six, with none cut off at an edge.
    /// </summary>
    private const int Width = 160;
    private const int Height = 96;

    /// <summary>Boxes of the interface, and the rectangles expected, or none where the boxes don't fix their number.</summary>
    public static TheoryData<string, SKRectI[], int?> Coverings => new()
    {
        { "nothing", [], 1 },
        { "a bar along the bottom", [new(16, 64, 144, 96)], 3 },
        { "a box in the middle", [new(32, 32, 80, 64)], 4 },
        { "boxes overlapping, side by side and one inside another", [new(16, 16, 64, 64), new(48, 32, 96, 80), new(32, 32, 48, 48)], null },
        { "boxes reaching out of the picture", [new(-20, -20, 32, 32), new(128, 64, 200, 120)], null },
        { "boxes that leave nothing", [new(0, 0, 160, 48), new(0, 32, 160, 96)], 0 },
        { "empty boxes, and boxes outside or too small to hold a block", [new(16, 16, 16, 64), new(170, 0, 200, 16), new(20, 20, 40, 40)], 1 },
        { "boxes off the blocks' edges", [new(5, 7, 61, 50), new(70, 3, 150, 90)], null },
    };

    [Theory]
    [MemberData(nameof(Coverings))]
    public void EveryPixelBesideTheBoxesIsShownOnceAndThoseOfTheirWholeBlocksNever(string covering, SKRectI[] boxes, int? rectangles)
    {
        var uncovered = new UncoveredPicture();
        uncovered.Find(Width, Height, boxes);

        var times = PixelCount.TimesCovered(uncovered.Rectangles, Width, Height, covering);

        for (var row = 0; row < Height; row++)
        {
            for (var column = 0; column < Width; column++)
            {
                // The rectangles count rows from the bottom, and the boxes from the top.
                var (x, y) = (column, Height - 1 - row);
                var isInBox = boxes.Any(box => box.Contains(x, y));
                // Whole-number division finds the block's corner: x 37 gives 32. A single box must
                // hold the whole block.
                var isInWholeBlock = boxes.Any(box => box.Contains(SKRectI.Create(x / 16 * 16, y / 16 * 16, 16, 16)));
                // In a box but not in a whole block, a pixel may be shown or not. With the box
                // from 5, 7 to 61, 50, pixel 10, 10 is such a one, while 20, 20 must be left out
                // and 2, 2 shown once.
                var expected = isInWholeBlock ? [0] : isInBox ? [0, 1] : new[] { 1 };
                Assert.True(expected.Contains(times[column, row]), $"{covering}: pixel {x}, {y} shown {times[column, row]} times");
            }
        }

        Assert.True(rectangles is null || uncovered.Rectangles.Count == rectangles, covering);
        // IsWhole must hold exactly when one rectangle fills the picture, so not when nothing is
        // left to show.
        Assert.Equal(uncovered.Rectangles is [{ Width: Width, Height: Height }], uncovered.IsWhole);
    }

    [Fact]
    public void AFindingLeavesNothingOfTheOneBefore()
    {
        var uncovered = new UncoveredPicture();
        uncovered.Find(Width, Height, [new SKRectI(16, 16, 64, 64)]);
        // With no boxes the same object must give the full picture, with nothing left out for the
        // earlier box.
        uncovered.Find(Width, Height, []);

        Assert.Equal([new PixelRectangle(0, 0, Width, Height)], uncovered.Rectangles);
    }
}
