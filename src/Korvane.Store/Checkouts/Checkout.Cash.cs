namespace Korvane.Store;

// Taking cash, counting out change and approving it; the lane's till does the counting.
public sealed partial class Checkout
{
    public const float ChangeInFirstLesson = 1;

    internal const string DrawerOpen = "Open";

    public required CheckoutDrawer m_CheckoutDrawer;
    public required Animator m_CashRegisterAnimator;
    public required CashRegisterScreen m_RegisterScreen;
    public required CheckoutChangeManager m_ChangeManager;
    public required Color m_CorrectChangeColor;
    public required Color m_WrongChangeColor;
    public required SceneObject m_NoEnoughMoneyIndicator;
    public required float m_NoEnoughMoneyIndicatorLifetime;

    /// <summary>How many more cash payments at this lane are sure to need a round sum in change.</summary>
    public int SoLanTraTienChan = 5;

    public float ReceivedPayment => Till.ReceivedPayment;

    public float CorrectChange => Till.CorrectChange;

    public float CollectedChange => Till.CollectedChange;

    public bool CollectingChange => Till.CollectingChange;

    private CashTill Till => field ??= new(this);

    /// <summary>A payment that leaves a round sum in change.</summary>
    public float FindValidReceivedValue(float price) => CashTill.FindValidReceivedValue(price);

    public void TookCustomersCash(float payment) => Till.TookCustomersCash(payment);

    public void ResetCashRegister() => Till.Reset();

    /// <summary>Approves the change. Too much is accepted, and is the store's loss.</summary>
    public bool TryFinishingCashPayment() => Till.TryFinishing(Ending);

    public void AddOrRemoveChange(MoneyPack money, bool add) => Till.AddOrRemoveChange(money, add);

    public void ResetChange() => Till.ResetChange();
}
