/*
 * Reports a session and the life of each unit's poster as Adverty events. Init stores the user and
 * later raises activation or its failure, depending on whether there is a key. The base class
 * loads and fills the units and calls Filled or Failed here, without asking whether the session
 * was activated.
 */
namespace Korvane.StandIns;

/// <summary>Plays the Adverty SDK.</summary>
public sealed class LocalAdverty(AdvertPresenter presenter) : LocalBoardNetwork<AdvertyUnit>("adverty", presenter), IAdverty
{
    public event Action? AdvertySessionActivationFailed;

    public event Action? AdvertySessionTerminated;

    public event Action? AdvertySessionActivated;

    public event Action<AdvertyUnit>? UnitActivated;

    public event Action<AdvertyUnit>? UnitActivationFailed;

    public event Action<AdvertyUnit>? UnitDeactivated;

    public event Action<AdvertyUnit>? UnitViewed;

    public event Action<AdvertyUnit>? AdDelivered;

    public event Action<AdvertyUnit>? AdCompleted;

    public bool SandboxMode { get; set; }

    public AdvertyPlatform Platform { get; set; }

    public bool RestrictUserData { get; set; }

    public string ApiKey { get; set; } = "";

    /// <summary>None until the session is asked for.</summary>
    public AdvertyUserData? User { get; private set; }

    public Camera? MainCamera { get; private set; }

    public void Init(AdvertyUserData user)
    {
        User = user;
        // The key is read when the deferred call runs, so one set right after Init still counts.
        LaterFrame.Run(() => (ApiKey.Length > 0 ? AdvertySessionActivated : AdvertySessionActivationFailed)?.Invoke());
    }

    /// <summary>Ends the session, as the network may at any time.</summary>
    public void Terminate() => AdvertySessionTerminated?.Invoke();

    public void UpdateUserData(AdvertyUserData user) => User = user;

    public void SetMainCamera(Camera? camera) => MainCamera = camera;

    public void Release(AdvertyUnit unit)
    {
        // A unit that got no poster was never reported as activated, so it leaves without any
        // event.
        if (unit.Advert is not null)
        {
            AdCompleted?.Invoke(unit);
            UnitDeactivated?.Invoke(unit);
        }
    }

    protected override void Filled(AdvertyUnit surface)
    {
        // The base class has put the poster on the unit by now, so handlers can look at it.
        // Activation comes before delivery and viewing.
        UnitActivated?.Invoke(surface);
        AdDelivered?.Invoke(surface);
        UnitViewed?.Invoke(surface);
    }

    protected override void Failed(AdvertyUnit surface) => UnitActivationFailed?.Invoke(surface);
}
