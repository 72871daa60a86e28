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
}
