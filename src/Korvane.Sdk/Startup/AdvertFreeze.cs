namespace Korvane.Sdk;

/// <summary>
/// Game time held still for an advert that the player didn't ask for. The time scale is shared with the pause menu and the
/// notices, so only a freeze of this object's own is undone.
/// </summary>
internal sealed class AdvertFreeze(SDKManager sdk)
{
    /// <summary>After this many frozen frames, a press ends the freeze of an advert whose close never arrived.</summary>
    private const int FramesBeforeRescue = 200;

    private float? scaleBeforeFreeze;

    /// <summary>Frames since an advert froze game time; 0 while none has.</summary>
    public int Frames { get; set; }

    public void Pause()
    {
        Frames = 1;
        Freeze();
        sdk.CBPauseGame?.Invoke(true);
    }

    public void Resume()
    {
        Release();
        sdk.CBPauseGame?.Invoke(false);
    }

    public void Freeze()
    {
        scaleBeforeFreeze ??= GameTime.Scale;
        GameTime.Scale = 0;
    }

    public void Release()
    {
        sdk.PopupShowFirstAds.SetActive(false);
        Frames = 0;

        // If the game has set time running meanwhile, the remembered value is out of date.
        if (scaleBeforeFreeze is { } scale && GameTime.Scale == 0)
        {
            GameTime.Scale = scale;
        }

        scaleBeforeFreeze = null;
    }

    public void Guard()
    {
        if (Frames < 1 || GameTime.Scale != 0)
        {
            return;
        }

        if (++Frames > FramesBeforeRescue && (Mouse.IsDown(MouseButton.Left) || Touches.All.Count > 0))
        {
            SdkUtil.logd("ads SDKManager flagTimeScale resumegame");
            Release();
        }
    }
}
