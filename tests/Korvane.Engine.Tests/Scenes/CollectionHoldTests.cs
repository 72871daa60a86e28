/*
 * Checks that garbage collection is held off while a scene starts only if it was loaded in the
 * background and the host owns the process, and that the hold ends a frame later.
 */
namespace Korvane.Engine.Tests;

public sealed class CollectionHoldTests
{
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void ABackgroundLoadStartsItsSceneWithTheCollectorHeldOffOnlyWhereItsHostOwnsTheProcess(
        bool ownsProcess, bool inBackground, bool holds)
    {
        using var host = new HeadlessHost(settings => settings with { OwnsProcess = ownsProcess });
        // It stays null if the scene never starts, which fails the comparison in the unowned cases
        // too.
        bool? heldWhileStarting = null;
        SceneDirector.Register(
            "next", scene => scene.Add(new Recorder("r", []) { OnStarted = () => heldWhileStarting = CollectionHold.IsHolding }));
        if (inBackground)
        {
            SceneDirector.LoadInBackground("next");
        }
        else
        {
            SceneDirector.Load("next");
        }

        host.Step();
        Assert.Equal(holds, heldWhileStarting);

        // Whoever draws the scene collects before its next frame ends; without one, the next frame's end lets go.
        host.Step();
        Assert.False(CollectionHold.IsHolding);
    }
}
