namespace Korvane.Store;

// The cashiers on the payroll, one to a lane.
public sealed partial class EmployeeManager
{
    private readonly List<Cashier> m_ActiveCashiers = [];

    /// <summary>The hired ids. Those for whom there is no lane are hired but absent.</summary>
    public IReadOnlyList<int> CashiersData => m_CashiersData;

    /// <summary>The hired cashiers in the store, without the advertised one.</summary>
    public IReadOnlyList<Cashier> ActiveCashiers => m_ActiveCashiers;

    private static List<int> m_CashiersData => SaveManager.Instance.Employees.CashiersData;

    public bool IsCashierHired(int cashierID) => m_CashiersData.Contains(cashierID);

    public void HireCashier(int cashierID, float hiringCost) =>
        Hire(m_CashiersData, cashierID, hiringCost, SpawnCashierIfLaneIsFree);

    public void FireCashier(int cashierID) => Fire(m_CashiersData, cashierID, DespawnCashier);

    public void AddCashierData(int idCashier)
    {
        if (!IsCashierHired(idCashier))
        {
            m_CashiersData.Add(idCashier);
            SaveManager.Instance.SaveEmployees();
        }
    }

    public void RemoveCashierData(int idCashier)
    {
        if (m_CashiersData.Remove(idCashier))
        {
            SaveManager.Instance.SaveEmployees();
        }
    }

    public void DespawnCashier(int cashierID)
    {
        if (ActiveCashier(cashierID) is not { } cashier)
        {
            Log.Error($"Couldn't find cashier with id: {cashierID} to despawn");
            return;
        }

        CheckoutManager.Instance.RemoveCashier(cashier);
        Pool.Despawn(cashier);
        m_ActiveCashiers.Remove(cashier);
    }

    /// <summary>Brings in the first hired cashier who is absent, for a lane that has become free.</summary>
    public Cashier? GetAvailableCashier()
    {
        // The advertised cashier is never among the active ones, yet he is never absent either.
        var absent = m_CashiersData.Where(id => id != AdvertisedCashierID && ActiveCashier(id) is null);
        return absent.Select(IDManager.Instance.CashierSO).OfType<CashierSO>().FirstOrDefault() is { } next
            ? BringIn(next)
            : null;
    }

    public void PoolCashier(Cashier cashier)
    {
        Pool.Despawn(cashier);
        CheckoutManager.Instance.RemoveCashier(cashier);
    }

    private Cashier? ActiveCashier(int id) => m_ActiveCashiers.Find(cashier => cashier.CashierID == id);

    private void SpawnCashierIfLaneIsFree(int id)
    {
        var lane = CheckoutManager.Instance.GetAvailableCheckoutForEmployee();
        if (id == AdvertisedCashierID)
        {
            RestoreAdvertisedCashier(lane);
        }
        else if (ActiveCashier(id) is null && IDManager.Instance.CashierSO(id) is { } definition && lane is not null)
        {
            CheckoutManager.Instance.AddOrMoveCashier(BringIn(definition));
        }
    }

    private Cashier BringIn(CashierSO definition)
    {
        var cashier = EmployeeGenerator.Instance.SpawnCashier(definition.CashierPrefab);
        cashier.Setup(definition.ID, isActiveAgent: false);
        m_ActiveCashiers.Add(cashier);
        return cashier;
    }
}
