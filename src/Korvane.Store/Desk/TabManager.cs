/*
 * Shows the tab with the given name, hides the others and logs an analytics event if the name has
 * one. The tabs are collected once, at the start, so an earlier OpenTab switches nothing.
 */
namespace Korvane.Store;

/// <summary>Switches between the pages below its object by name, and reports which one the player opened.</summary>
public sealed class TabManager : ComputerPage
{
    private static readonly Dictionary<string, string> EventsByTab = new()
    {
        ["Products"] = "store_computer_click_product",
        ["Furnitures"] = "store_computer_click_furnitures",
        ["Licenses"] = "store_computer_click_licenses",
        ["Bills"] = "store_computer_click_bill",
        ["Growth"] = "store_computer_click_growth",
        ["Hiring"] = "store_computer_click_hiring",
        ["Storage"] = "store_computer_click_storage",
    };

    private List<WindowTab> m_Tabs = [];

    public void OpenTab(string tabName)
    {
        // A name that no tab has hides them all.
        m_Tabs.ForEach(tab => tab.Owner.SetActive(tab.TabName == tabName));
        if (EventsByTab.TryGetValue(tabName, out var analyticsEvent))
        {
            FIRhelper.logEvent(analyticsEvent);
        }
    }

    /// <summary>
    /// Inactive tabs are included, or hidden ones could never be opened.
    /// </summary>
    protected override void WhenStarted() => m_Tabs = Owner.GetAllBelow<WindowTab>(includeInactive: true);
}
