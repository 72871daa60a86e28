namespace Korvane.Desktop.Tests;

public sealed class FreeRangesTests
{
    [Fact]
    public void StretchesAreTakenFirstFitAndJoinAgainWhenGivenBackInAnyOrder()
    {
        var free = new FreeRanges(100);
        Assert.Equal([0, 30, 50, 90], ((int[])[30, 20, 40, 10]).Select(wanted => free.Take(wanted)));
        Assert.Null(free.Take(1));

        free.Give(30, 20);
        free.Give(90, 10);
        Assert.Null(free.Take(21));
        Assert.Equal(30, free.Take(15));
        Assert.Equal(45, free.Take(5));
        Assert.Equal(90, free.Take(10));

        foreach (var (start, length) in ((int, int)[])[(45, 5), (0, 30), (90, 10), (50, 40), (30, 15)])
        {
            Assert.False(free.IsWhole);
            free.Give(start, length);
        }

        Assert.True(free.IsWhole);
        Assert.Equal(0, free.Take(100));
    }
}
