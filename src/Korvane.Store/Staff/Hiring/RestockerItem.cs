/*
 * Fills in the hiring card of one restocker, with two objectives besides the store level: a
 * purchased storage room and enough racks. Init subscribes to both before the base class runs
 * Setup, so each change redraws its own label and, through ShowObjective, the buttons. Hiring and
 * firing go through EmployeeManager, which holds the payroll that Hired reads.
 */
namespace Korvane.Store;

/// <summary>The card of a restocker, who needs the storage room and racks.</summary>
public sealed class RestockerItem : StaffCard
{
    public required RestockerSO m_RestockerSetup;
    public required UiText m_RestockerName;
    public required UiText m_StorageObjectiveText;
    public required UiText m_RackObjectiveText;

    public override bool Hired => EmployeeManager.Instance.IsRestockerHired(m_RestockerSetup.ID);

    public bool PurchasedRack => RackCount >= m_RestockerSetup.RackGoalToUnlock;

    protected override bool ObjectivesMet => PurchasedRack && HasStorage;

    protected override (float, float, int) Terms =>
        (m_RestockerSetup.DailyWage, m_RestockerSetup.HiringCost, m_RestockerSetup.RequiredStoreLevel);

    private static int RackCount => RackManager.Instance.Data.Count;

    private static bool HasStorage => SaveManager.Instance.Storage.Purchased;

    public override void Init()
    {
        StorageSectionManager.Instance.onStoragePurchased += ShowStorage;
        RackManager.Instance.OnRackCountChanged += ShowRacks;
        base.Init();
    }

    public override void Setup()
    {
        m_RestockerName.Text = m_RestockerSetup.RestockerName;
        ShowStorage();
        ShowRacks();
        base.Setup();
    }

    public void Hire()
    {
        EmployeeManager.Instance.HireRestocker(m_RestockerSetup.ID, m_RestockerSetup.HiringCost);
        // EmployeeManager takes the money before it adds the id, so a refresh set off by the
        // payment can still find nobody hired. This one sees the finished hire.
        ShowButtons();
    }

    public void Fire()
    {
        EmployeeManager.Instance.FireRestocker(m_RestockerSetup.ID);
        ShowButtons();
    }

    private void ShowStorage() =>
        ShowObjective(m_StorageObjectiveText, "require_storage", HasStorage ? "1/1" : "0/1", HasStorage);

    private void ShowRacks()
    {
        ShowObjective(m_RackObjectiveText, "purchase_rack", $"{RackCount}/{m_RestockerSetup.RackGoalToUnlock}", PurchasedRack);
        // With a goal of 2, going from one rack to two shows 2/2 and ends the subscription.
        if (PurchasedRack)
        {
            RackManager.Instance.OnRackCountChanged -= ShowRacks;
        }
    }
}
