/*
 * Plays small clips on a figure with one joint and reads the joint's height to tell what the
 * animator did. The constructor puts the figure in the scene and steps once; each test then adds
 * clips, starts them by trigger, flag or call, and runs the host. The clips are made with Lift, so
 * the height tells which clip is in force and how strongly.
 */
namespace Korvane.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Transform arm;
    private readonly Animator animator;

    public AnimatorTests()
    {
        var figure = new SceneObject("Figure");
        arm = figure.AddChild("Arm").Transform;
        animator = figure.Add(new Animator { Joints = [arm], FadeTime = 0.2f });
        Scene.Current.Add(figure);
        host.Step();
    }

    private float Height => arm.LocalPosition.Y;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(0.25f)]
    public void EveryEventFiresOnceInOrderHoweverLongTheFrames(float frameSeconds)
    {
        List<string> heard = [];
        ClipEvent[] events = [new(0, "Start"), new(0.05f, "Hold"), new(0.1f, "End")];
        animator.Add(new AnimationClip("Reach", 0.1f, Lift(1)) { Events = events });
        foreach (var name in new[] { "Start", "Hold", "End" })
        {
            animator.Listen(name, () => heard.Add(name));
        }

        // At 0.25 seconds a frame outlasts the whole clip, so the events at its start, middle and
        // end fall due together and must still keep their order.
        host.FrameSeconds = frameSeconds;
        animator.SetTrigger("Reach");
        host.Run(1);

        Assert.Equal(["Start", "Hold", "End"], heard);
    }

    [Fact]
    public void AListenerMayRestartTheClipThatCallsIt()
    {
        var ends = 0;
        animator.Add(new AnimationClip("Reach", 0.2f, Lift(1)) { End = ClipEnd.Release, Events = [new(0.2f, "End")] });
        animator.Listen("End", () =>
        {
            // The first two ends start the clip anew from inside its own last event, and the third
            // lets it finish, after which Release returns the arm to 0.
            if (++ends < 3)
            {
                animator.Play("Reach");
            }
        });

        animator.Play();
        host.Run(2);

        Assert.Equal((3, 0f), (ends, Height));
    }

    [Fact]
    public void AFlagFadesItsClipInOverALowerLayerAndOutAgain()
    {
        // Both clips ignore their progress and hold one height, 1 and 3, so a change in height
        // comes from the fade alone.
        animator.Add(new AnimationClip("Idle", 1, _ => Lift(1)(1)) { End = ClipEnd.Loop, PlaysOnEnable = true });
        animator.Add(new AnimationClip("Carry", 1, _ => Lift(3)(1)) { Layer = 1, WhileOn = "Carrying" });
        host.Run(0.5f);

        animator.SetBool("Carrying", true);
        host.Run(0.1f);
        // Half of the 0.2 second fade has passed, so the height is near 2, midway between 1 and 3.
        Assert.InRange(Height, 1.5f, 2.5f);
        host.Run(2);
        Assert.Equal(3, Height);

        animator.SetBool("Carrying", false);
        host.Run(0.5f);
        Assert.Equal(1, Height);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void OnlyARealTimeAnimatorPlaysWhileGameTimeIsFrozen(bool realTime, float height)
    {
        animator.UsesRealTime = realTime;
        animator.Add(new AnimationClip("Open", 0.5f, Lift(2)));
        GameTime.Scale = 0;

        animator.Play("Open");
        host.Run(1);

        Assert.Equal(height, Height);
    }

    [Fact]
    public void SamplingTheEndPosesAtOnceAndRaisesNothing()
    {
        animator.Add(new AnimationClip("Open", 0.5f, Lift(2)) { Events = [new(0.5f, "End")] });
        animator.Listen("End", () => Assert.Fail("A sampled clip raised its event."));

        animator.SampleEnd();
        Assert.Equal(2, Height);
        // The event must not come late either, once frames run again.
        host.Run(1);
        Assert.Equal(2, Height);
    }

    /// <summary>
    /// Sets the position outright rather than adding to it: Lift(2) at progress 0.5 puts the arm at
    /// height 1.
    /// </summary>
    private Action<float> Lift(float height) => progress => arm.LocalPosition = Vector3.Up * height * progress;
}
