namespace Korvane.Store;

// TODO(services): read the managers once they exist.
/// <summary>Tells the SDK what it needs to know of the store.</summary>
public sealed class StoreLink : IStoreLink
{
    public int Level => 0;

    public int Day => 0;

    public float Money => 0;

    public int Energy => 0;

    public Transform? Player => null;

    public void ReloadCustomerSpawns() { }

    public void ReloadCashiers() { }
}
