/*
 * Builds a row for each section that is not owned yet, and drops rows as SectionManager announces
 * purchases.
 */
namespace Korvane.Store;

/// <summary>The page that lists the sections for sale.</summary>
public sealed class GrowthTab : ComputerPage
{
    public required Template<GrowthSectionItem> m_GrowthSectionItemPrefab;
    public required Transform m_GrowthSectionsContent;
    public required SceneObject m_PurchasedAllText;

    private UpgradeRows<GrowthSectionItem> m_GrowthSectionItems =>
        field ??= new(m_GrowthSectionItemPrefab, m_GrowthSectionsContent, m_PurchasedAllText);

    public GrowthSectionItem? GetFirstSectionItem() => m_GrowthSectionItems.First;

    protected override void WhenStarted()
    {
        // Sections are bought in order, so the count of owned ones tells how many to pass over: at
        // level 2 the list starts with its third entry.
        var forSale = IDManager.Instance.Sections.Skip(SaveManager.Instance.Progression.StoreUpgradeLevel);
        m_GrowthSectionItems.Build(forSale, (row, id) => row.Setup(id));

        var sections = SectionManager.Instance;
        sections.onSectionPurchased += m_GrowthSectionItems.RemovePurchased;
        sections.onDisabled += () => sections.onSectionPurchased -= m_GrowthSectionItems.RemovePurchased;
    }
}
