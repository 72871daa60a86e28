namespace Korvane.Store;

/// <summary>Follows the first rename; closing it sends the new name flying to the sign.</summary>
public sealed class TutNameStore : Component
{
    public required UiButton closeBtn;
    public required UiButton confirmBtn;
    public required SceneObject root;

    /// <summary>Whether the panel is up.</summary>
    public new bool Enabled => root.IsActive;

    public void Show() => root.SetActive(true);

    public void Hide()
    {
        root.SetActive(false);
        PlayerInteraction.Instance.LeaveCurrentInteraction();
        IngameScreen.Instance.ActiveFxChangeNameStore();
    }

    protected override void WhenStarted()
    {
        closeBtn.Clicked += Hide;
        confirmBtn.Clicked += Hide;
    }
}
