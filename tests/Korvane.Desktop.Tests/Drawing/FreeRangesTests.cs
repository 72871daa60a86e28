/*
 * Takes and gives back stretches of a numbered range and checks where each lands. Take returns the
 * start of the lowest free stretch long enough, or null, and Give frees one and joins it to free
 * neighbours. The results depend on the order of calls, since each step builds on the stretches
 * left before it.
 */
namespace Korvane.Desktop.Tests;

public sealed class FreeRangesTests
{
    [Fact]
    public void StretchesAreTakenFirstFitAndJoinAgainWhenGivenBackInAnyOrder()
    {
        var free = new FreeRanges(100);
        Assert.Equal([0, 30, 50, 90], ((int[])[30, 20, 40, 10]).Select(wanted => free.Take(wanted)));
        Assert.Null(free.Take(1));

        // Free now are 30 to 50 and 90 to 100: 30 in all, but no stretch of 21.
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

    [Fact]
    public void ALongerBufferAddsItsStretchAtTheEndJoinedToAFreeOneThatEndsThere()
    {
        var free = new FreeRanges(100);
        Assert.Equal([0, 60], ((int[])[60, 30]).Select(wanted => free.Take(wanted)));
        Assert.Equal(10, free.FreeAtEnd);
        Assert.False(free.Fits(30));

        // The free 90 to 100 joins the new 100 to 120, which makes 30 from 90.
        free.Length = 120;
        Assert.Equal(30, free.FreeAtEnd);
        Assert.Equal(90, free.Take(30));
        Assert.Equal(0, free.FreeAtEnd);

        free.Give(0, 60);
        free.Length = 130;
        Assert.Equal(10, free.FreeAtEnd);
        Assert.Equal(0, free.Take(60));
        Assert.Equal(120, free.Take(10));
        Assert.False(free.Fits(1));
    }
}
