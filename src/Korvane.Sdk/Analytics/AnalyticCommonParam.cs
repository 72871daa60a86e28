namespace Korvane.Sdk;

/// <summary>Counters kept for analytics. Each is stored under its own name, so renaming one loses its value.</summary>
public sealed class AnalyticCommonParam : Hub<AnalyticCommonParam>
{
    private const string KeyPrefix = "analy_pr_";

    public int countShowAdsFull
    {
        get => Preferences.GetInt(KeyPrefix + nameof(countShowAdsFull), 0);
        set => Preferences.SetInt(KeyPrefix + nameof(countShowAdsFull), value);
    }

    public int countShowAdsGift
    {
        get => Preferences.GetInt(KeyPrefix + nameof(countShowAdsGift), 0);
        set => Preferences.SetInt(KeyPrefix + nameof(countShowAdsGift), value);
    }

    public int spendMoneyBuySkin
    {
        get => Preferences.GetInt(KeyPrefix + nameof(spendMoneyBuySkin), 0);
        set => Preferences.SetInt(KeyPrefix + nameof(spendMoneyBuySkin), value);
    }

    public int selectCurrentGun
    {
        get => Preferences.GetInt(KeyPrefix + nameof(selectCurrentGun), 0);
        set => Preferences.SetInt(KeyPrefix + nameof(selectCurrentGun), value);
    }

    public int spendMoneyBuyGun
    {
        get => Preferences.GetInt(KeyPrefix + nameof(spendMoneyBuyGun), 0);
        set => Preferences.SetInt(KeyPrefix + nameof(spendMoneyBuyGun), value);
    }

    public int totalEarnMoney
    {
        get => Preferences.GetInt(KeyPrefix + nameof(totalEarnMoney), 0);
        set => Preferences.SetInt(KeyPrefix + nameof(totalEarnMoney), value);
    }

    public int totalSpendMoney => spendMoneyBuyGun;

    // The counters read and write the preference store directly, which leaves nothing to load or save.
    public void LoadData() { }

    public void saveData() { }
}
