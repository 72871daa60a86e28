namespace Korvane.Store;

/// <summary>Shows one popup at a time, in the order in which they were asked for.</summary>
public abstract class PopupManager : SceneSingleton<PopupManager>
{
    private readonly Queue<Request> popupQueue = [];

    /// <summary>One popup of each type.</summary>
    public List<PopupBase> Popups { get; init; } = [];

    protected PopupBase? currentPopup { get; private set; }

    /// <summary>A request for a type that no popup has is dropped.</summary>
    public virtual void ShowPopup(
        PopupType popupType,
        Action? onConfirmCallback = null,
        Action? onYesCallback = null,
        Action? onNoCallback = null,
        Action? onCompleteCallback = null)
    {
        if (Popups.Find(popup => popup.popupType == popupType) is { } found)
        {
            popupQueue.Enqueue(new Request(found, onConfirmCallback, onYesCallback, onNoCallback, onCompleteCallback));
            ShowNextPopup();
        }
    }

    /// <summary>The popup of a class, for wording it before it is asked for.</summary>
    public virtual T? GetPopup<T>() where T : PopupBase
    {
        var popup = Popups.OfType<T>().FirstOrDefault();
        if (popup is null)
        {
            Log.Error("T is null!");
        }

        return popup;
    }

    // Callbacks are attached only now, because one popup may be waiting for several callers.
    protected virtual void ShowNextPopup()
    {
        if (currentPopup is not null || !popupQueue.TryDequeue(out var request))
        {
            return;
        }

        currentPopup = request.Popup;
        currentPopup.OnConfirm += request.OnConfirm;
        currentPopup.OnYes += request.OnYes;
        currentPopup.OnNo += request.OnNo;
        currentPopup.OnComplete += request.OnComplete;
        currentPopup.OnPopupClosed += PopupClosed;
        currentPopup.Show();
    }

    protected virtual void PopupClosed()
    {
        currentPopup?.ResetAllEvent();
        currentPopup = null;
        ShowNextPopup();
    }

    private sealed record Request(PopupBase Popup, Action? OnConfirm, Action? OnYes, Action? OnNo, Action? OnComplete);
}
