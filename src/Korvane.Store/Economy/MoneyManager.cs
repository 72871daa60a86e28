namespace Korvane.Store;

/// <summary>The store's money and energy. Every change is saved, announced and recorded in the event log.</summary>
public sealed partial class MoneyManager : SceneSingleton<MoneyManager>
{
    /// <summary>What <see cref="onUpdateTimeBonus"/> carries when a profit bonus ends.</summary>
    public const float BonusEnded = -1;

    private const float BonusStep = 0.2f;
    private const float BonusRealSeconds = 300;

    private float _profitBonus = 1;

    public event Action<float, TransitionType>? onMoneyTransition;
    public event Action<float, TransitionType>? onEnergyTransition;
    public event Action? onDisabled;

    /// <summary>Raised in every frame of a profit bonus with its seconds left.</summary>
    public event Action<float>? onUpdateTimeBonus;

    /// <summary>Setting it saves, but announces and records nothing.</summary>
    public float Money
    {
        get => SaveManager.Instance.Progression.Money;
        set
        {
            SaveManager.Instance.Progression.Money = value;
            SaveManager.Instance.SaveProgression();
        }
    }

    /// <inheritdoc cref="Money"/>
    public int Energy
    {
        get => SaveManager.Instance.Progression.Energy;
        set
        {
            SaveManager.Instance.Progression.Energy = value;
            SaveManager.Instance.SaveProgression();
        }
    }

    /// <summary>True raises the multiplier of gains by one step; false lowers it, but not below 1.</summary>
    public bool IsBonusProfit
    {
        set => _profitBonus = value ? _profitBonus + BonusStep : MathF.Max(1, _profitBonus - BonusStep);
    }

    public bool HasMoney(float amount) => amount <= Money;

    public bool HasEnergy(float amount) => amount <= Energy;

    /// <summary>A spend is negative, and may take the balance below zero: ask <see cref="HasMoney"/> before a purchase.</summary>
    /// <param name="placement">Where it happened, for the event log.</param>
    public void MoneyTransition(float amount, TransitionType type, string placement = "")
    {
        if (!FigureCheck.IsPlausible(amount))
        {
            Log.Error($"Refused to change the balance by {amount}, which no play leads to.");
            return;
        }

        if (amount == 0 || (IsRefused(amount, Money) && !IsOwed(type)))
        {
            return;
        }

        if (amount > 0)
        {
            amount *= _profitBonus;
        }

        Money += amount;
        onMoneyTransition?.Invoke(amount, type);
        StoreEvents.MoneyChanged(amount, type, placement);
    }

    /// <summary>A spend is negative: ask <see cref="HasEnergy"/> first.</summary>
    public void EnergyTransition(int amount, TransitionType type, string placement = "")
    {
        if (amount == 0 || IsRefused(amount, Energy))
        {
            return;
        }

        Energy += amount;
        onEnergyTransition?.Invoke(amount, type);
        StoreEvents.EnergyChanged(amount, type, placement);
    }

    /// <summary>Announces a change without making it.</summary>
    public void RecordMoneyTransitionAs(float amount, TransitionType type) => onMoneyTransition?.Invoke(amount, type);

    /// <summary>Raises every gain for five real minutes. Bonuses that overlap add up.</summary>
    public void ActiveBonusProfit() => StartRoutine(RunProfitBonus());

    public void UpdateProfitBonus(float value) => _profitBonus += value;

    protected override void WhenDisabled() => onDisabled?.Invoke();

    /// <summary>A spend is refused only when the debt is already larger than the spend.</summary>
    private static bool IsRefused(float amount, float balance) => amount < 0 && balance < amount;

    /// <summary>What the store owes is struck off as paid by its caller, so it always applies.</summary>
    private static bool IsOwed(TransitionType type) =>
        type is TransitionType.RENT or TransitionType.BILLS or TransitionType.LOAN_PAYMENT or TransitionType.STAFF;

    private IEnumerable<Wait> RunProfitBonus()
    {
        IsBonusProfit = true;
        double end = GameTime.PreciseRealNow + BonusRealSeconds;
        while (GameTime.PreciseRealNow < end)
        {
            onUpdateTimeBonus?.Invoke((float)(end - GameTime.PreciseRealNow));
            yield return Wait.Frame;
        }

        onUpdateTimeBonus?.Invoke(BonusEnded);
        IsBonusProfit = false;
    }
}
