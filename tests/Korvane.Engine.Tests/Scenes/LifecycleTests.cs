/*
 * Checks the order of component calls as scenes change, objects switch and things are destroyed,
 * and with it background loading, frame errors and pooling. Most of the tests put Recorders into a
 * scene, step the headless host and compare the shared calls list, in which the order matters as
 * much as the content. Scene changes and deferred destruction take effect during a step, so the
 * tests set things up first and step afterwards. Where setup leaves calls of its own, the list is
 * cleared before the part under test.
 */
namespace Korvane.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void ASceneIsWiredThenCreatedAndEnabledThenStartedAfterTheOldOneIsGone()
    {
        Scene.Current.Add(new Recorder("old", calls));
        Scene.Current.Add(new Recorder("kept", calls)).Owner.KeepAcrossScenes();
        host.Step();
        calls.Clear();

        SceneDirector.Register("next", scene =>
        {
            scene.Add(new Recorder("a", calls));
            scene.Add(new Recorder("b", calls));
            scene.Add(new Recorder("hidden", calls)).Owner.SetActive(false);
            scene.Add(new Recorder("page", calls) { StartsAnyway = true }).Owner.SetActive(false);
            calls.Add("wired");
        });
        SceneDirector.Load("next");
        host.Step();

        // Created, enabled and started are three passes over the scene, not one run per component.
        // "hidden" is missing because its object is inactive; "page" is inactive too but starts
        // anyway, so it is created and started without being enabled. "kept" has no call because
        // it lives through the change.
        Assert.Equal(
        [
            "old disabled", "old destroyed", "wired", "a created", "b created", "page created", "a enabled", "b enabled",
            "a started", "b started", "page started",
        ], calls);
    }

    [Fact]
    public void ActivityFollowsTheHierarchyAtOnceAndRepeatingItChangesNothing()
    {
        var parent = Scene.Current.Add("parent");
        var child = parent.AddChild("child").Add(new Recorder("child", calls));
        host.Step();
        calls.Clear();

        parent.SetActive(false);
        parent.SetActive(false);
        // The child's own switch is still on; it is inactive only through its parent.
        Assert.Equal((true, false), (child.Owner.IsActiveSelf, child.Owner.IsActive));
        parent.SetActive(true);
        // It is enabled already, so this must add no second "child enabled".
        child.Enabled = true;
        host.Step();

        Assert.Equal(["child disabled", "child enabled"], calls);
    }

    [Fact]
    public void DestructionWaitsForTheFramesEndAndThenTheSingletonIsAbsent()
    {
        var only = Scene.Current.Add(new SceneObject("asleep").Inactive()).Add(new Only());
        only.Owner.Destroy();
        // The object is only marked so far, and the lookup finds it although it is inactive.
        Assert.Same(only, Only.Instance);

        host.Step();

        Assert.False(only.Exists());
        Assert.Null(Only.InstanceOrNull);
    }

    [Fact]
    public void WhateverAFarewellCallMovesIntoOrOutOfADyingTreeEndsWithIt()
    {
        var dying = Scene.Current.Add("dying");
        var leaver = dying.AddChild("leaver");
        var visitor = Scene.Current.Add(new Recorder("visitor", calls));
        dying.Add(new Recorder("host", calls)
        {
            OnDisabled = () =>
            {
                // Both moves happen while the tree is being taken down: one child leaves it for
                // the top level, and an outsider comes in.
                leaver.SetParent(null);
                visitor.Owner.SetParent(dying);
            },
        });

        dying.DestroyNow();

        Assert.Empty(Scene.Current.Roots);
        Assert.Equal((false, false), (leaver.Exists(), visitor.Exists()));
        // The visitor must get its destroyed call exactly once, though it joined after the
        // teardown had begun.
        Assert.Single(calls, "visitor destroyed");
    }

    [Fact]
    public void WhatTheNextSceneHangsOnASurvivorComesToLife()
    {
        var survivor = Scene.Current.Add("survivor");
        survivor.KeepAcrossScenes();
        // The guest hangs on an object that the new scene did not bring, so it is not reached
        // through that scene's own roots.
        SceneDirector.Register("next", _ => survivor.AddChild("guest").Add(new Recorder("guest", calls)));

        SceneDirector.Load("next");
        host.Step();

        Assert.Equal(["guest created", "guest enabled", "guest started"], calls);
    }

    [Fact]
    public void ABackgroundLoadWiresTheSceneOutOfPlayAndHoldsItUntilItsActivation()
    {
        Scene.Current.Add(new Recorder("old", calls));
        var survivor = Scene.Current.Add(new SceneObject("survivor").Inactive()).Add(new Only()).Owner;
        survivor.KeepAcrossScenes();
        var seenWhileWiring = new List<Only?>();
        // The scene is wired in two separate steps, so that progress can be seen halfway.
        SceneDirector.Register(
            "next",
            scene => scene.Add(new Recorder("first", calls)).Owner.Add(new Only()),
            scene =>
            {
                seenWhileWiring.Add(Only.InstanceOrNull);
                scene.Add(new SceneObject("loose")).Add(new Recorder("second", calls));
                calls.Add("wired");
            });
        host.Step();
        calls.Clear();

        var load = SceneDirector.LoadInBackground("next");
        load.MayActivate = false;
        host.Step();
        // While the load is held, a frame runs one wiring step: one of two gives half of
        // ReadyProgress.
        Assert.Equal(SceneLoad.ReadyProgress / 2, load.Progress);
        host.Run(1f);

        // Wired, but nothing in it was created, and the scene in play can't see it.
        Assert.Equal((SceneLoad.ReadyProgress, false), (load.Progress, load.IsDone));
        Assert.Equal(["wired"], calls);
        // The first step has already put another Only into the waiting scene, yet the lookup
        // during the second still finds the survivor's.
        Assert.Equal([survivor.Get<Only>()], seenWhileWiring);
        // The two roots are the old recorder's object and the survivor.
        Assert.Equal((survivor.Get<Only>(), 2), (Only.InstanceOrNull, Scene.Current.Roots.Count));

        load.MayActivate = true;
        host.Step();
        Assert.Equal((true, "next", 1f), (load.IsDone, Scene.Current.Name, load.Progress));
        // "wired" comes before the old scene's end here, while a direct load wires only after it.
        Assert.Equal(
            ["wired", "old disabled", "old destroyed", "first created", "second created", "first enabled", "second enabled",
                "first started", "second started"],
            calls);
        // The survivor comes first, followed by the new roots in the order of their wiring.
        Assert.Equal(["survivor", "Recorder", "loose"], Scene.Current.Roots.Select(root => root.Name));
    }

    [Fact]
    public void ABackgroundLoadThatMayActivateAtOnceWiresWhatIsLeftInOneFrame()
    {
        SceneDirector.Register("next", _ => calls.Add("one"), _ => calls.Add("two"), _ => calls.Add("three"));
        var load = SceneDirector.LoadInBackground("next");
        // Nothing holds this load back, so one frame runs all three steps instead of one.
        host.Step();
        Assert.Equal((true, "next"), (load.IsDone, Scene.Current.Name));
        Assert.Equal(["one", "two", "three"], calls);
    }

    [Theory]
    [InlineData(true, GameTime.FixedDelta)]
    [InlineData(false, 0.2f)]
    public void TheTimeThatBringingABackgroundLoadIntoPlayTookCountsAsOneFixedStepButAllOfRealTime(
        bool inBackground, float firstDelta)
    {
        var deltas = new List<float>();
        SceneDirector.Register(
            "next", scene => scene.Add(new Recorder("timer", calls) { OnFrame = () => deltas.Add(GameTime.Delta) }));
        host.FrameSeconds = 0.2f;
        if (inBackground)
        {
            SceneDirector.LoadInBackground("next");
        }
        else
        {
            SceneDirector.Load("next");
        }

        host.Step(3);

        // Three steps give only two deltas, as the timer has no frame in the step that brings its
        // scene in.
        Assert.Equal([firstDelta, 0.2f], deltas);
        // Real time counts the three frames in full, 3 * 0.2 = 0.6, whichever way the scene was
        // loaded.
        Assert.Equal(0.6f, GameTime.RealNow, 0.001f);
    }

    [Fact]
    public void AnExceptionFailsATestButInPlayIsLoggedAndTheFrameGoesOn()
    {
        AddThrowerAndBystander();
        Assert.Throws<FormatException>(() => host.Step());

        using var playing = new HeadlessHost(settings => settings with { FailOnException = false });
        AddThrowerAndBystander();
        playing.Step();

        Assert.Contains(nameof(FormatException), Assert.Single(playing.Errors));
        // Both hosts write to the same list, so a single entry also shows that the first host's
        // exception ended its frame before the bystander's turn.
        Assert.Single(calls, "bystander's frame");
    }

    [Fact]
    public void AnErrorLineFailsATestUnlessItWasDeclaredAsExpected()
    {
        host.Expect("a damaged file");
        Log.Error("Set aside a damaged file");
        Log.Warning("a warning is no error");
        host.Step();

        Log.Error("Lost the balance");
        Assert.Contains("Lost the balance", Assert.Throws<UnexpectedErrorException>(() => host.Step()).Message);
        // This step passes, so an unexpected error is raised once and not again in later frames.
        host.Step();

        host.FailsOnUnexpectedErrors = false;
        Log.Error("Counted by a benchmark");
        host.Quit();
        // The declared error, the unexpected one and the last one count; the warning does not.
        Assert.Equal(3, host.Errors.Count());
    }

    [Fact]
    public void ThePoolReusesAnObjectAndForgetsItsDelayedReturn()
    {
        var template = new Template<Recorder>(() => new SceneObject("pooled").Add(new Recorder("pooled", calls)));
        var first = Pool.Spawn(template);
        Pool.Despawn(first, delay: 1f);
        Pool.Despawn(first);
        // The object must not enter the pool twice, or the two spawns below would both return it.
        Pool.Despawn(first);

        var again = Pool.Spawn(template, position: Vector3.Up);
        var another = Pool.Spawn(template);
        // Two seconds go past the delay of one; a return still pending would take the reused
        // object out of play.
        host.Run(2f);

        Assert.Same(first, again);
        Assert.NotSame(first, another);
        Assert.Equal((true, Vector3.Up), (again.IsRunning, again.Transform.Position));
    }

    private void AddThrowerAndBystander()
    {
        // The thrower has to be added first, since the tests rely on its frame coming before the
        // bystander's.
        Scene.Current.Add(new Recorder("thrower", calls) { OnFrame = () => throw new FormatException() });
        Scene.Current.Add(new Recorder("bystander", calls) { OnFrame = () => calls.Add("bystander's frame") });
    }

    private sealed class Only : SceneSingleton<Only>;
}
