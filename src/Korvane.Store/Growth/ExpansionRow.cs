namespace Korvane.Store;

/// <summary>A row that sells floor space, which must be bought in order.</summary>
public abstract class ExpansionRow : UpgradeRow
{
    public required UiText m_SectionName;
    public required UiText m_RequiredSectionText;

    private IExpansion m_Section = null!;

    public event Action<IExpansion>? Offered;

    public int ID => m_Section.ID;

    public override bool AvailablePurchase => base.AvailablePurchase && SectionReached;

    protected abstract int OwnedSections { get; }

    private bool SectionReached => OwnedSections >= m_Section.RequiredSectionID;

    public override void Refresh()
    {
        m_RequiredSectionText.Color = ColorFor(SectionReached);
        base.Refresh();
    }

    protected void Offer(IExpansion section, string name)
    {
        m_Section = section;
        m_SectionName.Text = $"Section {name}";
        m_RequiredSectionText.Owner.SetActive(section.RequiredSectionID > 0);

        // To the player, the floor that came with the building is section 1.
        m_RequiredSectionText.Text = $"{MutilLanguage.getStringWithKey("require_section")} {section.RequiredSectionID + 1}";
        Offer(section.Cost, section.RequiredStoreLevel);
        Offered?.Invoke(section);
    }
}
