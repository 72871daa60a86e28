namespace Korvane.Store;

/// <summary>
/// The notes and coins with which the player counts out change. It remembers the taps, to undo them one by one.
/// </summary>
public sealed class GiveTheChange : Component
{
    public const int NoHand = -1;
    public const int MoreChangeHand = 1;
    public const int ConfirmHand = 2;

    public required List<MoneyPack> moneyPacks;
    public required UiButton resetBtn;
    public required UiButton confirmBtn;
    public required UiButton UndoBtn;

    /// <summary>The hands play their animation whenever they are shown.</summary>
    public required SceneObject hand1;
    public required SceneObject hand2;

    private readonly Stack<int> moneyPackStack = [];

    private static Checkout? Served => CheckoutManager.Instance.GetInteractionCheckout();

    public void OnClickPack(int id, MoneyPack pack)
    {
        Served?.AddOrRemoveChange(pack, true);
        moneyPackStack.Push(id);
    }

    public void OnClickBackStep()
    {
        if (moneyPackStack.TryPop(out var id))
        {
            Served?.AddOrRemoveChange(moneyPacks[id], false);
        }
    }

    public void OnClickReset()
    {
        Served?.ResetChange();
        moneyPackStack.Clear();
    }

    public void OnClickConfirm()
    {
        if (Served?.TryFinishingCashPayment() == true)
        {
            IngameScreen.Instance.ActivePayByCash(false);
        }

        moneyPackStack.Clear();
    }

    public void ActiveHandTut(int idHand)
    {
        if (idHand is NoHand or MoreChangeHand or ConfirmHand)
        {
            hand1.SetActive(idHand == MoreChangeHand);
            hand2.SetActive(idHand == ConfirmHand);
        }
    }

    protected override void WhenStarted()
    {
        foreach (var (id, pack) in moneyPacks.Index())
        {
            pack.Get<UiButton>()?.Clicked += () => OnClickPack(id, pack);
        }

        resetBtn.Clicked += OnClickReset;
        confirmBtn.Clicked += OnClickConfirm;
        UndoBtn.Clicked += OnClickBackStep;
    }

    // A sale can also end by key or with the day, and the next customer's undo must not reach back into it.
    protected override void WhenDisabled() => moneyPackStack.Clear();
}
