/*
 * Each test starts tweens on objects in the current scene, lets the headless host play a stretch
 * of game time, then compares where the objects are with where the motion should have brought
 * them. The host advances time only inside Run, so the seconds given there, added up, decide which
 * tweens are under way and which are done. Callbacks write to local counters and lists, which show
 * what finished and in what order.
 */
namespace Korvane.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Transform thing = Scene.Current.Add("Thing").Transform;

    public void Dispose() => host.Dispose();

    [Fact]
    public void ADelayedTweenStartsFromWhereTheThingIsByThenAndEndsExactly()
    {
        var completions = 0;
        // After 0.5 s the thing is moved to 2 while the delay still runs. At 1.5 s the tween is
        // half done, from 2 to 4, so X is 3; a start taken at creation would give 2.
        thing.TweenPosition(new Vector3(4, 0, 0), 1).Eased(Ease.Linear).Delayed(1).Then(() => completions++);
        host.Run(0.5f);
        thing.Position = new Vector3(2, 0, 0);

        host.Run(1);
        Assert.Equal(3, thing.Position.X, 0.05f);

        host.Run(2);
        Assert.Equal((new Vector3(4, 0, 0), 1), (thing.Position, completions));
    }

    [Fact]
    public void FrozenTimeStopsAllButRealTimeTweens()
    {
        List<string> calls = [];
        GameTime.Scale = 0;
        Tween.After(0.1f, () => calls.Add("game"));
        Tween.AfterRealTime(0.1f, () => calls.Add("real"));
        host.Run(1);
        Assert.Equal(["real"], calls);
    }

    [Fact]
    public void KilledAndOrphanedTweensNeverComplete()
    {
        var doomed = Scene.Current.Add("Doomed");
        doomed.Transform.TweenScale(2, 1).Then(() => Assert.Fail("destroyed"));
        thing.TweenScale(2, 1).Then(() => Assert.Fail("killed by target"));
        new Sequence().Next(thing.TweenHeight(1, 1)).WithId("hop").Then(() => Assert.Fail("killed by id"));
        host.Run(0.5f);

        doomed.Destroy();
        thing.KillTweens();
        Tween.KillAll("hop");
        var stoppedAt = (thing.LocalScale, thing.Position);
        host.Run(1);
        Assert.Equal(stoppedAt, (thing.LocalScale, thing.Position));
    }

    [Fact]
    public void ALoopingSequencePlaysItsStepsInOrderEveryTime()
    {
        List<(float Height, float Scale)> seen = [];
        void Note() => seen.Add((thing.Position.Y, thing.LocalScale.X));
        // Scale reaches 2 in 0.1 s beside the 0.3 s rise and is not brought back, so each note
        // sees 2. One round takes 0.6 s, so both end within the 3 s.
        new Sequence()
            .Next(thing.TweenHeight(1, 0.3f)).With(thing.TweenScale(2, 0.1f)).Call(Note)
            .Wait(0.2f)
            .Next(thing.TweenHeight(0, 0.1f)).Call(Note)
            .Looping(2);
        host.Run(3);
        Assert.Equal([(1, 2), (0, 2), (1, 2), (0, 2)], seen);
    }

    [Fact]
    public void JumpsPathsAndPunchesPassThroughTheirPeakAndLand()
    {
        var flier = Scene.Current.Add("Flier").Transform;
        thing.TweenJump(new Vector3(2, 0, 0), height: 1, seconds: 1);
        thing.PunchScale(Vector3.One, 1).Eased(Ease.Linear);
        flier.TweenPath([new(1, 1, 0), new(2, 0, 0)], 1).Eased(Ease.Linear);

        host.Run(0.5f);
        Assert.All([thing, flier], each => Assert.True(Vector3.Distance(new Vector3(1, 1, 0), each.Position) < 0.06f));
        Assert.Equal(2, thing.LocalScale.X, 0.01f);

        host.Run(1);
        Assert.All([thing, flier], each => Assert.Equal((new Vector3(2, 0, 0), Vector3.One), (each.Position, each.LocalScale)));
    }
}
