namespace Korvane.StandIns;

/// <summary>Holds a stand-in's answers until the next frame, since a real service never answers within the call.</summary>
public sealed class LaterFrame
{
    private readonly Queue<(int Frame, Action Answer)> waiting = [];

    public LaterFrame() => Host.Current.On(FramePhase.Interface, AnswerEarlierFrames, whileSuspended: true);

    public static void Run(Action answer) => Host.Service<LaterFrame>().waiting.Enqueue((GameTime.Frame, answer));

    public static void RunAfter(int frames, Action answer) => Run(frames <= 1 ? answer : () => RunAfter(frames - 1, answer));

    /// <summary>Answers from another thread, as the phone's plugins do.</summary>
    public static void RunOffThread(Action answer) => Run(() => Host.RunOffThread(answer));

    private void AnswerEarlierFrames()
    {
        while (waiting.TryPeek(out var next) && next.Frame < GameTime.Frame)
        {
            Host.Guard(waiting.Dequeue().Answer);
        }
    }
}
