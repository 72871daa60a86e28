/*
 * Checks that FpsCheckingManager judges the machine's own frames, whatever the speed of the game
 * clock. The constructor subscribes to OnChangeState and stores each verdict with the frame it
 * came in, so a test can check both the result and the length of the window. Each test sets the
 * frame length and the time scale before it waits for the first report.
 */
namespace Korvane.Store.Tests;

public sealed class FrameRateCheckTests : IDisposable
{
    private const float Window = 8;

    private readonly HeadlessHost host = new();
    private readonly FpsCheckingManager monitor =
        Scene.Current.Add(new FpsCheckingManager { measureDuration = Window, checkInterval = 1 });
    private readonly List<(bool IsLow, int Frame)> reports = [];

    public FrameRateCheckTests() => monitor.OnChangeState += isLow => reports.Add((isLow, GameTime.Frame));

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0.5f, 1f, true)] // the game clock counts such a frame as a quarter of a second
    [InlineData(1 / 40f, 0.5f, true)] // slow motion doesn't hide a slow machine
    [InlineData(1 / 100f, 2f, false)] // nor does fast play make a quick one slow
    public void TheMachinesOwnFramesAreMeasured(float frameSeconds, float timeScale, bool isLow)
    {
        (host.FrameSeconds, GameTime.Scale) = (frameSeconds, timeScale);

        var start = GameTime.Frame;
        host.RunUntil(() => reports.Count > 0, 2 * Window);

        Assert.Equal(isLow, reports[0].IsLow);
        // A window of 8 seconds holds 16 frames of half a second, or 320 at 40 a second. The
        // report may come up to two frames later.
        Assert.InRange(reports[0].Frame - start, Window / frameSeconds, Window / frameSeconds + 2);
    }

    [Fact]
    public void AFrozenGameHoldsTheWindowAndReadsAsQuick()
    {
        host.FrameSeconds = 1 / 20f;
        GameTime.Scale = 0;
        // These 100 frozen frames don't count towards the window, which still needs its own 160
        // frames at 20 a second. The report therefore comes at about frame 260, and the pause
        // makes it "not low" in spite of the slow frames.
        host.Step(100);
        GameTime.Scale = 1;

        host.RunUntil(() => reports.Count > 0, 2 * Window);

        Assert.False(reports[0].IsLow);
        Assert.InRange(reports[0].Frame, 100 + Window * 20, 100 + Window * 20 + 3);
    }
}
