namespace Korvane.Sdk;

/// <summary>
/// The loading screen. Its bar runs for a set time while the next scene loads; it ends once that scene has started.
/// </summary>
public sealed class SplashLoadingCtr : Component
{
    public const float ShortestSeconds = 2;

    /// <summary>A stored or remote time can't hold the player on the splash for longer than this.</summary>
    public const float LongestSeconds = 15;

    /// <summary>The share of the time in which the bar covers <see cref="FastStretch"/> of its length.</summary>
    private const float perStep = 0.75f;
    private const float FastStretch = 0.9f;
    private const float SpeedWhileActivating = 0.75f;
    private const int LoadAtPercent = 20;
    private const int ActivateAtPercent = 85;

    private static readonly string[] PercentTexts = [.. Enumerable.Range(0, 101).Select(percent => $"{percent}%")];

    public required UiImage imgFill;
    public required UiText txtFill;

    private float toTimeWait = ShortestSeconds;
    private float timeRun;
    private float kTime = 1;
    private bool isLoadNext;
    private SceneLoad? asyncLoadNext;

    private static SDKManager Sdk => SDKManager.Instance;

    /// <summary>Only the time, in game seconds, shapes the splash.</summary>
    public void showLoading(float time, bool isWaitCondition, float minwait)
    {
        Sdk.isAllowShowFirstOpen = false;
        if (time > LongestSeconds)
        {
            Log.Warning($"The splash was to last {time:0.#} s, and lasts {LongestSeconds} s.");
        }

        toTimeWait = Math.Clamp(time, ShortestSeconds, LongestSeconds);
        timeRun = 0;
        kTime = 1;
        isLoadNext = false;
        asyncLoadNext = null;
        ShowProgress();
        Screen.IsWorldHidden = true;
    }

    protected override void EachFrame()
    {
        AdjustSpeed();
        timeRun += GameTime.Delta * kTime;
        var percent = ShowProgress();
        if (timeRun >= toTimeWait)
        {
            EndBar();
        }
        else if (!isLoadNext && percent >= LoadAtPercent)
        {
            BeginLoad();
        }
        else if (percent >= ActivateAtPercent && asyncLoadNext is { MayActivate: false })
        {
            SdkUtil.Trace("splash loading 1");
            asyncLoadNext.MayActivate = true;
        }
    }

    private void AdjustSpeed()
    {
        if (asyncLoadNext is null or { IsDone: true })
        {
            kTime = 1;
        }
        else if (asyncLoadNext.MayActivate && kTime != SpeedWhileActivating)
        {
            SdkUtil.Trace("splash loading 10");
            kTime = SpeedWhileActivating;
        }
    }

    /// <returns>The percentage shown, which stays below 100 until the next scene is there.</returns>
    private int ShowProgress()
    {
        var elapsed = timeRun / toTimeWait;
        imgFill.FillAmount = elapsed <= perStep
            ? elapsed / perStep * FastStretch
            : elapsed >= 1 ? 1 : FastStretch + ((elapsed - perStep) / (1 - perStep) * (1 - FastStretch));
        var percent = Math.Min((int)(imgFill.FillAmount * 100), asyncLoadNext == null ? 100 : 99);
        txtFill.Text = PercentTexts[percent];
        return percent;
    }

    private void BeginLoad()
    {
        isLoadNext = true;
        if (Sdk.IndexSceneLoading > 0)
        {
            SdkUtil.Trace("splash loading 0");
            Sdk.StartRoutine(LoadNextScene());
        }
    }

    private void EndBar()
    {
        Sdk.isAllowShowFirstOpen = true;
        Enabled = false;
        if (asyncLoadNext == null)
        {
            Finish();
            return;
        }

        SdkUtil.Trace("splash loading 2");
        asyncLoadNext.MayActivate = true;
    }

    private IEnumerable<Wait> LoadNextScene()
    {
        var load = asyncLoadNext = SceneDirector.LoadInBackground(Sdk.SceneNames[Sdk.IndexSceneLoading]);
        load.MayActivate = false;
        yield return Wait.Until(() => load.IsDone);
        SdkUtil.Trace("splash loading 3");
        Enabled = false;
        txtFill.Text = PercentTexts[100];

        // The new scene's first end-of-frame routines must run first. Real time, because they may freeze game time.
        yield return Wait.RealSeconds(0.01f);
        Finish();
    }

    protected override void WhenDestroyed() => Screen.IsWorldHidden = false;

    private void Finish()
    {
        Screen.IsWorldHidden = false;
        Owner.SetActive(false);
        Owner.Destroy();
        Sdk.onSplashFinishLoding(true);
    }
}
