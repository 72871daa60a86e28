/*
 * Hands jobs to a LaterWork, which holds one at a time, and collects them with Finish. Finish
 * returns once the job is done, and throws in the caller what the job threw; after either, another
 * job can be started.
 */
namespace Korvane.Desktop.Tests;

public sealed class LaterWorkTests
{
    private readonly LaterWork work = new();

    [Fact]
    public void AJobHandedOverIsDoneOnceWhoeverComesToItFirst()
    {
        for (var i = 0; i < 200; i++)
        {
            var done = 0;
            Assert.True(work.TryStart(() => Interlocked.Increment(ref done)));
            Assert.False(work.TryStart(() => Interlocked.Add(ref done, 100)), "one job at a time");
            // Waits of 0, 5,000, 10,000 and 15,000 spins vary who reaches the job first.
            Thread.SpinWait(i % 4 * 5000);
            work.Finish();
            Assert.Equal(1, done);
        }
    }

    [Fact]
    public void AFailedJobFailsItsCallerAndLeavesTheThreadFree()
    {
        Assert.True(work.TryStart(() => throw new InvalidOperationException("broken")));
        Thread.Sleep(5);
        Assert.Equal("broken", Assert.Throws<InvalidOperationException>(work.Finish).Message);

        var done = false;
        Assert.True(work.TryStart(() => done = true));
        work.Finish();
        Assert.True(done);
    }
}
