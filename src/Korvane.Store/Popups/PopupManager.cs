namespace Korvane.Store;

// TODO(hud)
public abstract class PopupManager : SceneSingleton<PopupManager>
{
    public void ShowPopup(
        PopupType popupType,
        Action? onConfirmCallback = null,
        Action? onYesCallback = null,
        Action? onNoCallback = null,
        Action? onCompleteCallback = null)
    {
    }

    public T? GetPopup<T>() where T : PopupBase => null;
}
