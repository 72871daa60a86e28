/*
 * Fills in the hiring card of one cashier and follows the number of completed checkouts until it
 * reaches the goal. Init subscribes to checkouts and day ends, then the base class runs Setup,
 * which writes the name and the progress. Hire and Fire leave the work to EmployeeManager, whose
 * payroll also answers Hired. A hiring day kept in Preferences makes a contract temporary, and a
 * later day end closes it.
 */
namespace Korvane.Store;

/// <summary>The card of a cashier, who comes once the store has served enough customers.</summary>
public sealed class CashierItem : StaffCard
{
    private const int NoDay = -1;

    public required CashierSO m_CashierSetup;
    public required UiText m_CashierName;
    public required UiText m_CheckoutObjectiveText;

    public override bool Hired => EmployeeManager.Instance.IsCashierHired(m_CashierSetup.ID);

    public bool CompletedCheckout => CheckoutCount >= m_CashierSetup.CheckoutGoalToUnlock;

    protected override bool ObjectivesMet => CompletedCheckout;

    protected override (float, float, int) Terms =>
        (m_CashierSetup.DailyWage, m_CashierSetup.HiringCost, m_CashierSetup.RequiredStoreLevel);

    private static int CheckoutCount => SaveManager.Instance.Progression.CompletedCheckoutCount;

    public override void Init()
    {
        // Subscribe before base.Init: its Setup calls ShowCheckouts, which drops this handler at
        // once if the goal is already met.
        CheckoutManager.Instance.onCheckoutCompleted += ShowCheckouts;
        DayCycleManager.Instance.OnDayFinished += EndTemporaryContract;
        base.Init();
    }

    public override void Setup()
    {
        m_CashierName.Text = m_CashierSetup.CashierName;
        ShowCheckouts();
        base.Setup();
    }

    public void Hire()
    {
        EmployeeManager.Instance.HireCashier(m_CashierSetup.ID, m_CashierSetup.HiringCost);
        ShowButtons();
    }

    public void Fire()
    {
        EmployeeManager.Instance.FireCashier(m_CashierSetup.ID);
        ShowButtons();
    }

    private void ShowCheckouts()
    {
        ShowObjective(
            m_CheckoutObjectiveText, "complete_checkout", $"{CheckoutCount}/{m_CashierSetup.CheckoutGoalToUnlock}",
            CompletedCheckout);
        if (CompletedCheckout)
        {
            CheckoutManager.Instance.onCheckoutCompleted -= ShowCheckouts;
        }
    }

    /// <summary>A cashier with a hiring day on record stays for one more day.</summary>
    private void EndTemporaryContract()
    {
        var key = $"day_hire_cashier_{m_CashierSetup.ID}";
        var hiredOn = Preferences.GetInt(key, NoDay);
        // With day 3 on record, a day end that arrives while CurrentDay is 3 changes nothing, and
        // one at 4 fires the cashier. Clearing the record keeps later day ends from firing him
        // again.
        if (hiredOn != NoDay && DayCycleManager.Instance.CurrentDay > hiredOn)
        {
            Fire();
            Preferences.SetInt(key, NoDay);
        }
    }
}
