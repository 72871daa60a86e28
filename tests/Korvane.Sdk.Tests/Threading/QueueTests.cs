/*
 * Exercises the two queues that run actions on the main thread, AdsProcessCB and
 * MainThreadDispatcher. Each test adds a queue to the scene, enqueues actions from its own or
 * another thread and steps the host. The actions write to the shared list, which then shows what
 * ran and in which order.
 */
namespace Korvane.Sdk.Tests;

public sealed class QueueTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> ran = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void DelayedActionsCountRealTimeAndLetLaterOnesPass()
    {
        Assert.Throws<InvalidOperationException>(AdsProcessCB.Instance);
        var queue = Scene.Current.Add(new AdsProcessCB());
        // With game time stopped, the delay of 2 can only run out in real time.
        GameTime.Scale = 0;

        queue.Enqueue(() => ran.Add("late"), 2);
        Host.RunOffThread(() =>
        {
            // The inner action is enqueued while the queue is being worked off, so it comes after
            // "second" but still within the same step.
            queue.Enqueue(() => queue.Enqueue(() => ran.Add("nested")));
            // A null action must not keep those behind it from running.
            queue.Enqueue(null);
            queue.Enqueue(() => ran.Add("second"));
        });
        host.Step();
        Assert.Equal(["second", "nested"], ran);

        host.Run(1.9f);
        Assert.DoesNotContain("late", ran);
        host.Run(0.2f);
        Assert.Contains("late", ran);
    }

    [Fact]
    public void AFailingActionIsNotRetriedAndLosesNoOther()
    {
        var queue = Scene.Current.Add(new AdsProcessCB());
        queue.Enqueue(() => throw new InvalidOperationException());
        queue.Enqueue(() => ran.Add("next"));

        // The exception leaves the step. A retry would throw again in the next step, which has to
        // run "next" without trouble.
        Assert.Throws<InvalidOperationException>(() => host.Step());
        host.Step();

        Assert.Equal(["next"], ran);
    }

    [Fact]
    public void TheDispatcherRunsEachActionOnceInOrderOnTheMainThread()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        var first = Scene.Current.Add(new MainThreadDispatcher());
        // A second dispatcher must not take the place of the first, which Instance still returns
        // below.
        Scene.Current.Add(new MainThreadDispatcher());

        Host.RunOffThread(() =>
        {
            MainThreadDispatcher.Instance().Enqueue(() => first.Enqueue(() => ran.Add("nested")));
            MainThreadDispatcher.Instance().Enqueue(() => ran.Add($"on {Environment.CurrentManagedThreadId}"));
        });
        host.Step();

        Assert.Same(first, MainThreadDispatcher.Instance());
        Assert.Equal([$"on {mainThread}", "nested"], ran);
    }
}
