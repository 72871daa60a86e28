namespace Korvane.Store;

/// <summary>Switches the player on and off as a whole, and puts them back at the start when the day ends.</summary>
public sealed class PlayerController : SceneSingleton<PlayerController>
{
    private bool m_EnabledPlayer = true;

    /// <summary>Raised with whether the player is enabled, and whether that goes for looking as well.</summary>
    public event Action<bool, bool>? onControllerEnabled;

    public required Transform m_PlayerResetTransform { get; init; }

    public bool EnabledPlayer => m_EnabledPlayer;

    public void EnableController(bool enable, bool includeCamera)
    {
        m_EnabledPlayer = enable;
        onControllerEnabled?.Invoke(enable, includeCamera);
    }

    public void ActiveColider(bool state) => Require<CharacterMover>().Enabled = state;

    /// <summary>Refuses offline play in the very first session, if the remote switch asks for that.</summary>
    public bool checkConnection(string title, string msg)
    {
        if (OutsideServices.Current.Device.IsNetworkReachable || SDKManager.Instance.counSessionGame != 1
            || !ABTestConfigure.CFCheckConnectionFirstSession)
        {
            return true;
        }

        SDKManager.Instance.showPopupNotConnection(title, msg);
        return false;
    }

    protected override void WhenEnabled()
    {
        var day = DayCycleManager.Instance;
        day.OnDayFinished += OnDayFinished;
        day.OnStartedNewDay += OnStartedNewDay;
        day.OnDisabled += Unsubscribe;
    }

    private void Unsubscribe()
    {
        var day = DayCycleManager.Instance;
        day.OnDayFinished -= OnDayFinished;
        day.OnStartedNewDay -= OnStartedNewDay;
        day.OnDisabled -= Unsubscribe;
    }

    private void OnDayFinished()
    {
        EnableController(false, true);
        Transform.SetPose(m_PlayerResetTransform.Position, m_PlayerResetTransform.Rotation);

        // The morning begins with the shop front in view, wherever the player was looking last night.
        FirstPersonController.Instance.CameraPivotTarget.Transform.LocalRotation = Quaternion.Identity;
        FirstPersonController.Instance.SetPivotCamera();
    }

    private void OnStartedNewDay() => EnableController(true, true);
}
