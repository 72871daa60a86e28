/*
 * Keeps the tweens in the order they were added, advances them in the host's tween phase and then
 * sweeps out those that have ended or become steps of a sequence.
 */
namespace Korvane.Engine;

/// <summary>Advances every tween of the run once a frame.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public TweenRunner() => Host.Current.On(FramePhase.Tweens, Run);

    public static TweenRunner Current => Host.Service<TweenRunner>();

    public void Add(Tween tween) => tweens.Add(tween);

    public void KillAll(object targetOrId)
    {
        // Killing only clears a flag, so the list stays unchanged here, even when a tween's
        // callback calls this during Run.
        foreach (var tween in tweens)
        {
            tween.KillIfBoundTo(targetOrId);
        }
    }

    private void Run()
    {
        // Tweens that a callback makes wait for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            Advance(tweens[i]);
        }

        tweens.RemoveAll(static tween => tween.IsStep || !tween.IsPlaying);
    }

    private static void Advance(Tween tween)
    {
        try
        {
            var seconds = tween.UsesRealTime ? GameTime.RealDelta : GameTime.Delta;
            // At zero delta a tween doesn't even begin, so its start value is read later.
            if (!tween.IsStep && seconds > 0)
            {
                tween.Advance(seconds);
            }
        }
        catch (Exception exception) when (Host.Survives(exception))
        {
            // Otherwise it would be advanced again next frame.
            tween.Kill();
        }
    }
}
