namespace Korvane.Sdk.GamePlugins;

/// <summary>The SDK's stack of popups, with a dimming backdrop under the top one.</summary>
public sealed class PopupManager : ViewManager<BasePopup>
{
    public const string ResourcePath = "Popup/PopupManager";

    /// <summary>The backdrop; a sibling of the popups.</summary>
    public required SceneObject transparent;

    /// <summary>The object of a camera for popups that show models. Flat popups need none.</summary>
    public SceneObject? popupCamera;
    public bool isCache;
    public bool usingDefaultTransparent = true;
    public string pathResPopupTemplates = "";

    /// <summary>When false, only the top popup stays active.</summary>
    public bool isShowOverPop;

    /// <summary>The manager, made from its resource when there is none.</summary>
    public static PopupManager Instance => (PopupManager)ExistingOrCreatedFrom(ResourcePath);

    public static PopupManager? CheckInstance => (PopupManager?)Existing;

    internal override bool ShowsCoveredViews => isShowOverPop;

    public static T? CreateNewInstance<T>() where T : BasePopup => Instance.CheckInstancePopupPrebab<T>();

    public T? CheckInstancePopupPrebab<T>() where T : BasePopup =>
        FindOrCreate<T>(pathResPopupTemplates, "Popupmanager CheckInstancePopupPrebab");

    /// <summary>Shows the stacked popup of that type again, or else a new one.</summary>
    public T? showPopup<T>(
        Action? showCompletedCallback = null, Action? hideCompletedCallback = null,
        bool overlay = true, bool isRenderCamera = false)
        where T : BasePopup
    {
        var popup = Stack.OfType<T>().LastOrDefault() ?? CheckInstancePopupPrebab<T>();
        popup?.Show(showCompletedCallback, hideCompletedCallback, overlay, isRenderCamera);
        return popup;
    }

    public T? showNewPopup<T>(
        Action? showCompletedCallback = null, Action? hideCompletedCallback = null,
        bool overlay = true, bool isRenderCamera = false)
        where T : BasePopup
    {
        var popup = CheckInstancePopupPrebab<T>();
        popup?.Show(showCompletedCallback, hideCompletedCallback, overlay, isRenderCamera);
        return popup;
    }

    public void hidePopup<T>() where T : BasePopup =>
        (Stack.OfType<T>().LastOrDefault() ?? CheckInstancePopupPrebab<T>())?.Hide();

    public void hideNewPopup<T>() where T : BasePopup => CheckInstancePopupPrebab<T>()?.Hide();

    public void ForceHideAll()
    {
        SdkUtil.Trace("Popup base ForceHideAllCurrent " + Owner.Name);
        PopAndHideAll();
    }

    /// <summary>Hides the top popup, and answers whether any is still stacked.</summary>
    public bool SequenceHidePopup(Action? callback = null)
    {
        if (Stack is [.., var top])
        {
            top.Hide(callback);
        }
        else
        {
            transparent.SetActive(false);
        }

        return Stack.Count > 0;
    }

    public void ActiveCamera() => popupCamera?.SetActive(true);

    public void DisableCamera() => popupCamera?.SetActive(false);

    /// <summary>Puts the backdrop just under the popup.</summary>
    public void onShowPopup(BasePopup popup)
    {
        var index = popup.Owner.SiblingIndex;
        transparent.SiblingIndex = transparent.SiblingIndex < index ? index - 1 : index;
        transparent.SetActive(usingDefaultTransparent);
    }

    /// <summary>Moves the backdrop under the next popup down, or hides it with the last.</summary>
    public void onHidePopup(BasePopup popup)
    {
        if (Stack.Count < 2)
        {
            transparent.SetActive(false);
        }
        else
        {
            transparent.SiblingIndex = Math.Max(0, popup.Owner.SiblingIndex - 2);
        }
    }

    /// <returns>The lengths of their hide clips, added up.</returns>
    internal float PopAndHideAll()
    {
        var seconds = 0f;
        while (Stack is [.., var top])
        {
            Stack.Remove(top);
            seconds += BasePopup.GetAnimationClipDuration(top.hideAnimationClip);
            top.Hide();
        }

        return seconds;
    }

    private protected override void Adopt(List<BasePopup> views)
    {
        Cache.AddRange(views);
        Cache.ForEach(popup => popup.Owner.SetActive(false));
    }
}
