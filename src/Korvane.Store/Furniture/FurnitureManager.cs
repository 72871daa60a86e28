namespace Korvane.Store;

/// <summary>Keeps the store's plain furniture.</summary>
public sealed class FurnitureManager : SceneSingleton<FurnitureManager>
{
    /// <summary>Where restockers take empty boxes.</summary>
    public required Transform TrashBin { get; init; }

    private static List<FurnitureData> Records => SaveManager.Instance.Progression.FurnitureDatas;

    public void AddFurniture(FurnitureData data)
    {
        Records.AddOnce(data);
        SaveManager.Instance.SaveProgression();
    }

    public void RemoveFurniture(FurnitureData data)
    {
        if (Records.Remove(data))
        {
            SaveManager.Instance.SaveProgression();
        }
    }

    public void SpawnFurniture(int id, Vector3 position, Quaternion rotation) =>
        FurnitureGenerator.Instance.Rebuild<Furniture>(id, new TransformData(position, rotation), Transform)?.Place();

    protected override void WhenStarted()
    {
        var defaults = Owner.GetAllBelow<Furniture>(includeInactive: true);
        if (Records.Count == 0)
        {
            Records.AddRange(defaults.Select(furniture => furniture.Data));
            return;
        }

        defaults.ForEach(furniture => Pool.Despawn(furniture));
        Records.ForEach(Rebuild);
    }

    private void Rebuild(FurnitureData? record)
    {
        if (record is null)
        {
            Log.Error("The furniture data is null");
            return;
        }

        FurnitureGenerator.Instance.Rebuild<Furniture>(record.FurnitureID, record.Transform, Transform)?.Data = record;
    }
}
