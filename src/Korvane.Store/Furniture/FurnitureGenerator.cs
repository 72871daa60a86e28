namespace Korvane.Store;

/// <summary>Takes furniture of any kind from the pool, by its id.</summary>
public sealed class FurnitureGenerator : SceneSingleton<FurnitureGenerator>
{
    public SceneObject? SpawnFurniture(int id, Vector3 position, Quaternion rotation, Transform parent)
    {
        if (IDManager.Instance.FurnitureSO(id) is not { } definition)
        {
            return null;
        }

        return Pool.Spawn(definition.FurniturePrefab, parent, position, rotation);
    }

    /// <summary>Spawns furniture that faces the player.</summary>
    public SceneObject? SpawnFurniture(int id, Vector3 position) =>
        SpawnFurniture(id, position, PlayerView.FacingPlayer, Transform);

    /// <summary>Spawns the furniture of a record, or logs that it names nothing of this kind or no place.</summary>
    internal T? Rebuild<T>(int id, TransformData pose, Transform parent) where T : Component
    {
        var spawned = pose.IsInWorld ? SpawnFurniture(id, pose.Position, pose.Rotation, parent) : null;
        if (spawned?.Get<T>() is { } fixture)
        {
            return fixture;
        }

        spawned?.DestroyNow();
        Log.Error($"Can't spawn furniture with id: {id}");
        return null;
    }
}
