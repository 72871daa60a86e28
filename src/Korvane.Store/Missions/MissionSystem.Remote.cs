/*
 * Works through the chosen set one mission at a time. StartMission finds the mission at the saved
 * index, closes the cards and has ShowMission open the right one. Each matching event raises the
 * saved count and calls CheckMission; at the goal, CompleteMission moves the index on and starts
 * again, until the set is used up.
 */
namespace Korvane.Store;

// A remote set of missions, each of which counts events of one kind. The place in the set is kept in the preferences.
public sealed partial class MissionSystem
{
    private const string CountKey = "count_number";

    public required MissionDataSO m_MissionDataSo;

    /// <summary>
    /// Once this is set, Happened counts for the remote missions instead of the chain.
    /// </summary>
    private MissionDataSO.Mission? _currentMission;
    private bool isReached;

    public static int CurrentMissionIndex
    {
        get => PlayerPrefsBase.Instance().getInt(IndexKey, 0);
        private set => PlayerPrefsBase.Instance().setInt(IndexKey, value);
    }

    public static int CurrentCountNumber
    {
        get => PlayerPrefsBase.Instance().getInt(CountKey, 0);
        private set => PlayerPrefsBase.Instance().setInt(CountKey, value);
    }

    /// <summary>
    /// Each set keeps its own place: number 2 uses mission_number_2.
    /// </summary>
    private static string IndexKey => $"mission_number_{ABTestConfigure.MissionNumber}";

    /// <summary>
    /// Turns the number from one-based to an index and keeps it in range: with three sets, 1 gives
    /// 0 and 5 gives 2.
    /// </summary>
    private int MissionNumber => Math.Clamp(ABTestConfigure.MissionNumber - 1, 0, m_MissionDataSo.missionDatas.Length - 1);

    private MissionDataSO.Mission[] Missions => m_MissionDataSo.missionDatas[MissionNumber].missions;

    public void LoadMissionData()
    {
        if (!Guidance.IsComplete)
        {
            return;
        }

        if (!IsAtComputer)
        {
            ActiveMissionCanvas(true);
        }

        StartMission();
    }

    private void StartMission()
    {
        // An index past the end gives null, which is how a finished set is recognised, also after
        // a reload.
        _currentMission = Missions.ElementAtOrDefault(CurrentMissionIndex);
        if (_currentMission is not { } mission)
        {
            EndForGood();
            return;
        }

        (tracked, isReached) = (mission.missionType, false);
        foreach (var board in Boards.Values)
        {
            board.BeginClosing();
        }

        Tween.AfterRealTime(BoardChangeSeconds, () => ShowMission(mission), this);
    }

    private void ShowMission(MissionDataSO.Mission mission)
    {
        // Only now have the closing animations had their time, so the cards can be switched off.
        foreach (var board in Boards.Values)
        {
            board.Canvas.SetActive(false);
        }

        Boards[mission.missionType].Open();
        // A count restored from the preferences is shown at once and may already meet the goal.
        CheckMission(mission);
    }

    private void CheckMission(MissionDataSO.Mission mission)
    {
        var board = Boards[mission.missionType];
        board.ShowProgress(CurrentCountNumber, mission.missionGoal);

        // Further events are still counted while a reached mission stays up, but it completes only once.
        if (CurrentCountNumber >= mission.missionGoal && !isReached)
        {
            isReached = true;
            Celebrate(board, CompleteMission);
        }
    }

    private void CompleteMission()
    {
        // The increment also writes the new index to the preferences. Resetting the count drops
        // events that came in during the celebration.
        if (++CurrentMissionIndex < Missions.Length)
        {
            CurrentCountNumber = 0;
        }

        StartMission();
    }
}
