namespace Korvane.Store;

/// <summary>A popup that the queue can show. An answer runs its callbacks first and hides the popup after.</summary>
public abstract class PopupBase : Component
{
    public required PopupType popupType;

    /// <summary>What is shown and hidden; the first child when unset.</summary>
    public SceneObject? m_Root;

    public event Action? OnPopupShow;
    public event Action? OnPopupClosed;
    public event Action? OnConfirm;
    public event Action? OnYes;
    public event Action? OnNo;

    /// <summary>For a popup that carries something out after its answer.</summary>
    public event Action? OnComplete;

    public virtual void Show()
    {
        SetRootActive(true, "Show");
        OnPopupShow?.Invoke();
    }

    public virtual void Confirm()
    {
        ActiveEventConfirm();
        ClosePopup();
    }

    public virtual void Yes()
    {
        ActiveEventYes();
        ClosePopup();
    }

    public virtual void No()
    {
        ActiveEventNo();
        ClosePopup();
    }

    public virtual void ClosePopup()
    {
        SetRootActive(false, "Close");
        OnPopupClosed?.Invoke();
    }

    public virtual void ResetAllEvent() => OnPopupShow = OnPopupClosed = OnConfirm = OnYes = OnNo = OnComplete = null;

    protected override void WhenStarted() => m_Root ??= Owner.Children.FirstOrDefault();

    protected void ActiveEventConfirm() => OnConfirm?.Invoke();

    protected void ActiveEventYes() => OnYes?.Invoke();

    protected void ActiveEventNo() => OnNo?.Invoke();

    protected void ActiveEventComplete() => OnComplete?.Invoke();

    private void SetRootActive(bool active, string operation)
    {
        m_Root?.SetActive(active);
        if (m_Root is null)
        {
            Log.Error($"Popup {operation}: {Owner.Name} have not root Object!");
        }
    }
}
