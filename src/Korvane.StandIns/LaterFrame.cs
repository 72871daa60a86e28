namespace Korvane.StandIns;

/// <summary>Holds a stand-in's answers until a later frame, since a real service never answers within the call.</summary>
public sealed class LaterFrame
{
    private readonly List<(int Frame, double Due, Action Answer)> waiting = [];

    public LaterFrame() => Host.Current.On(FramePhase.Interface, AnswerDue, whileSuspended: true);

    public static void Run(Action answer) => RunAfter(1, answer);

    public static void RunAfter(int frames, Action answer) => Hold(frames, 0, answer);

    /// <summary>Also waits for some real time, which passes while the game is suspended too.</summary>
    public static void RunAfterSeconds(float seconds, Action answer) => Hold(1, seconds, answer);

    /// <summary>Answers from another thread, as the phone's plugins do.</summary>
    public static void RunOffThread(Action answer) => Run(() => Host.RunOffThread(answer));

    private static void Hold(int frames, float seconds, Action answer) =>
        Host.Service<LaterFrame>().waiting.Add((GameTime.Frame + frames, GameTime.PreciseRealNow + seconds, answer));

    private void AnswerDue()
    {
        for (var i = 0; i < waiting.Count; i++)
        {
            var (frame, due, answer) = waiting[i];
            if (frame <= GameTime.Frame && due <= GameTime.PreciseRealNow)
            {
                waiting.RemoveAt(i--);
                Host.Guard(answer);
            }
        }
    }
}
