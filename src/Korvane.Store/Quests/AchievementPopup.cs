/*
 * Drives the quest screen: it fills the chosen tab, runs the reset timer and reports whether
 * something can be claimed. selectState is both the index into lists and the sign that WhenStarted
 * has run. Choosing a tab or claiming a quest leads to Initialized, which rebuilds the visible tab
 * from AchievementManager and then refreshes the marks on the tabs. EachFrame only looks after the
 * timer.
 */
namespace Korvane.Store;

/// <summary>The quest screen, with a tab each for daily quests, weekly quests and achievements.</summary>
public sealed class AchievementPopup : SceneSingleton<AchievementPopup>
{
    private const int Daily = 0;
    private const int Weekly = 1;
    private const int Achievements = 2;
    private const int NotStarted = -1;
    private const string LastStartKey = "old_time";
    private const string HasStartedKey = "is_first_open_game";

    public required SceneObject root;
    public required TabList tabs;

    /// <summary>Daily, weekly, achievements.</summary>
    public required QuestList[] lists;
    public required QuestMilestoneUI milestoneUI;
    public required UiText resetTimer;
    public required UiButton backBtn;

    private int selectState = NotStarted;
    /// <summary>
    /// What the timer text was last written for, so that it is rewritten once a second or on a
    /// change of tab, not on every frame.
    /// </summary>
    private (int Tab, long Second) timerShows;

    /// <summary>Tells whether anything can be claimed.</summary>
    public event Action<bool>? EventNoti;

    private static AchievementManager Quests => AchievementManager.Instance;

    /// <summary>The time left of the UTC day, or of the week that ends with Sunday.</summary>
    public static string Countdown(DateTime utcNow, bool isWeekly)
    {
        const int daysAWeek = 7;
        // DayOfWeek counts Sunday as 0, so Wednesday gives 7 - 3 = 4 days, and the remainder turns
        // Sunday's 7 into 0.
        var daysToSunday = (daysAWeek - (int)utcNow.DayOfWeek) % daysAWeek;
        // The extra 999 ms round a started second up: half a second before midnight still shows
        // 00:00:01.
        var left = utcNow.Date.AddDays(1 + (isWeekly ? daysToSunday : 0)).AddMilliseconds(999) - utcNow;
        // Saturday at 18:00 gives "1d 06h 00m" for the week, and Sunday at 18:00 changes to the
        // clock form, "06:00:00".
        return isWeekly && left.Days > 0
            ? $"{left.Days}d {left.Hours:00}h {left.Minutes:00}m"
            : $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }

    public void Show()
    {
        root.SetActive(true);
        // Before WhenStarted, selectState is -1 and can't index lists.
        if (selectState != NotStarted)
        {
            Initialized();
        }
    }

    public void Hide() => root.SetActive(false);

    /// <summary>Quests pay nothing yet.</summary>
    public void GiveReward(IEnumerable<Reward> rewards)
    {
    }

    public void Initialized(bool isFillMileStoneBar = false)
    {
        foreach (var (index, list) in lists.Index())
        {
            list.Page.SetActive(index == selectState);
        }

        milestoneUI.Owner.SetActive(selectState != Achievements);
        // Rows keep the callback they were created with, so it reads selectState when it runs. A
        // claim re-sorts the whole tab and lets the milestone bar slide to its new points.
        lists[selectState].Show(QuestsOfTab(), () => Initialized(isFillMileStoneBar: true));
        if (selectState != Achievements)
        {
            var (milestones, gifts) = selectState == Daily
                ? (Milestones.Daily, Quests.dailyMilestoneGift)
                : (Milestones.Weekly, Quests.weeklyMilestoneGift);
            milestoneUI.Initialized(milestones, gifts, isFillMileStoneBar);
        }

        RefreshNotification();
    }

    public void RefreshNotification()
    {
        lists[Daily].Tab.SetActiveNoti(Quests.HasDailyQuestActive());
        lists[Weekly].Tab.SetActiveNoti(Quests.HasWeeklyQuestActive());
        lists[Achievements].Tab.SetActiveNoti(Quests.HasAchievementActive());
        UpdateNotification();
    }

    public void UpdateNotification() => EventNoti?.Invoke(Quests.HasQuestActive());

    protected override void WhenStarted()
    {
        selectState = Daily;
        backBtn.Clicked += Hide;
        // Opening a chest leaves points and rows alone, so the marks are all that needs
        // refreshing.
        Array.ForEach(milestoneUI.chests, chest => chest.Opened += RefreshNotification);
        tabs.onSelectTab += tab =>
        {
            // The tab's number is used as an index, so tabs must be in the order of lists.
            selectState = tab;
            Initialized();
        };
        RememberStart();
    }

    protected override void EachFrame()
    {
        var now = WallClock.UtcNow;
        var wanted = (selectState, now.Ticks / TimeSpan.TicksPerSecond);
        if (root.IsActive && wanted != timerShows)
        {
            timerShows = wanted;
            resetTimer.Text = selectState == Achievements ? "" : Countdown(now, selectState == Weekly);
        }
    }

    private static void RememberStart()
    {
        // JSON dates of one form sort as their text does.
        var now = $"\"{WallClock.UtcNow:s}Z\"";
        // Writes on the first start, or when the stored time is earlier than now; with the clock
        // set back, the later time stays.
        if (Preferences.GetInt(HasStartedKey) == 0 || string.CompareOrdinal(Preferences.GetString(LastStartKey, now), now) < 0)
        {
            Preferences.SetInt(HasStartedKey, 1);
            Preferences.SetString(LastStartKey, now);
        }
    }

    /// <summary>The steps that are done, and the one that comes next.</summary>
    private static IEnumerable<Quest> StepsSoFar(AchievementManager.AchievementDataGroup group) =>
        group.achievementData.Take(group.achievementData.TakeWhile(step => step.IsComplete() && !step.IsClaim()).Count() + 1);

    /// <summary>
    /// An achievement shows its claimed leading steps plus one: with only the first of three
    /// claimed, StepsSoFar yields the first two.
    /// </summary>
    private IEnumerable<Quest> QuestsOfTab() => selectState switch
    {
        Daily => Quests.dailyQuestData,
        Weekly => Quests.weeklyQuestData,
        _ => Quests.achievementDataGroup.SelectMany(StepsSoFar),
    };
}
