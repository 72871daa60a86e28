namespace Korvane.Benchmarks;

/// <summary>The full store, open and kept full of customers, with the player looking down its busiest aisle.</summary>
internal static class BusyStore
{
    /// <param name="withAdverts">Keeps the shipped remote values, with their boards and adverts, in place of none.</param>
    public static TestHost Open(int units = FullStore.Units, bool withAdverts = false)
    {
        var host = new TestHost().WithSave(save => FullStore.Prepare(save, units));
        host.Remote["ab_limit_active_customer"] = 0;
        (withAdverts ? host : host.WithoutAdverts()).Start();
        host.Run(2);
        var aisle = FullStore.BusiestAisle;
        host.Player.WalkTo(aisle.Position);
        host.Player.LookAt(aisle.Position + aisle.Rotation * new Vector3(0, 1.1f, 8));
        return host;
    }

    /// <summary>Sends a new customer to the door if one has left.</summary>
    public static void ReplaceLeaver()
    {
        if (CustomerManager.Instance.ActiveCustomers.Count < FullStore.Customers)
        {
            CustomerManager.Instance.SpawnCustomer(StoreLayout.PlayerStart.Position);
        }
    }
}
