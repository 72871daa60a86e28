namespace Korvane.Store;

/// <summary>
/// The store's day. Its clock starts when the store first opens and then runs on game time until the day is over.
/// </summary>
public sealed partial class DayCycleManager : SceneSingleton<DayCycleManager>
{
    private const int HoursOnDial = 12;
    private const int MinutesPerHour = 60;
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = MinutesPerHour * SecondsPerMinute;
    private const int ClosingHour = 9;

    /// <summary>Real minutes that a day lasts.</summary>
    public required float m_DayDurationInRealtime;

    /// <summary>Game hours that a day lasts.</summary>
    public required int m_DayDurationInGameTime;
    public required int m_DayStartingTime;
    public NextDayInteraction m_NextDayInteraction = null!;

    /// <summary>Whole game seconds since the start of the day. A float would drift away from the dial.</summary>
    private int countedSeconds;

    /// <summary>Game seconds not yet counted into the clock.</summary>
    private float m_CurrentTimeInFloat;
    private int m_CurrentTimeInSeconds;
    private int m_CurrentTimeInMinutes;
    private int m_CurrentTimeInHours;

    /// <summary>Stays set through the noon hour.</summary>
    private bool m_AM = true;
    private bool m_DayCycling;

    /// <summary>Raised every game minute.</summary>
    public event Action? OnTimeChanged;
    public event Action? OnFullHour;
    public event Action? OnDayFinished;
    public event Action? OnStartedNewDay;
    public event Action? OnDisabled;

    /// <summary>Game seconds since the start of the day.</summary>
    public float CurrentTime => countedSeconds + m_CurrentTimeInFloat;
    public int CurrentDay { get; private set; } = 1;

    /// <summary>On the 12-hour dial, 1 to 12.</summary>
    public int CurrentHour => m_CurrentTimeInHours;
    public int CurrentMinute => m_CurrentTimeInMinutes;

    /// <summary>The noon hour counts as afternoon.</summary>
    public bool AM => m_AM && m_CurrentTimeInHours < HoursOnDial;

    /// <summary>From 9 PM on.</summary>
    public bool IsPastClosingTime => HasReached(ClosingHour, am: false);

    /// <summary>The part of the day that has passed.</summary>
    public float DayPercentage => CurrentTime / m_DayDurationInGameTimeInSeconds;
    public bool m_EndOfDay => DayPercentage >= 1;

    /// <summary>Whether the clock has left the day's start.</summary>
    public bool isDayCycle => !(m_CurrentTimeInMinutes == 0 && AM && m_CurrentTimeInHours <= m_DayStartingTime);
    public int NumberOfDaysSinceLastPriceChange => CurrentDay - SaveManager.Instance.Progression.LastDayPricesChanged;

    /// <summary>True takes effect only once the day is over, and while neither a payment nor the computer is open.</summary>
    public bool EnableFinishingDay
    {
        set => m_NextDayInteraction.Enabled = value
            && m_EndOfDay
            && IngameScreen.InstanceOrNull is { m_InPurchasing: false }
            && Computer.InstanceOrNull is { OpenPC: false };
    }

    private int m_DayDurationInGameTimeInSeconds => m_DayDurationInGameTime * SecondsPerHour;
    private float m_DayDurationInReelTimeInSeconds => m_DayDurationInRealtime * SecondsPerMinute;

    /// <summary>Game seconds for each real second.</summary>
    private float m_GameTimeScale => m_DayDurationInGameTimeInSeconds / m_DayDurationInReelTimeInSeconds;

    /// <summary>Starts the clock, unless it has been started today.</summary>
    public void StartDayCycle()
    {
        if (!m_DayCycling)
        {
            m_DayCycling = true;
            GameTime.Scale = 1;
            StartRoutine(RunDay());
        }
    }

    public bool CanShowNextDay() => !CheckoutManager.Instance.HasCustomerOnCheckout();

    /// <summary>Freezes the game, lets everyone close their books, and queues the next morning's offers.</summary>
    public void FinishTheDay()
    {
        GameTime.Scale = 0;
        OnDayFinished?.Invoke();
        EnableFinishingDay = false;
        CurrentDay++;
        OnTimeChanged?.Invoke();
        MorningOffers.Queue(CurrentDay);
        FIRhelper.logEvent($"next_day_{CurrentDay}");
    }

    /// <summary>Sets the clock to the morning, where it stands until the store opens.</summary>
    public void StartNextDay()
    {
        StopAllRoutines();
        SetToMorning();
        OnFullHour?.Invoke();
        OnTimeChanged?.Invoke();
        m_DayCycling = false;
        GameTime.Scale = 1;
        ResetSky();
        UpdateLighting();
        OnStartedNewDay?.Invoke();
        SaveClock();
        StoreEvents.Record(MyEventLog.next_day, CurrentDay, "start_new_day");
    }

    /// <summary>True from that hour of the 12-hour dial until its half of the day ends.</summary>
    public bool HasReached(int hourOnDial, bool am) => AM == am && m_CurrentTimeInHours % HoursOnDial >= hourOnDial;

    protected override void WhenStarted()
    {
        LoadClock();
        ResetSky();
        UpdateLighting();
        OnTimeChanged?.Invoke();
    }

    protected override void WhenDisabled() => OnDisabled?.Invoke();
}
