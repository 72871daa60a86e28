/*
 * Checks which copies a cache that makes them on demand disposes of, and when. Use is counted from
 * one sweep to the next, and both the indexer and Holds count as use. The nested Copy only records
 * that it was disposed of, which is what the tests look at.
 */
namespace Korvane.Desktop.Tests;

public sealed class GpuCacheTests
{
    [Fact]
    public void OnceANewSceneIsPreparedOnlyWhatItAskedAfterOrDrewIsKept()
    {
        var cache = new GpuCache<string, Copy>(name => new Copy(name));
        var (gone, shared, drawn) = (cache["gone"], cache["shared"], cache["drawn"]);

        // The scene changes: everything kept so far is left unused, as a sweep leaves it.
        cache.Sweep();
        // Asking alone must keep this copy, as it isn't fetched again until after FreeIdle.
        Assert.True(cache.Holds("shared", _ => true));
        Assert.Same(drawn, cache["drawn"]);
        cache.FreeIdle();

        Assert.True(gone.IsFreed);
        Assert.False(shared.IsFreed);
        Assert.False(drawn.IsFreed);
        Assert.Same(shared, cache["shared"]);
        Assert.False(cache.Holds("gone", _ => true));
    }

    [Fact]
    public void ACopyUnusedBetweenTwoSweepsIsFreedAndOneInUseIsNot()
    {
        var cache = new GpuCache<string, Copy>(name => new Copy(name));
        var (unused, inUse) = (cache["unused"], cache["in use"]);

        // Both were used before this sweep, so it only starts the stretch in which one goes
        // unused.
        cache.Sweep();
        _ = cache["in use"];
        cache.Sweep();

        Assert.True(unused.IsFreed);
        Assert.False(inUse.IsFreed);
    }

    private sealed class Copy(string name) : IDisposable
    {
        public bool IsFreed { get; private set; }

        public void Dispose() => IsFreed = true;

        public override string ToString() => name;
    }
}
