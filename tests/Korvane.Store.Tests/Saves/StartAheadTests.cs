/*
 * Checks that the objects a saved store needs are built in the pool during the splash and are all
 * used when the store starts. The order matters: ReadAhead must finish before ReadAheadProgression
 * is handed to Plan, and the upcoming scene must have objects listed.
 */
namespace Korvane.Store.Tests;

public sealed class StartAheadTests : IDisposable
{
    /// <summary>Well before the splash lets the store come into play.</summary>
    private const int FramesToBuildAhead = 30;

    private readonly TestHost host = new TestHost().WithSave(save => FullStore.Prepare(save));

    public void Dispose() => host.Dispose();

    [Fact]
    public async Task ASavedStoreStartsWithEverythingThatItsSaveHadBuiltAhead()
    {
        host.Launch();
        await SaveManager.ReadAhead();
        host.RunUntil(() => SceneDirector.Upcoming.Count > 0);
        StartAhead.Plan(SceneDirector.Upcoming, SaveManager.ReadAheadProgression!);
        host.Step(FramesToBuildAhead);
        // Copied now, because the pool's own collection is expected to be empty once the store has
        // started.
        List<SceneObject> builtAhead = [.. Pool.BuiltAhead];

        host.FinishSplash();

        Func<SceneObject, object?>[] kinds =
        [
            built => built.Get<Display>(), built => built.Get<Rack>(), built => built.Get<Checkout>(),
            built => built.Get<Product>(), built => built.Get<Box>(), built => built.Get<SalesItem>(),
        ];
        Assert.All(kinds, kind => Assert.Contains(builtAhead, built => kind(built) is not null));
        Assert.Empty(builtAhead.Where(built => !built.IsInScene).Select(built => built.Name).Distinct());
        Assert.Empty(Pool.BuiltAhead);
    }
}
