namespace Korvane.Store;

/// <summary>Holds a collider on its car for as long as the car is on the road.</summary>
public sealed class CarSpawnListener : Component
{
    private Collider? m_Collider;

    protected override void WhenEnabled()
    {
        m_Collider = CarColliderManager.Instance.SpawnCarCollider();

        // At once, or the collider would stand at the world's origin, inside the shop, for a physics step.
        FollowCar();
    }

    protected override void EachLateFrame() => FollowCar();

    protected override void WhenDisabled()
    {
        if (m_Collider.Exists() && CarColliderManager.InstanceOrNull is { Owner.IsActive: true } manager)
        {
            manager.DespawnCarCollider(m_Collider);
        }

        m_Collider = null;
    }

    private void FollowCar() => m_Collider?.Transform.SetPose(Transform.Position, Quaternion.Facing(Transform.Forward));
}
