/*
 * Sells an upgrade at most once per offer. Offer sets the price and level and subscribes to the
 * money and level managers, whose events then run Refresh to update the text colour and the
 * button. Purchase checks the conditions, charges, and hands over to the subclass's Grant. The
 * rows are pooled, so Retire must end an offer before the next one starts, or the old handlers
 * would stay attached.
 */
namespace Korvane.Store;

/// <summary>A row that sells an upgrade once, when the money and the store's level allow it.</summary>
public abstract class UpgradeRow : Component
{
    public required UiText m_CostText;
    public required UiText m_RequiredLevelText;
    public required UiButton m_PurchaseButton;
    public required Color m_ReachedRequiredStoreLevelColor;
    public required Color m_NotReachedRequiredStoreLevelColor;

    private float m_Cost;
    private int requiredLevel;

    public virtual bool AvailablePurchase => !Purchased && MoneyManager.Instance.HasMoney(m_Cost) && LevelReached;

    protected bool Purchased { get; private set; }

    /// <summary>Names the purchase in the event log.</summary>
    protected abstract string Placement { get; }

    private bool LevelReached => StoreLevelManager.Instance.CurrentLevel >= requiredLevel;

    public float GetCost() => m_Cost;

    public UiButton GetPurchaseButton() => m_PurchaseButton;

    public void Purchase()
    {
        // Checked here as well as on the button, so a second call or one without the money or
        // level does nothing.
        if (!AvailablePurchase)
        {
            return;
        }

        // Marked before the money moves, so a Refresh set off by the charge already sees the row
        // as sold.
        Purchased = true;
        MoneyManager.Instance.MoneyTransition(-m_Cost, MoneyManager.TransitionType.UPGRADE_COSTS, Placement);
        Refresh();
        // Last, so that an override may retire the row without anything here touching it
        // afterwards.
        Grant();
    }

    /// <summary>Returns the row to the pool.</summary>
    public void Retire()
    {
        Unsubscribe();
        Pool.Despawn(this);
    }

    /// <summary>Shows whether the requirements are met.</summary>
    public virtual void Refresh()
    {
        m_RequiredLevelText.Color = ColorFor(LevelReached);
        m_PurchaseButton.Interactable = AvailablePurchase;
    }

    protected abstract void Grant();

    protected void Offer(float cost, int storeLevel)
    {
        m_Cost = cost;
        requiredLevel = storeLevel;
        // A row from the pool may still be marked as sold from its last offer.
        Purchased = false;
        m_CostText.ShowMoney(cost);
        m_RequiredLevelText.Text = $"{MutilLanguage.getStringWithKey("required_store_level")} {storeLevel}";
        Subscribe();
        // The events only tell of changes, so the first state is worked out here.
        Refresh();
    }

    protected Color ColorFor(bool reached) => reached ? m_ReachedRequiredStoreLevelColor : m_NotReachedRequiredStoreLevelColor;

    private void Subscribe()
    {
        MoneyManager.Instance.onMoneyTransition += OnMoneyChanged;
        MoneyManager.Instance.onDisabled += Unsubscribe;
        StoreLevelManager.Instance.onLevelChanged += OnLevelChanged;
        StoreLevelManager.Instance.onDisabled += Unsubscribe;
    }

    /// <summary>
    /// Runs when the row retires or when either manager is disabled. A manager may be gone by then,
    /// hence InstanceOrNull, and removing a handler that isn't attached does nothing.
    /// </summary>
    private void Unsubscribe()
    {
        MoneyManager.InstanceOrNull?.onMoneyTransition -= OnMoneyChanged;
        MoneyManager.InstanceOrNull?.onDisabled -= Unsubscribe;
        StoreLevelManager.InstanceOrNull?.onLevelChanged -= OnLevelChanged;
        StoreLevelManager.InstanceOrNull?.onDisabled -= Unsubscribe;
    }

    private void OnMoneyChanged(float amount, MoneyManager.TransitionType type) => Refresh();

    private void OnLevelChanged(bool increased) => Refresh();
}
