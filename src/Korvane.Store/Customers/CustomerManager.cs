namespace Korvane.Store;

/// <summary>Decides when customers come, and sends them all home when the day ends.</summary>
public sealed partial class CustomerManager : SceneSingleton<CustomerManager>
{
    private const int MostCustomers = 15;
    private const string DayCheckKey = "day_check";
    private const float RestorePollInterval = 0.5f;

    public required CustomerSpawnSettingManager m_SpawnSetting;
    public required Transform m_StoreDoor;

    /// <summary>On the 12-hour dial, in the half of the day that <see cref="m_AM"/> names.</summary>
    public required int m_LatestTimeToSpawnCustomer;
    public required bool m_AM;

    private readonly List<Customer> m_ActiveCustomers = [];
    private Routine? spawnCustomersCoroutine;

    public Transform StoreDoor => m_StoreDoor;

    /// <summary>Those on their way in or inside. One that is leaving no longer counts.</summary>
    public IReadOnlyList<Customer> ActiveCustomers => m_ActiveCustomers;

    /// <summary>True only while customers really keep coming: late in the day, switching it on does nothing.</summary>
    public bool CanSpawnCustomer
    {
        get => spawnCustomersCoroutine is { IsDone: false };
        set
        {
            if (!value)
            {
                spawnCustomersCoroutine?.Stop();
            }
            else if (!CanSpawnCustomer && !TooLateToSpawnCustomers)
            {
                spawnCustomersCoroutine = StartRoutine(CustomerGeneration());
            }
        }
    }

    public bool TooLateToSpawnCustomers => DayCycleManager.Instance.HasReached(m_LatestTimeToSpawnCustomer, m_AM);

    /// <summary>The last day on which the day's first customer was sent.</summary>
    private static int _currentDayCheck
    {
        get => Preferences.GetInt(DayCheckKey, 1);
        set => Preferences.SetInt(DayCheckKey, value);
    }

    private bool HasRoom
    {
        get
        {
            var limit = ABTestConfigure.LimitActiveCustomer;
            var growth = ABTestConfigure.IsEnableInsCustomerFollowDay ? StoreLevelManager.Instance.CurrentLevel - 1 : 0;
            return limit < 1 || m_ActiveCustomers.Count < Math.Min(MostCustomers, limit + growth);
        }
    }

    public void SpawnCustomer()
    {
        if (HasRoom)
        {
            SendToDoor(CustomerGenerator.Instance.Spawn());
        }
    }

    public void SpawnCustomer(Vector3 position)
    {
        if (HasRoom && !_isSpawnningCustomerData)
        {
            SendToDoor(CustomerGenerator.Instance.Spawn(position));
        }
    }

    public void InitializedConfig() => m_SpawnSetting.LoadDataConfig();

    protected override void WhenEnabled()
    {
        DayCycleManager.Instance.OnDayFinished += FinishedTheDay;
        DayCycleManager.Instance.OnFullHour += StopSpawningCustomerAtNight;
        StoreStatus.Instance.onStoreStatusChaned += SpawnCustomersOnStoresOpened;
        InitializedConfig();
    }

    protected override void WhenDisabled()
    {
        DayCycleManager.InstanceOrNull?.OnDayFinished -= FinishedTheDay;
        DayCycleManager.InstanceOrNull?.OnFullHour -= StopSpawningCustomerAtNight;
        StoreStatus.InstanceOrNull?.onStoreStatusChaned -= SpawnCustomersOnStoresOpened;
    }

    private IEnumerable<Wait> CustomerGeneration()
    {
        while (_isSpawnningCustomerData)
        {
            yield return Wait.Seconds(RestorePollInterval);
        }

        while (true)
        {
            SpawnCustomer();
            yield return Wait.Seconds(m_SpawnSetting.GetCustomerSpawningTime());
        }
    }

    private void SendToDoor(Customer customer)
    {
        m_ActiveCustomers.Add(customer);
        customer.GoToStore(m_StoreDoor.Position);
    }

    /// <summary>Closing doesn't stop the arrivals; they turn back at the door.</summary>
    private void SpawnCustomersOnStoresOpened(bool isOpen)
    {
        if (!isOpen || Guidance.Step <= OnboardingManager.ApproveCardReader)
        {
            return;
        }

        CanSpawnCustomer = true;
        if (_currentDayCheck != DayCycleManager.Instance.CurrentDay)
        {
            _currentDayCheck = DayCycleManager.Instance.CurrentDay;
            SpawnCustomer(OnboardingManager.Instance.FirstCustomerPosition.Position);
        }
    }

    private void StopSpawningCustomerAtNight()
    {
        if (!TooLateToSpawnCustomers)
        {
            return;
        }

        CanSpawnCustomer = false;

        // A last chance for a store that is about to go bankrupt.
        if (MoneyManager.Instance.Money <= 0)
        {
            SpawnCustomer();
        }
    }

    private void FinishedTheDay()
    {
        for (var i = m_ActiveCustomers.Count - 1; i >= 0; i--)
        {
            CustomerGenerator.Instance.DeSpawn(m_ActiveCustomers[i]);
        }
    }
}
