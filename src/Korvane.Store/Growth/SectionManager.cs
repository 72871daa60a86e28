namespace Korvane.Store;

/// <summary>Owns the sections of the sales floor.</summary>
public sealed class SectionManager : ExpansionManager<SectionManager, Section>
{
    private const int CeilingLightID = 5;

    public required float m_SectionAnimationInterval;

    /// <summary>Carries the new count of sections, which is also the id of the one just bought.</summary>
    public event Action<int>? onSectionPurchased;

    protected override float AnimationInterval => m_SectionAnimationInterval;

    protected override int Owned
    {
        get => SaveManager.Instance.Progression.StoreUpgradeLevel;
        set
        {
            SaveManager.Instance.Progression.StoreUpgradeLevel = value;
            SaveManager.Instance.SaveProgression();
        }
    }

    protected override void Furnish(Section area)
    {
        foreach (var spot in area.lightPos)
        {
            FurnitureManager.Instance.SpawnFurniture(CeilingLightID, spot.Position, spot.Rotation);
        }
    }

    protected override void Announce(int owned)
    {
        onSectionPurchased?.Invoke(owned);
        StoreEvents.Record(MyEventLog.upgrade_store, owned, "purchase_section");
    }
}
