namespace Korvane.Store;

// One cashier waits in the store and works for a day in return for an advert. He is on the hired list only while he works.
public sealed partial class EmployeeManager
{
    public const int AdvertisedCashierID = 0;

    public required Transform m_CashierFreeAdsSpawnPosition;

    /// <summary>Marks him while he can be hired.</summary>
    public required SceneObject m_FxCashierFreeAdsSpawn;

    public Cashier? CurrentCashierAds { get; private set; }

    public void ActiveFxCashierAds(bool state) => m_FxCashierFreeAdsSpawn.SetActive(state);

    public void OnHireCashierAds()
    {
        if (CurrentCashierAds is { } cashier)
        {
            cashier.GoToCheckOut();
            ActiveFxCashierAds(false);
        }
    }

    public void OnFireCashierAds()
    {
        if (CurrentCashierAds is { } cashier)
        {
            cashier.GoToBasePosition(isNow: false);
            ActiveFxCashierAds(true);
        }
    }

    private void SetUpAdvertisedCashier()
    {
        if (OnboardingManager.Instance.Completed && CurrentCashierAds is null && SpawnAdvertisedCashier() is not null)
        {
            ActiveFxCashierAds(true);
        }
    }

    /// <summary>For a game that was saved during his working day. Without a lane, that day is over.</summary>
    private void RestoreAdvertisedCashier(Checkout? lane)
    {
        if (lane is null)
        {
            RemoveCashierData(AdvertisedCashierID);
        }
        else if (SpawnAdvertisedCashier() is { } cashier)
        {
            cashier.IsOnCheckout = true;
            CheckoutManager.Instance.AddCashier(lane, cashier);
        }
    }

    private Cashier? SpawnAdvertisedCashier()
    {
        if (IDManager.Instance.CashierSO(AdvertisedCashierID) is not { } definition)
        {
            return null;
        }

        var spot = m_CashierFreeAdsSpawnPosition;
        var cashier = EmployeeGenerator.Instance.SpawnCashier(definition.CashierPrefab, spot.Position, spot.Rotation);
        cashier.Setup(AdvertisedCashierID, isActiveAgent: false);
        cashier.OnHire += _ => WithdrawOffer();
        cashier.OnFire += _ => ActiveFxCashierAds(true);
        return CurrentCashierAds = cashier;
    }

    private void WithdrawOffer()
    {
        ActiveFxCashierAds(false);
        IngameScreen.Instance.ActiveHireCashierAds(false);
    }

    private void DismissAdvertisedCashier()
    {
        CurrentCashierAds?.Owner.SetActive(true);
        CurrentCashierAds?.GoToBasePosition(isNow: true);
    }
}
