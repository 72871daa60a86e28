namespace Korvane.Benchmarks;

/// <summary>A place that the player looks from, in any store.</summary>
internal sealed record StoreView(string Name, Func<(Vector3 Feet, Vector3 Towards)> Pose)
{
    private static readonly Vector3 AcrossTheStreet = new(1.4f, 0, -13.3f);
    private static readonly Vector3 ShopFront = new(4.6f, 3.05f, 0);

    /// <summary>Down the aisle with the most on its shelves, the front with the street's traffic and boards, and a queue.</summary>
    public static readonly StoreView[] All =
    [
        new("aisle", () => (FullStore.BusiestAisle.Position, AisleEnd)),
        new("front", () => (AcrossTheStreet, ShopFront)),
        new("checkout", LongestQueue),
    ];

    private static Vector3 AisleEnd => FullStore.BusiestAisle.Position + new Vector3(0, 1.1f, 8);

    public void Take(TestHost host)
    {
        var (feet, towards) = Pose();
        host.Player.WalkTo(feet);
        host.Player.LookAt(towards);
    }

    /// <summary>From the customers' side of the lane with the longest queue, along the queue to the till.</summary>
    private static (Vector3, Vector3) LongestQueue()
    {
        var lane = CheckoutManager.Instance.Checkouts.MaxBy(each => each.Customers.Count)!.Transform;
        return (lane.Position + (lane.Rotation * new Vector3(0.3f, 0, -2.1f)),
            lane.Position + (lane.Rotation * new Vector3(-0.8f, 1.2f, 0.8f)));
    }
}
