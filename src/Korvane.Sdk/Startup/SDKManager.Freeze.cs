namespace Korvane.Sdk;

// Game time held still for an advert; the freeze itself is AdvertFreeze's.
public sealed partial class SDKManager
{
    private AdvertFreeze Freeze => field ??= new(this);

    /// <summary>Frames since an advert froze game time; 0 while none has.</summary>
    public int flagTimeScale { get => Freeze.Frames; set => Freeze.Frames = value; }

    /// <summary>Told true when an advert freezes the game, and false when it lets go.</summary>
    public Action<bool>? CBPauseGame { get; set; }

    /// <summary>Freezes game time for an advert that the player didn't ask for.</summary>
    public void PauseForAdvert() => Freeze.Pause();

    public void ResumeAfterAdvert() => Freeze.Resume();
}
