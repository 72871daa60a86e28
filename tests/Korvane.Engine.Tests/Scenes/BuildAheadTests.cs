/*
 * Checks when the pool builds objects ahead of need and which scene they are built for. The
 * template's factory notes the current scene's name at each build, so the length of builtIn tells
 * new objects from reused ones. Spawned objects are collected separately.
 */
namespace Korvane.Engine.Tests;

public sealed class BuildAheadTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> builtIn = [];
    private readonly List<SceneObject> spawned = [];
    private readonly Template template;

    /// <summary>
    /// The factory uses instance fields, which a field initializer could not refer to.
    /// </summary>
    public BuildAheadTests() => template = new Template(() =>
    {
        builtIn.Add(Scene.Current.Name);
        return new SceneObject("crate");
    });

    public void Dispose() => host.Dispose();

    [Fact]
    public void AHeldSceneStartsWithWhatWasBuiltAheadWhileItWaitedAndWhatItLeftIsLetGo()
    {
        SceneDirector.Register(
            "next", scene => scene.Add(new Recorder("spawner", []) { OnStarted = () => SpawnCrates(2) }));

        // Nothing waits yet to come into play.
        Pool.BuildAhead(template, 5);
        var load = SceneDirector.LoadInBackground("next");
        load.MayActivate = false;
        host.Step();
        Pool.BuildAhead(template, 3);
        host.Step(3);
        // The three names show that the five asked for before the load were not built, and that
        // the factory saw the waiting scene as the current one.
        Assert.Equal(["next", "next", "next"], builtIn);
        Assert.Empty(spawned);

        load.MayActivate = true;
        host.Step();
        Assert.Equal(3, builtIn.Count);
        Assert.All(spawned, crate => Assert.True(crate.IsActive));
        Assert.Equal(2, spawned.Distinct().Count());

        // The spawner took two of the three, and the third was let go, so this spawn has to build
        // a fourth.
        SpawnCrates(1);
        Assert.Equal(4, builtIn.Count);
    }

    [Fact]
    public void ASceneLoadedAtOnceBuildsNothingAhead()
    {
        SceneDirector.Register("next", _ => Pool.BuildAhead(template, 2));
        SceneDirector.Load("next");
        host.Step(2);
        Assert.Empty(builtIn);
    }

    private void SpawnCrates(int count)
    {
        for (var i = 0; i < count; i++)
        {
            spawned.Add(Pool.Spawn(template));
        }
    }
}
