namespace Korvane.Store;

// TODO(hud)
public sealed partial class IngameScreen : SceneSingleton<IngameScreen>
{
    public Action? onOpenSetting;
    public bool m_InPurchasing;
    public bool isShowWarningCanNotEndTheDay;
    public required InfoShipping infoShipping;
    public GiveTheChange? GiveTheChange;
    public CheckoutScreen CheckoutScreen = null!;
    public PosTerminal PosTerminal = null!;
    public CashRegisterScreen CashRegisterScreen = null!;

    public bool IsFirstOpenGiveTheChange { get; set; } = true;

    public void ActivePayByCash(bool state) => m_InPurchasing = state;
    public void ActivePayByCard(bool state) => m_InPurchasing = state;
    public void ShowAnimTutPaybyCash() { }
    public void ActiveHireCashierAds(bool state) { }
    public void ActiveWarningCanNotEndTheDay(bool state, Action? callback = null) => callback?.Invoke();
    public void ActiveInfoStoreAndDateTime(bool state) { }
    public void ActiveFxFirstOpenStore() { }
    public void OpenBankServices() { }
    public void OpenInfoShipping(float timeCountdown, MarketShoppingCart.CartData dataShiping) =>
        infoShipping.Open(timeCountdown, dataShiping);
}
