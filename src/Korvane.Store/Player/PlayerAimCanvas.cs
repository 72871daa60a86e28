namespace Korvane.Store;

/// <summary>Shows the dot in the middle of the view for as long as the player can look about.</summary>
public sealed class PlayerAimCanvas : SceneSingleton<PlayerAimCanvas>
{
    public required SceneObject m_AimIndicator { get; init; }

    protected override void WhenStarted() =>
        PlayerController.Instance.onControllerEnabled += (enable, includeCamera) =>
            m_AimIndicator.SetActive(enable || !includeCamera);
}
