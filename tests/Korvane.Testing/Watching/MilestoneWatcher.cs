namespace Korvane.Testing;

/// <summary>Notes the day on which the store takes each step of its growth.</summary>
public sealed class MilestoneWatcher(HeadlessHost host) : Watcher(host)
{
    /// <summary>In the order in which they were reached, by names such as "licence_2" and "cashier_1".</summary>
    public OrderedDictionary<string, int> Days { get; } = [];

    /// <summary>The price of all the licences and sections that the store doesn't own yet.</summary>
    public static float LeftToBuy =>
        ProductLicenseManager.Instance.Licenses.Where(each => !Progress.UnlockedLicenses.Contains(each.ID))
            .Sum(licence => licence.PurchasingCost)
        + IDManager.Instance.Sections.Skip(Progress.StoreUpgradeLevel).Sum(section => section.Cost)
        + IDManager.Instance.StorageSections.Skip(SaveManager.Instance.Storage.StorageLevel).Sum(section => section.Cost);

    protected override void Audit()
    {
        var save = SaveManager.Instance;
        Count("licence", Progress.UnlockedLicenses.Count, atFirst: 1);
        Count("section", Progress.StoreUpgradeLevel);
        Count("storage", save.Storage.Purchased ? save.Storage.StorageLevel + 1 : 0);
        Count("lane", Progress.CheckoutDatas.Count, atFirst: 1);
        Count("cashier", EmployeeManager.Instance.ActiveCashiers.Count);
        Count("restocker", save.Employees.RestockersData.Count);
        Count("loan", BankManager.Instance.TakenLoanCount);
    }

    private void Count(string kind, int owned, int atFirst = 0)
    {
        if (owned > atFirst)
        {
            Days.TryAdd($"{kind}_{owned}", DayCycleManager.Instance.CurrentDay);
        }
    }
}
