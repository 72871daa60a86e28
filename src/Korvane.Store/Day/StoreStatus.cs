namespace Korvane.Store;

/// <summary>Whether the store is open. It closes by itself from 9 PM and at the start of each day.</summary>
public sealed class StoreStatus : SceneSingleton<StoreStatus>
{
    public event Action<bool>? onStoreStatusChaned;

    /// <summary>Opening starts the day's clock, unless the onboarding still holds it.</summary>
    public bool IsOpen
    {
        get => SaveManager.Instance.Progression.IsStoreOpen;
        set
        {
            if (value == IsOpen)
            {
                return;
            }

            SaveManager.Instance.Progression.IsStoreOpen = value;
            SaveManager.Instance.SaveProgression();
            onStoreStatusChaned?.Invoke(value);
            if (value && (OnboardingManager.Instance.IsTimeCircle || OnboardingManager.Instance.SkipOnboarding))
            {
                DayCycleManager.Instance.StartDayCycle();
            }
        }
    }

    /// <summary>The player opens or closes the store.</summary>
    /// <param name="where">The place, for the event log.</param>
    public void Toggle(string where)
    {
        IsOpen = !IsOpen;
        FIRhelper.logEvent(IsOpen ? "open_market" : "close_market");
        SFXManager.Instance.PlayOpenStore();
        StoreEvents.Record(IsOpen ? MyEventLog.open_store : MyEventLog.close_store, IsOpen ? 1 : 0, where);
    }

    protected override void WhenStarted()
    {
        DayCycleManager.Instance.OnFullHour += CloseIfLate;
        DayCycleManager.Instance.OnStartedNewDay += Close;
    }

    protected override void WhenDestroyed()
    {
        DayCycleManager.InstanceOrNull?.OnFullHour -= CloseIfLate;
        DayCycleManager.InstanceOrNull?.OnStartedNewDay -= Close;
    }

    private void CloseIfLate()
    {
        if (DayCycleManager.Instance.IsPastClosingTime)
        {
            Close();
        }
    }

    private void Close() => IsOpen = false;
}
