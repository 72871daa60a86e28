/*
 * Matches the plain furniture in the scene to the records in the save. At the start, an empty list
 * is filled from the furniture found in the scene; otherwise that furniture goes to the pool and
 * the records are rebuilt. Later, Furniture adds its record when placed and removes it when
 * withdrawn.
 */
namespace Korvane.Store;

/// <summary>Keeps the store's plain furniture.</summary>
public sealed class FurnitureManager : SceneSingleton<FurnitureManager>
{
    /// <summary>Where restockers take empty boxes.</summary>
    public required Transform TrashBin { get; init; }

    private static List<FurnitureData> m_FurnituresDatas => SaveManager.Instance.Progression.FurnitureDatas;

    public void AddFurniture(FurnitureData data)
    {
        m_FurnituresDatas.AddOnce(data);
        SaveManager.Instance.SaveProgression();
    }

    public void RemoveFurniture(FurnitureData data)
    {
        // FurnitureData defines no equality, so only the very object that was added is found, not
        // an equal copy.
        if (m_FurnituresDatas.Remove(data))
        {
            SaveManager.Instance.SaveProgression();
        }
    }

    public void SpawnFurniture(int id, Vector3 position, Quaternion rotation) =>
        FurnitureGenerator.Instance.Rebuild<Furniture>(id, new TransformData(position, rotation), Transform)?.Place();

    protected override void WhenStarted()
    {
        var m_DefaultFurnitures = Owner.GetAllBelow<Furniture>(includeInactive: true);
        if (m_FurnituresDatas.Count == 0)
        {
            m_FurnituresDatas.AddRange(m_DefaultFurnitures.Select(furniture => furniture.Data));
            return;
        }

        m_DefaultFurnitures.ForEach(furniture => Pool.Despawn(furniture));
        m_FurnituresDatas.ForEach(Rebuild);
    }

    private void Rebuild(FurnitureData? record)
    {
        if (record is null)
        {
            Log.Error("The furniture data is null");
            return;
        }

        // Shares the saved record with the furniture, so later moves update the save's own entry.
        // If nothing could be spawned, the assignment is skipped.
        FurnitureGenerator.Instance.Rebuild<Furniture>(record.FurnitureID, record.Transform, Transform)?.Data = record;
    }
}
