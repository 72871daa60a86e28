namespace Korvane.Store;

// A remote set of missions, each of which counts events of one kind. The place in the set is kept in the preferences.
public sealed partial class MissionSystem
{
    private const string CountKey = "count_number";

    public required MissionDataSO m_MissionDataSo;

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

    private static string IndexKey => $"mission_number_{ABTestConfigure.MissionNumber}";

    private int MissionNumber => Math.Clamp(ABTestConfigure.MissionNumber - 1, 0, m_MissionDataSo.missionDatas.Length - 1);

    private MissionDataSO.Mission? _currentMission => m_MissionDataSo.missionDatas[MissionNumber].missions.ElementAtOrDefault(CurrentMissionIndex);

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
        if (_currentMission is not { } mission)
        {
            EndForGood();
            return;
        }

        (tracked, isReached) = (mission.missionType, false);
        var boards = Enum.GetValues<MissionType>().Select(BoardOf).ToList();
        boards.ForEach(board => board.BeginClosing());
        Tween.AfterRealTime(BoardChangeSeconds, () =>
        {
            boards.ForEach(board => board.Canvas.SetActive(false));
            BoardOf(mission.missionType).Open();
            CheckMission();
        }, this);
    }

    private void CountForMission(MissionType type)
    {
        CurrentCountNumber++;
        CheckMission();
    }

    private void CheckMission()
    {
        if (_currentMission is not { } mission)
        {
            return;
        }

        var board = BoardOf(mission.missionType);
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
        CurrentMissionIndex++;
        CurrentCountNumber = 0;
        StartMission();
    }
}
