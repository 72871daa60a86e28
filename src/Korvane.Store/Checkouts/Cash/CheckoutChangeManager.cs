/*
 * Keeps the change for a cash payment as two stacks, one of notes and one of coins, in which a
 * piece's list index also decides its height. AddOrRemoveMoney is the entry that picks the stack
 * and plays the sound; SpawnMoney and DespawnMoney do the moving. Pieces come from MoneyGenerator
 * and go back to the pool, either after hopping home or at once in ResetChange. The tray's packs
 * are gathered on creation and serve as the places that money hops from and to.
 */
namespace Korvane.Store;

/// <summary>The change being counted out: a stack of notes and a stack of coins that hop from the tray's packs.</summary>
public sealed class CheckoutChangeManager : Component
{
    private const float m_MoneyJumpPower = 0.1f;
    private const float m_MoneyJumpDuration = 0.5f;
    private const float SettlingTime = 0.3f;
    private const float LargestSkew = 14;

    public required Transform m_PaperMoneySpawnPosition;
    public required float m_GapBetweenPaperMoney;
    public required Transform m_CoinSpawnPosition;
    public required float m_GapBetweenCoin;

    private readonly List<Money> m_SpawnedMoney = [];
    private readonly List<Money> m_SpawnedCoin = [];
    private List<MoneyPack> m_MoneyPacks = [];

    /// <summary>Whether the pack is one of the tray's own.</summary>
    public bool Holds(MoneyPack pack) => m_MoneyPacks.Contains(pack);

    /// <returns>Whether the change is different now.</returns>
    public bool AddOrRemoveMoney(MoneyPack moneyPack, bool add)
    {
        var isCoin = Money.IsCoin(moneyPack.Value);
        // Fails when no template has the pack's value, or when the stack has no such piece to take
        // back; then no sound plays.
        if (!(add ? SpawnMoney(moneyPack, isCoin) : DespawnMoney(moneyPack, isCoin)))
        {
            return false;
        }

        if (isCoin)
        {
            SFXManager.Instance.PlayCoinSFX();
        }
        else
        {
            SFXManager.Instance.PlayMoneyPaperSFX();
        }

        return true;
    }

    public bool SpawnMoney(MoneyPack moneyPack, bool isCoin)
    {
        var pile = isCoin ? m_CoinSpawnPosition : m_PaperMoneySpawnPosition;
        if (MoneyGenerator.Instance.SpawnMoney(moneyPack.Value, pile) is not { } money)
        {
            return false;
        }

        var stack = StackOf(isCoin);
        // Starts the piece at its pack in world space, so that the local jump below carries it
        // from there to the stack.
        money.Transform.Position = HomeOf(moneyPack);
        // Turns each piece by an amount that depends only on its index, within 14 degrees either
        // way: the first by 0, the second by about 9.5, the third by about -13.9.
        money.Transform.LocalEulerAngles = Vector3.Up * LargestSkew * MathF.Sin(stack.Count * 2.4f);
        // The count is read before the piece is added, so it equals the index that the piece is
        // about to get.
        money.Transform.TweenLocalJump(PlaceInStack(stack.Count, isCoin), m_MoneyJumpPower, m_MoneyJumpDuration);
        stack.Add(money);
        return true;
    }

    public bool DespawnMoney(MoneyPack moneyPack, bool isCoin)
    {
        var stack = StackOf(isCoin);
        // Searches from the top, so the piece of this value that was added last goes first and
        // fewer pieces have to move down.
        var index = stack.FindLastIndex(each => each.Value == moneyPack.Value);
        if (index < 0)
        {
            return false;
        }

        var money = stack[index];
        // The piece leaves the list before its hop home, so it no longer counts as change and
        // ResetChange won't despawn it a second time.
        stack.RemoveAt(index);
        Settle(index, isCoin);
        // It may still be hopping in, and that tween would pull against the one that takes it
        // home.
        money.Transform.KillTweens();
        money.Transform.TweenJump(HomeOf(moneyPack), m_MoneyJumpPower, m_MoneyJumpDuration).Then(() => Pool.Despawn(money));
        return true;
    }

    public void UpdateMoneyPosition(int indexFrom) => Settle(indexFrom, isCoin: false);

    public void UpdateCoinPosition(int indexFrom) => Settle(indexFrom, isCoin: true);

    public void ResetChange()
    {
        foreach (var money in m_SpawnedMoney.Concat(m_SpawnedCoin))
        {
            money.Transform.KillTweens();
            Pool.Despawn(money);
        }

        m_SpawnedMoney.Clear();
        m_SpawnedCoin.Clear();
    }

    protected override void WhenCreated() => m_MoneyPacks = Owner.GetAllBelow<MoneyPack>(includeInactive: true);

    private List<Money> StackOf(bool isCoin) => isCoin ? m_SpawnedCoin : m_SpawnedMoney;

    private Vector3 PlaceInStack(int index, bool isCoin) =>
        Vector3.Up * (isCoin ? m_GapBetweenCoin : m_GapBetweenPaperMoney) * index;

    /// <summary>A button of the HUD has no place in the world, so its money comes from the tray too.</summary>
    private Vector3 HomeOf(MoneyPack pack) => (m_MoneyPacks.Find(own => own.Value == pack.Value) ?? pack).Transform.Position;

    /// <summary>
    /// Closes the gap from the given index upwards: with index 1 taken out of four, the old 2 and 3
    /// slide down to 1 and 2. An index at or past the end moves nothing.
    /// </summary>
    private void Settle(int indexFrom, bool isCoin)
    {
        var stack = StackOf(isCoin);
        for (var index = indexFrom; index < stack.Count; index++)
        {
            stack[index].Transform.KillTweens();
            stack[index].Transform.TweenLocalPosition(PlaceInStack(index, isCoin), SettlingTime);
        }
    }
}
