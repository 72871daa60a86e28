/*
 * Takes cashiers and restockers from the pool and places them under its own Transform; a cashier's
 * pose may be left out, a restocker's must be given.
 */
namespace Korvane.Store;

/// <summary>Spawns the staff, as children of its object.</summary>
public sealed class EmployeeGenerator : SceneSingleton<EmployeeGenerator>
{
    public Cashier SpawnCashier(Template<Cashier> template, Vector3? position = null, Quaternion? rotation = null) =>
        Pool.Spawn(template, Transform, position, rotation);

    public Restocker SpawnRestocker(Template<Restocker> template, Vector3 position, Quaternion rotation) =>
        Pool.Spawn(template, Transform, position, rotation);
}
