namespace Korvane.Store;

/// <summary>The page that one tab of a <see cref="TabList"/> shows.</summary>
public sealed class TabContent : Component
{
    public required int m_IdTab;

    private bool m_IsOpen;

    public int IdTab => m_IdTab;

    public bool IsOpen => m_IsOpen;

    public void Open()
    {
        m_IsOpen = true;
        Owner.SetActive(true);
    }

    public void Close()
    {
        Owner.SetActive(false);
        m_IsOpen = false;
    }
}
