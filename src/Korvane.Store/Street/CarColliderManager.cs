namespace Korvane.Store;

/// <summary>Lends the cars their colliders, from the pool.</summary>
public sealed class CarColliderManager : SceneSingleton<CarColliderManager>
{
    public required Template<Collider> m_CarColliderPrefab;

    public Collider SpawnCarCollider() => Pool.Spawn(m_CarColliderPrefab, Transform);

    public void DespawnCarCollider(Collider collider) => Pool.Despawn(collider);
}
