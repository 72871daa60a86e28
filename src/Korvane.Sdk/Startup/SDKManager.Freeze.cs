namespace Korvane.Sdk;

// The time scale is shared with the pause menu and the notices, so the SDK undoes only a freeze of its own.
public sealed partial class SDKManager
{
    /// <summary>After this many frozen frames, a press ends the freeze of an advert whose close never arrived.</summary>
    private const int FramesBeforeRescue = 200;

    private float? scaleBeforeFreeze;

    /// <summary>Frames since an advert froze game time; 0 while none has.</summary>
    public int flagTimeScale { get; set; }

    /// <summary>Told true when an advert freezes the game, and false when it lets go.</summary>
    public Action<bool>? CBPauseGame { get; set; }

    /// <summary>Freezes game time for an advert that the player didn't ask for.</summary>
    public void PauseForAdvert()
    {
        flagTimeScale = 1;
        FreezeGameTime();
        CBPauseGame?.Invoke(true);
    }

    public void ResumeAfterAdvert()
    {
        ReleaseGameTime();
        CBPauseGame?.Invoke(false);
    }

    private void FreezeGameTime()
    {
        scaleBeforeFreeze ??= GameTime.Scale;
        GameTime.Scale = 0;
    }

    private void ReleaseGameTime()
    {
        PopupShowFirstAds.SetActive(false);
        flagTimeScale = 0;

        // If the game has set time running meanwhile, the remembered value is out of date.
        if (scaleBeforeFreeze is { } scale && GameTime.Scale == 0)
        {
            GameTime.Scale = scale;
        }

        scaleBeforeFreeze = null;
    }

    private void GuardFrozenTime()
    {
        if (flagTimeScale < 1 || GameTime.Scale != 0)
        {
            return;
        }

        if (++flagTimeScale > FramesBeforeRescue && (Mouse.IsDown(MouseButton.Left) || Touches.All.Count > 0))
        {
            SdkUtil.logd("ads SDKManager flagTimeScale resumegame");
            ReleaseGameTime();
        }
    }
}
