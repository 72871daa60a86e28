/*
 * Leaves a filled store for the main menu, comes back, and uses weak references to see whether the
 * first store's objects were freed.
 */
namespace Korvane.Store.Tests;

public sealed class SceneChangeTests
{
    [Fact]
    public void NothingKeepsAStoreInMemoryOnceThePlayerHasLeftItAndComeBack()
    {
        using var host = TestHost.InStore(save => FullStore.Prepare(save, units: 200));
        host.Run(20);
        var left = WatchStore();

        foreach (var scene in new[] { MainMenuScene.Name, StoreScene.Name })
        {
            SceneDirector.Load(scene);
            host.Run(20);
        }

        GC.Collect();
        Assert.Empty(left.Where(root => root.IsAlive).Select(root => $"{root.Target}"));
    }

    /// <summary>
    /// The references are made in a method of their own, so that no local or temporary of the test
    /// itself holds the objects when the collector runs.
    /// </summary>
    private static List<WeakReference> WatchStore() =>
    [
        new(PlayerController.Instance), new(SaveManager.Instance), new(IngameScreen.Instance), new(CustomerManager.Instance),
    ];
}
