namespace Korvane.Store;

/// <summary>A group of tabs, of which one is selected and shows its page.</summary>
public sealed class TabList : Component
{
    public List<TabItem> _tabItems = [];
    public List<TabContent> _tabContents = [];
    public int IdTabSelected;

    /// <summary>False when the list's user calls <see cref="Init"/> itself.</summary>
    public bool InitOnStart = true;

    public event Action<int>? onSelectTab;

    public List<TabItem> TabItems => _tabItems;

    public List<TabContent> TabContents => _tabContents;

    /// <summary>Wires the tabs and selects tab 0.</summary>
    public void Init(Action<int>? onClickTab = null)
    {
        onSelectTab += onClickTab;
        foreach (var tab in _tabItems)
        {
            tab.Init(OnSelectTab);
            if (tab.Id == 0)
            {
                tab.OnClickTab();
            }
        }
    }

    public void OnSelectTab(int idTab)
    {
        _tabItems.ForEach(tab => tab.RefreshUI());
        foreach (var content in _tabContents)
        {
            if (content.IdTab == idTab)
            {
                content.Open();
            }
            else if (content.IsOpen)
            {
                content.Close();
            }
        }

        onSelectTab?.Invoke(idTab);
        IdTabSelected = idTab;
    }

    // A list that waited for its screen to be shown would override the tab with which that screen was opened.
    protected override bool StartsWhileInactive => true;

    protected override void WhenStarted()
    {
        if (InitOnStart)
        {
            Init();
        }
    }
}
