namespace Korvane.Store;

/// <summary>Sends pedestrians out of the street's doors, at a rate that follows the time of day.</summary>
public sealed class NPCTrafficManager : SceneSingleton<NPCTrafficManager>
{
    private const int SlowDeviceCap = 4;

    public required Template<WaypointNavigator>[] m_NPCPrefabs;
    public required SceneObject m_BuildingEnterencesRoot;
    public required (float Min, float Max) m_SpeedRange;

    /// <summary>From the day's fraction to the game seconds before the next pedestrian.</summary>
    public required Curve m_DailySpawnRate;

    /// <summary>Waypoints to walk before looking for a door; the top is left out.</summary>
    public required (int Min, int Top) m_TripLengthRange;

    /// <summary>No one new comes while more than this many walk.</summary>
    public int maxCountNPC = 30;

    private readonly List<WaypointNavigator> m_ActiveNPCs = [];
    private List<BuildingEnterence> m_BuildingEnterences = [];

    public IReadOnlyList<WaypointNavigator> ActiveNPCs => m_ActiveNPCs;

    /// <summary>Thins out the pedestrians and stops the cars for the rest of the scene, if it has a street.</summary>
    public static void CutStreetForSlowDevice()
    {
        InstanceOrNull?.maxCountNPC = SlowDeviceCap;
        if (TrafficController.InstanceOrNull is { } traffic)
        {
            traffic.Owner.SetActive(false);
            traffic.ReturnAllCars();
        }
    }

    public void SpawnNPC()
    {
        if (m_ActiveNPCs.Count > maxCountNPC)
        {
            return;
        }

        var template = Rng.Pick(m_NPCPrefabs);
        var door = Rng.Pick(m_BuildingEnterences);
        var forward = Maths.RoundToInt(Rng.Value) == 0;
        var pedestrian = Pool.Spawn(template, Transform, door.Transform.Position, door.Transform.Rotation);
        var tripLength = Rng.Range(m_TripLengthRange.Min, m_TripLengthRange.Top);
        pedestrian.SetupTravel(door.GetWaypoint(forward), forward, tripLength, Rng.Range(m_SpeedRange.Min, m_SpeedRange.Max));
        m_ActiveNPCs.Add(pedestrian);
    }

    public void RemoveNPC(WaypointNavigator pedestrian)
    {
        Pool.Despawn(pedestrian);
        m_ActiveNPCs.Remove(pedestrian);
    }

    protected override void WhenStarted()
    {
        m_BuildingEnterences = m_BuildingEnterencesRoot.GetAllBelow<BuildingEnterence>();
        StartRoutine(KeepSpawning());
    }

    private IEnumerable<Wait> KeepSpawning()
    {
        while (true)
        {
            SpawnNPC();
            yield return Wait.Seconds(m_DailySpawnRate.Sample(DayCycleManager.Instance.DayPercentage));
        }
    }
}
