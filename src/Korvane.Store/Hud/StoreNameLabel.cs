namespace Korvane.Store;

/// <summary>A label that carries the store's name, as it stands whenever the label comes into view.</summary>
public sealed class StoreNameLabel : Component
{
    public required UiText m_Text;

    /// <summary>Written after the name.</summary>
    public string m_Suffix = "";

    protected override void WhenEnabled() => m_Text.Text = InfoStore.SavedName + m_Suffix;
}
