namespace Korvane.Store;

/// <summary>Keeps who is hired, puts them in the store and pays them. An unknown saved id is kept but ignored.</summary>
public sealed partial class EmployeeManager : SceneSingleton<EmployeeManager>
{
    /// <summary>The languages that have staff models of their own, after the standard one.</summary>
    private static readonly string[] PersonalizedLanguages = ["in", "br", "mx", "jp", "kr"];

    public int GetIndexEmployeePersonalize() =>
        Array.IndexOf(PersonalizedLanguages, MutilLanguage.Instance().languageCode4mutil) + 1;

    /// <summary>Charges the day's wages and returns their record; none when nobody is hired.</summary>
    public PlayerPaymentData? DailyWage()
    {
        if (m_CashiersData.Count == 0 && m_RestockersData.Count == 0)
        {
            return null;
        }

        var wages = m_CashiersData.Select(id => IDManager.Instance.CashierSO(id)?.DailyWage ?? 0)
            .Concat(m_RestockersData.Select(id => IDManager.Instance.RestockerSO(id)?.DailyWage ?? 0))
            .Aggregate((sum, wage) => sum + wage);
        MoneyManager.Instance.MoneyTransition(-wages.RoundToCents(), MoneyManager.TransitionType.STAFF);
        return new PlayerPaymentData { Amount = wages, PaymentType = PlayerPaymentType.STAFF };
    }

    protected override void WhenStarted()
    {
        foreach (var id in m_CashiersData.ToArray())
        {
            SpawnCashierIfLaneIsFree(id);
        }

        m_RestockersData.ForEach(SpawnRestocker);
        SetUpAdvertisedCashier();
        OnboardingManager.Instance.onOnboardingCompleted += SetUpAdvertisedCashier;
        DayCycleManager.Instance.OnDayFinished += DismissAdvertisedCashier;
    }

    private static void Hire(List<int> hired, int id, float cost, Action<int> spawn)
    {
        if (hired.Contains(id) || !MoneyManager.Instance.HasMoney(cost))
        {
            return;
        }

        MoneyManager.Instance.MoneyTransition(-cost, MoneyManager.TransitionType.STAFF);
        hired.Add(id);
        spawn(id);
        SaveManager.Instance.SaveEmployees();
        FIRhelper.logEvent("store_computer_hire");
    }

    private static void Fire(List<int> hired, int id, Action<int> despawn)
    {
        hired.Remove(id);
        despawn(id);
        SaveManager.Instance.SaveEmployees();
    }
}
