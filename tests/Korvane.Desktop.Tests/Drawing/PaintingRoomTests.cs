/*
 * Checks a budget of bytes that painters on several threads share. Take blocks until the picture
 * fits and returns the amount taken, which the caller must hand to Give before others can have it.
 */
namespace Korvane.Desktop.Tests;

public sealed class PaintingRoomTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>Long enough for a painter that should wait to have gone on, if it didn't wait.</summary>
    private static readonly TimeSpan WhileWaiting = TimeSpan.FromMilliseconds(200);

    /// <summary>With its levels, a picture of 64 by 64 takes 21,845 bytes.</summary>
    private static Texture Picture(int side) => new(side, side, _ => { });

    private static async Task<bool> HasGoneOn(Task painter)
    {
        // WhenAny doesn't throw if the painter fails; the later WaitAsync does.
        await Task.WhenAny(painter, Task.Delay(WhileWaiting));
        return painter.IsCompleted;
    }

    [Fact]
    public async Task APainterWaitsForThePicturesBeforeItToGoToTheCard()
    {
        // Room for one picture of 21,845 bytes but not for two, which need 43,690.
        var room = new PaintingRoom(30_000);
        var first = room.Take(Picture(64));

        var second = Task.Run(() => room.Take(Picture(64)));
        Assert.False(await HasGoneOn(second));

        room.Give(first);
        Assert.Equal(first, await second.WaitAsync(Patience));
    }

    [Fact]
    public async Task APictureLargerThanTheRoomGoesAloneOnceTheRoomIsEmpty()
    {
        var room = new PaintingRoom(30_000);
        var small = room.Take(Picture(16));

        // About 349,500 bytes, more than the whole room, so it can't wait for enough to be free.
        var large = Task.Run(() => room.Take(Picture(256)));
        Assert.False(await HasGoneOn(large));

        room.Give(small);
        room.Give(await large.WaitAsync(Patience));
        // Gets through only if the large picture's bytes were given back.
        await Task.Run(() => room.Take(Picture(64))).WaitAsync(Patience);
    }
}
