namespace Korvane.Store;

/// <summary>
/// Measures the frame rate now and then, so that others can shed load on a slow device. It is a check of the machine, not of
/// the game's clock: a frame counts its real length, which the game clock cuts short after a hitch and stretches or shrinks
/// with the time scale.
/// </summary>
public sealed class FpsCheckingManager : SceneSingleton<FpsCheckingManager>
{
    private const float LowestGoodRate = 55;

    /// <summary>Game seconds between two measurements.</summary>
    public float checkInterval = 120;

    /// <summary>Seconds of running play that a measurement takes: while the game is frozen, it waits.</summary>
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
            for (double measured = 0; measured < measureDuration; frameCount++)
            {
                measured += AddFrameRate();
                yield return Wait.Frame;
            }

            Report(fpsSum / frameCount);
            yield return Wait.Seconds(checkInterval);
        }
    }

    /// <returns>The seconds of running play that the frame took.</returns>
    private float AddFrameRate()
    {
        // A frozen frame counts as infinitely fast, so a measurement with a pause in it is never low.
        var isFrozen = GameTime.Delta == 0;
        fpsSum += isFrozen ? float.PositiveInfinity : 1 / GameTime.RealDelta;
        return isFrozen ? 0 : GameTime.RealDelta;
    }

    private void Report(float meanRate)
    {
        IsLowFps = meanRate < LowestGoodRate;
        Log.Info($"FPS {(IsLowFps ? '<' : '>')} {LowestGoodRate}: {meanRate}");
        OnChangeState?.Invoke(IsLowFps);
    }
}
