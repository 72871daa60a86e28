/*
 * Draws what all hiring cards share and decides when the hire button can be pressed. Subclasses
 * supply Terms, Hired and ObjectivesMet, and extend Init and Setup with objectives of their own.
 * Every objective, the store level included, is drawn by ShowObjective, which ends in ShowButtons,
 * so the buttons follow each change. Init is meant to run once per card, as each call adds
 * handlers; Setup can be repeated.
 */
namespace Korvane.Store;

/// <summary>The card of someone for hire: the terms, what the store must have achieved, and the hire or fire button.</summary>
public abstract class StaffCard : Component
{
    public required UiText m_DailyWageText;
    public required UiText m_HiringCostText;
    public required UiText m_RequiredStoreLevelText;
    public required UiButton m_HireButton;
    public required UiButton m_FireButton;
    public required Color m_CompletedRequirementColor;
    public required Color m_IncompletedRequirementColor;

    public abstract bool Hired { get; }

    public bool ReachedRequiredLevel => SaveManager.Instance.Progression.CurrentStoreLevel >= Terms.StoreLevel;

    /// <summary>
    /// Subclasses return these by position, so swapping the two amounts would still compile, but
    /// would show them wrongly and test the player's money against the wage.
    /// </summary>
    protected abstract (float Wage, float Cost, int StoreLevel) Terms { get; }

    protected abstract bool ObjectivesMet { get; }

    public virtual void Init()
    {
        StoreLevelManager.Instance.onLevelChanged += _ => ShowLevel();
        MoneyManager.Instance.onMoneyTransition += (_, _) => ShowButtons();
        Setup();
    }

    public virtual void Setup()
    {
        m_DailyWageText.Text = Caption("daily_wage", Terms.Wage.ToMoneyText(m_DailyWageText.FontSize));
        m_HiringCostText.Text = Caption("hiring_cost", Terms.Cost.ToMoneyText(m_HiringCostText.FontSize));
        ShowLevel();
    }

    // The remote configuration may have changed the terms since the card was last seen.
    protected override void WhenEnabled() => Setup();

    protected void ShowObjective(UiText label, string textKey, string progress, bool isMet)
    {
        label.Text = Caption(textKey, progress);
        label.Color = isMet ? m_CompletedRequirementColor : m_IncompletedRequirementColor;
        ShowButtons();
    }

    protected void ShowButtons()
    {
        m_HireButton.Interactable = ObjectivesMet && ReachedRequiredLevel && MoneyManager.Instance.HasMoney(Terms.Cost);
        // Both read Hired, so exactly one of the two buttons is active. Firing has no further
        // condition.
        m_HireButton.Owner.SetActive(!Hired);
        m_FireButton.Owner.SetActive(Hired);
    }

    private static string Caption(string textKey, string value) => $"{MutilLanguage.getStringWithKey(textKey)} {value}";

    private void ShowLevel() =>
        ShowObjective(m_RequiredStoreLevelText, "required_store_level", $"{Terms.StoreLevel}", ReachedRequiredLevel);
}
