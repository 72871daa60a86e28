namespace Korvane.Store;

/// <summary>
/// Watches the first seconds of play for steadily slow frames, and thins out the street on a machine that has them.
/// </summary>
internal sealed class PerformanceCheck
{
    private const float WarmUpSeconds = 3;
    private const float WatchedSeconds = 19;
    private const double SlowFrame = 0.018;
    private const float SlowSecondsToFlag = 5;

    private float fpsDeltaTime;
    private float lowFpsTime;
    private bool isFinished;

    /// <summary>The street has not been thinned out yet.</summary>
    private bool isSetResolution = true;

    /// <summary>In which runs the check is made; the values are those of the remote setting.</summary>
    private enum Schedule
    {
        Once,
        Always,
        UntilFlagged,
        Never,
    }

    private static bool IsWanted => (Schedule)PlayerPrefsUtil.CFPerformanceTracker switch
    {
        Schedule.Once => PlayerPrefsUtil.TotalPerformanceTrackTime < 1,
        Schedule.UntilFlagged => !PlayerPrefsUtil.IsLowerDevices,
        Schedule.Never => false,
        _ => true,
    };

    public void Start()
    {
        if (PlayerPrefsUtil.IsLowerDevices)
        {
            SetLowFps();
        }
    }

    public void Watch()
    {
        if (isFinished || GameTime.Scale == 0)
        {
            return;
        }

        if (!IsWanted)
        {
            isFinished = true;
            return;
        }

        // The machine is judged by the frame's real length: game time is cut short after a hitch, which would hide the slowest.
        var frameTime = GameTime.RealDelta;
        if (fpsDeltaTime >= WarmUpSeconds)
        {
            lowFpsTime = frameTime > SlowFrame ? lowFpsTime + frameTime : 0;
        }

        if (lowFpsTime > SlowSecondsToFlag)
        {
            FlagDevice();
            Finish();
        }
        else if (fpsDeltaTime > WatchedSeconds)
        {
            Finish();
        }

        fpsDeltaTime += frameTime;
    }

    private void FlagDevice()
    {
        if (!PlayerPrefsUtil.IsLowerDevices)
        {
            PlayerPrefsUtil.IsLowerDevices = true;
            SetLowFps();
            FIRhelper.logEvent("performance_lower");
        }
    }

    private void Finish()
    {
        PlayerPrefsUtil.TotalPerformanceTrackTime++;
        isFinished = true;
    }

    private void SetLowFps()
    {
        if (!isSetResolution)
        {
            return;
        }

        isSetResolution = false;
        NPCTrafficManager.CutStreetForSlowDevice();
        Log.Info("mysdk: low fps");
    }
}
