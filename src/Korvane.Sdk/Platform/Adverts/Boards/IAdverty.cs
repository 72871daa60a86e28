namespace Korvane.Sdk;

/// <summary>The Adverty SDK. Once started, it draws an advert on every unit by itself.</summary>
public interface IAdverty
{
    event Action? AdvertySessionActivationFailed;

    event Action? AdvertySessionTerminated;

    event Action? AdvertySessionActivated;

    event Action<AdvertyUnit>? UnitActivated;

    event Action<AdvertyUnit>? UnitActivationFailed;

    event Action<AdvertyUnit>? UnitDeactivated;

    event Action<AdvertyUnit>? UnitViewed;

    event Action<AdvertyUnit>? AdDelivered;

    event Action<AdvertyUnit>? AdCompleted;

    bool SandboxMode { get; set; }

    AdvertyPlatform Platform { get; set; }

    bool RestrictUserData { get; set; }

    string ApiKey { get; set; }

    void Init(AdvertyUserData user);

    void UpdateUserData(AdvertyUserData user);

    void SetMainCamera(Camera? camera);

    /// <summary>A unit has come into use.</summary>
    void Serve(AdvertyUnit unit);

    /// <summary>A unit has gone out of use.</summary>
    void Release(AdvertyUnit unit);
}
