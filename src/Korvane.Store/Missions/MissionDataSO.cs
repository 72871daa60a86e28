namespace Korvane.Store;

/// <summary>The sets of missions among which a remote value chooses.</summary>
public sealed record MissionDataSO(params MissionDataSO.MissionData[] missionDatas)
{
    public sealed record MissionData(params Mission[] missions);

    public sealed record Mission(MissionType missionType, int missionGoal);
}
