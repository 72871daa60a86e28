namespace Korvane.Store;

/// <summary>Measures the frame rate now and then, so that others can shed load on a slow device.</summary>
public sealed class FpsCheckingManager : SceneSingleton<FpsCheckingManager>
{
    private const float LowestGoodRate = 55;

    /// <summary>Game seconds between two measurements.</summary>
    public float checkInterval = 120;

    /// <summary>Game seconds that a measurement takes.</summary>
    public float measureDuration = 60;

    private float fpsSum;
    private int frameCount;

    /// <summary>Raised after every measurement with whether the rate was low.</summary>
    public event Action<bool>? OnChangeState;

    public bool IsLowFps { get; private set; }

    protected override void WhenStarted() => StartRoutine(KeepChecking());

    private IEnumerable<Wait> KeepChecking()
    {
        while (true)
        {
            (fpsSum, frameCount) = (0, 0);
            for (double end = GameTime.PreciseNow + measureDuration; GameTime.PreciseNow < end; frameCount++)
            {
                // A frozen frame counts as infinitely fast, so a measurement with a pause in it is never low.
                fpsSum += 1 / GameTime.Delta;
                yield return Wait.Frame;
            }

            Report(fpsSum / frameCount);
            yield return Wait.Seconds(checkInterval);
        }
    }

    private void Report(float meanRate)
    {
        IsLowFps = meanRate < LowestGoodRate;
        Log.Info($"FPS {(IsLowFps ? '<' : '>')} {LowestGoodRate}: {meanRate}");
        OnChangeState?.Invoke(IsLowFps);
    }
}
