/*
 * Moves the day's clock from morning to closing time and saves it on the way. RunDay feeds each
 * frame's scaled time to Advance, which counts whole seconds and leaves full minutes and hours to
 * CountMinutes and SetHour. countedSeconds measures the time since morning, while the hour, minute
 * and m_AM fields hold the time of day, so both have to be set together, as SetToMorning and
 * LoadClock do.
 */
namespace Korvane.Store;

public sealed partial class DayCycleManager
{
    /// <summary>The clock on the 24-hour dial.</summary>
    private TimeSpan TimeOfDay => OnDial(m_AM, CurrentHour, CurrentMinute, m_CurrentTimeInSeconds);

    /// <summary>The time of day that the start will read from the save, as <see cref="LoadClock"/> sets it.</summary>
    private TimeSpan SavedTimeOfDay =>
        SaveManager.PeekDateTime() is { } saved ? OnDial(saved.Morning, saved.Hour, saved.Minute) : OnDial(true, m_DayStartingTime);

    private static TimeSpan OnDial(bool am, int hour, int minute = 0, int seconds = 0) =>
        new(am ? hour : hour + HoursOnDial, minute, seconds);

    private void SetToMorning()
    {
        countedSeconds = 0;
        m_CurrentTimeInFloat = 0;
        m_CurrentTimeInSeconds = 0;
        m_CurrentTimeInMinutes = 0;
        m_CurrentTimeInHours = m_DayStartingTime;
        m_AM = true;
    }

    private void LoadClock()
    {
        SetToMorning();
        if (SaveManager.Instance.LoadDateTime(out bool am, out int hour, out int minute, out int day, out _))
        {
            (m_AM, m_CurrentTimeInHours, m_CurrentTimeInMinutes, CurrentDay) = (am, hour, minute, day);
            // With a day that starts at 8, a save at 10:30 gives 37800 - 28800 = 9000 seconds.
            int sinceMorning = (int)TimeOfDay.TotalSeconds - m_DayStartingTime * SecondsPerHour;
            countedSeconds = Math.Min(sinceMorning, m_DayDurationInGameTimeInSeconds);
        }
    }

    private void SaveClock() => SaveManager.Instance.SaveDateTime(CurrentHour, CurrentMinute, CurrentDay, (int)CurrentTime, m_AM);

    private IEnumerable<Wait> RunDay()
    {
        // A loaded clock that is already under way keeps its time.
        if (CurrentTime <= 0)
        {
            SetToMorning();
        }

        while (DayPercentage <= 1)
        {
            Advance(GameTime.Delta * m_GameTimeScale);
            UpdateLighting();
            yield return Wait.Frame;
        }

        StopAtEndOfDay();
    }

    private void Advance(float gameSeconds)
    {
        m_CurrentTimeInFloat += gameSeconds;
        int wholeSeconds = (int)m_CurrentTimeInFloat;
        // The fraction is carried over: 0.7 and then 0.6 count one second and keep 0.3.
        m_CurrentTimeInFloat -= wholeSeconds;
        countedSeconds += wholeSeconds;
        m_CurrentTimeInSeconds += wholeSeconds;
        if (m_CurrentTimeInSeconds >= SecondsPerMinute)
        {
            SaveClock();
            CountMinutes();
        }
    }

    private void CountMinutes()
    {
        // A fast clock can bring several minutes in one frame: 130 seconds make 2 minutes and
        // leave 10.
        m_CurrentTimeInMinutes += m_CurrentTimeInSeconds / SecondsPerMinute;
        m_CurrentTimeInSeconds %= SecondsPerMinute;
        if (m_CurrentTimeInMinutes >= MinutesPerHour)
        {
            m_CurrentTimeInMinutes %= MinutesPerHour;
            SetHour(m_CurrentTimeInHours + 1);
            OnFullHour?.Invoke();
        }

        OnTimeChanged?.Invoke();
    }

    private void SetHour(int hour)
    {
        // Hour 12 keeps the morning flag, so OnDial reads it as noon. 13 becomes 1 with the flag
        // off, and &= never turns it back on.
        m_AM &= hour <= HoursOnDial;
        m_CurrentTimeInHours = hour > HoursOnDial ? hour - HoursOnDial : hour;
    }

    private void StopAtEndOfDay()
    {
        // The last frame may overshoot, so the clock is set to the exact closing hour.
        m_CurrentTimeInMinutes = 0;
        SetHour(m_DayStartingTime + m_DayDurationInGameTime);
        OnFullHour?.Invoke();
        OnTimeChanged?.Invoke();
        if (CanShowNextDay())
        {
            EnableFinishingDay = true;
        }
    }
}
