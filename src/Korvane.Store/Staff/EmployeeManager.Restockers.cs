namespace Korvane.Store;

// The restockers on the payroll, and the products that they have reserved.
public sealed partial class EmployeeManager
{
    /// <summary>Where each restocker waits, in the order of their ids, which start at 1.</summary>
    public required Transform[] m_RestockerSpawnPositions;

    private readonly List<Restocker> m_ActiveRestockers = [];
    private readonly HashSet<int> m_OccupiedProductsByRestockers = [];

    public IReadOnlyList<Restocker> ActiveRestockers => m_ActiveRestockers;

    private static List<int> m_RestockersData => SaveManager.Instance.Employees.RestockersData;

    public bool IsRestockerHired(int restockerID) => m_RestockersData.Contains(restockerID);

    public void HireRestocker(int restockerID, float hiringCost) =>
        Hire(m_RestockersData, restockerID, hiringCost, SpawnRestocker);

    public void FireRestocker(int restockerID) => Fire(m_RestockersData, restockerID, DespawnRestocker);

    public Transform GetSpawnPosition(int restockerID) => m_RestockerSpawnPositions[restockerID - 1];

    /// <summary>Reserves a product for one restocker, so that the others leave it alone, or releases it.</summary>
    public void OccupyProductID(int productID, bool occupy)
    {
        if (occupy)
        {
            m_OccupiedProductsByRestockers.Add(productID);
        }
        else
        {
            m_OccupiedProductsByRestockers.Remove(productID);
        }
    }

    public bool IsProductOccupied(int productID) => m_OccupiedProductsByRestockers.Contains(productID);

    private void SpawnRestocker(int id)
    {
        if (IDManager.Instance.RestockerSO(id) is { } definition)
        {
            var spot = GetSpawnPosition(id);
            var restocker = EmployeeGenerator.Instance.SpawnRestocker(definition.RestockerPrefab, spot.Position, spot.Rotation);
            restocker.RestockerID = id;
            m_ActiveRestockers.Add(restocker);
        }
    }

    private void DespawnRestocker(int id)
    {
        if (m_ActiveRestockers.Find(each => each.RestockerID == id) is not { } restocker)
        {
            Log.Error($"Couldn't find restocker with id: {id} to despawn");
            return;
        }

        restocker.DropTheBox();
        Pool.Despawn(restocker);
        m_ActiveRestockers.Remove(restocker);
    }
}
