namespace Korvane.Store;

// Energy comes back by one point a period of real time, also while the game is closed.
public sealed partial class IngameScreen
{
    private const int maxEnergy = 100;
    private const string lastRecoveryTimeKey = "lastRecoveryTime";
    private const string nextRecoveryTimeKey = "nextRecoveryTime";

    // The stored time is universal ticks, with the top bit saying that it was taken as local time.
    private const long LocalTimeFlag = long.MinValue;
    private const long TicksMask = long.MaxValue >> 1;

    public required UiText energyTimerText;

    private int currentEnergy;
    private float recoveryTime;

    /// <summary>Seconds until the next point.</summary>
    private float nextRecoveryTime;

    public event Action<int>? OnEnergyRecovered;

    private TimerLabel EnergyTimer => field ??= new TimerLabel(energyTimerText);

    /// <summary>Catches up on the time since the last change of energy.</summary>
    public void InitEnergy()
    {
        var before = MoneyManager.Instance.Energy;
        nextRecoveryTime = Preferences.GetFloat(nextRecoveryTimeKey, recoveryTime);
        var elapsed = SecondsSinceLastRecovery();
        var points = Math.Min((int)(elapsed / recoveryTime), maxEnergy - before);
        currentEnergy = before + points;
        if (points > 0)
        {
            OnEnergyRecovered?.Invoke(points);
        }

        nextRecoveryTime =
            currentEnergy < maxEnergy ? MathF.Max(nextRecoveryTime - (float)elapsed % recoveryTime, 0) : recoveryTime;
        UseEnergy();
        UpdateRecoveryTimeText();
    }

    public void UpdateEnergy(int value) =>
        MoneyManager.Instance.EnergyTransition(value, MoneyManager.TransitionType.NONE, "ENERGY_RECOVERY");

    public void OnEnergyTransition(float value, MoneyManager.TransitionType type)
    {
        currentEnergy = MoneyManager.Instance.Energy;
        UseEnergy();
    }

    public void UseEnergy()
    {
        SaveLastRecoveryTime();
        SaveNextRecoveryTime();
    }

    public void SaveLastRecoveryTime() => Preferences.SetString(lastRecoveryTimeKey, $"{WallClock.UtcNow.Ticks | LocalTimeFlag}");

    public void SaveNextRecoveryTime() => Preferences.SetFloat(nextRecoveryTimeKey, nextRecoveryTime);

    public void UpdateRecoveryTimeText()
    {
        energyTimerText.Owner.SetActive(currentEnergy < maxEnergy);
        if (currentEnergy < maxEnergy)
        {
            EnergyTimer.Show(nextRecoveryTime);
        }
        else
        {
            EnergyTimer.Clear();
        }
    }

    protected override void EachFrame()
    {
        if (currentEnergy < maxEnergy)
        {
            CountDownToNextPoint();
        }

        UpdateRecoveryTimeText();
    }

    /// <summary>A missing or unreadable time, and a clock that was set back, count as no time at all.</summary>
    private static double SecondsSinceLastRecovery() => long.TryParse(Preferences.GetString(lastRecoveryTimeKey), out var stored)
        ? Math.Max(0, TimeSpan.FromTicks(WallClock.UtcNow.Ticks - (stored & TicksMask)).TotalSeconds)
        : 0;

    private void StartEnergyRecovery()
    {
        recoveryTime = ABTestConfigure.CFEnergyRecoveryTime;
        OnEnergyRecovered += UpdateEnergy;
        MoneyManager.Instance.onEnergyTransition += OnEnergyTransition;
        InitEnergy();
    }

    private void CountDownToNextPoint()
    {
        nextRecoveryTime -= GameTime.RealDelta;
        if (nextRecoveryTime <= 0)
        {
            currentEnergy++;
            nextRecoveryTime = recoveryTime;
            SaveLastRecoveryTime();
            OnEnergyRecovered?.Invoke(1);
        }

        SaveNextRecoveryTime();
    }
}
