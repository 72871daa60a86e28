namespace Korvane.Store;

/// <summary>The row that sells one section of the sales floor.</summary>
public sealed class GrowthSectionItem : ExpansionRow
{
    protected override string Placement => "GROWTH_SECTION";

    protected override int OwnedSections => SaveManager.Instance.Progression.StoreUpgradeLevel;

    public void Setup(int sectionID)
    {
        var section = IDManager.Instance.SectionSO(sectionID)!;
        Offer(section, section.SectionName);
    }

    protected override void Grant()
    {
        SectionManager.Instance.UpgradeStore();
        if (ABTestConfigure.CFIsShowAdsCanvas)
        {
            AdCanvasManager.InstanceOrNull?.UpdateAdsInStore();
        }

        // The analytics know sections under the licences' event name.
        FIRhelper.logEvent($"store_computer_buy_license_1-{ID}");
    }
}
