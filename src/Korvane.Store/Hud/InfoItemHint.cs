namespace Korvane.Store;

/// <summary>Tells what is in the box that the player aims at, or how much is left in the one they carry.</summary>
public sealed class InfoItemHint : Component
{
    public required SceneObject m_CountItemParent;
    public required UiText m_CountItem;
    public required InfoItem m_InfoItem;

    public void RefreshUI()
    {
        m_InfoItem.Hide();
        HideCount();
    }

    public void ShowInfoItem(Box newProduct) => m_InfoItem.Show(newProduct);

    /// <summary>A negative count hides the line.</summary>
    public void ShowCountItem(int count)
    {
        if (count < 0)
        {
            HideCount();
            return;
        }

        m_CountItemParent.SetActive(true);
        m_CountItem.Text = $"Box: {count} items";
        m_InfoItem.Hide();
    }

    protected override void WhenStarted() => RefreshUI();

    private void HideCount()
    {
        m_CountItemParent.SetActive(false);
        m_CountItem.Text = "";
    }
}
