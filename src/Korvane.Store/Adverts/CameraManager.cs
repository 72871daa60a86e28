namespace Korvane.Store;

/// <summary>Holds the main camera for those who work with it.</summary>
public sealed class CameraManager : SceneSingleton<CameraManager>
{
    public required SceneObject m_CameraMain;

    public SceneObject MainCamera => m_CameraMain;

    public void ActiveOutline(bool state) => m_CameraMain.Get<OutlineRenderer>()?.Enabled = state;

    protected override void WhenStarted()
    {
        AdCanvasHelper.OnChangeCamera(m_CameraMain.Get<Camera>());
        AdCanvasManager.InstanceOrNull?.EnterStore();
    }
}
