/*
 * Checks the two steps that build squares of farthest depth: Coarsen, which takes blocks of four
 * by four squares into one, and DepthReadBack.Take, which takes blocks of two by two pixels from
 * packed depth and stencil. Each test fills its input with numbers from a fixed seed, so a failure
 * repeats, and works out the expected maxima afresh from that input. Sizes that the block doesn't
 * divide leave smaller blocks in the last column and row.
 */
namespace Korvane.Desktop.Tests;

public sealed class DepthSquaresTests
{
    [Theory]
    [InlineData(8, 8)]
    [InlineData(9, 6)]
    [InlineData(3, 1)]
    public void EachCoarseSquareHoldsTheFarthestOfItsBlockAlsoAtTheRaggedEdges(int width, int height)
    {
        var fine = new DepthSquares();
        fine.Fit(width, height);
        var random = new Random(width * 31 + height);
        for (var i = 0; i < fine.Farthest.Length; i++)
        {
            fine.Farthest[i] = random.NextSingle();
        }

        var coarse = new DepthSquares();
        coarse.Coarsen(fine);

        // Sizes round up: 9 by 6 gives 3 by 2, whose last column covers the single fine column 8.
        Assert.Equal(((width + 3) / 4, (height + 3) / 4), (coarse.Width, coarse.Height));
        for (var row = 0; row < coarse.Height; row++)
        {
            for (var column = 0; column < coarse.Width; column++)
            {
                var block =
                    from y in Enumerable.Range(row * 4, 4).Where(y => y < height)
                    from x in Enumerable.Range(column * 4, 4).Where(x => x < width)
                    select fine.Farthest[(y * width) + x];
                Assert.Equal(block.Max(), coarse.Farthest[(row * coarse.Width) + column]);
            }
        }
    }

    [Theory]
    [InlineData(32, 4)]
    [InlineData(37, 5)]
    [InlineData(1, 1)]
    public void EachFineSquareHoldsTheFarthestDepthOfItsPixelsWhateverTheirStencilAlsoAtTheRaggedEdges(int width, int height)
    {
        const uint FarPlane = (1 << 24) - 1;

        // As the driver's sampler reads a depth of 24 bits.
        var perStep = (float)(1.0 / FarPlane);
        var random = new Random(width * 31 + height);
        var depths = new uint[width * height];
        for (var i = 0; i < depths.Length; i++)
        {
            // Far and near planes are strewn in at fixed steps, first at pixels 3 and 5, since
            // random depths would hardly hit the two ends that must read as exactly 1 and 0.
            depths[i] = i % 7 == 3 ? FarPlane : i % 11 == 5 ? 0 : (uint)random.Next(1 << 24);
        }

        // The depth in the upper 24 bits of each pixel, its stencil below.
        var packed = depths.Select(depth => (depth << 8) | (uint)random.Next(256)).ToArray();
        var squares = new DepthSquares();
        DepthReadBack.Take(packed, width, squares);

        Assert.Equal(((width + 1) / 2, (height + 1) / 2), (squares.Width, squares.Height));
        for (var row = 0; row < squares.Height; row++)
        {
            for (var column = 0; column < squares.Width; column++)
            {
                var farthest = (
                    from y in Enumerable.Range(row * 2, 2).Where(y => y < height)
                    from x in Enumerable.Range(column * 2, 2).Where(x => x < width)
                    select depths[(y * width) + x]).Max();
                var read = squares.Farthest[(row * squares.Width) + column];
                // Compared without a tolerance, so the conversion must round just as this product
                // does.
                Assert.Equal(farthest * perStep, read);
                Assert.True(farthest != FarPlane || read == 1, "The far plane reads as less than one");
                Assert.True(farthest != 0 || read == 0, "The near plane reads as more than nought");
            }
        }
    }
}
