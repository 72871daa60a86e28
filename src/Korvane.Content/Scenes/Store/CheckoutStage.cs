/*
 * Sets up the checkout side of the store: the first lane with its money and scanning modes, the
 * customers, and the prefab of each cashier. The private steps share no state of their own and
 * work through the singletons that earlier stages have created. PlayerController, IDManager and
 * NPCTrafficManager must therefore exist before Wire runs, the last because the customers'
 * starting points are picked from the street's doors.
 */
namespace Korvane.Content;

/// <summary>Checkout lanes, cashiers and customers.</summary>
internal static class CheckoutStage
{
    private const int Homes = 3;

    /// <summary>Just outside the door, so that whoever finds the store closed turns back on the pavement.</summary>
    private static readonly Vector3 Doorstep = StoreLayout.Entrance + Vector3.Back * 0.9f;

    public static void Wire(Scene scene)
    {
        WireLanes(scene);
        WireCustomers(scene);
        foreach (var cashier in IDManager.Instance.m_Cashiers)
        {
            cashier.CashierPrefab = CashierTemplates.For(cashier);
        }
    }

    private static void WireLanes(Scene scene)
    {
        var lane = new Template<Checkout>(LaneTemplate.Build);
        // The catalogue entry and the first lane share this one template, so a change to
        // LaneTemplate reaches both. A catalogue without the checkout entry would throw here.
        IDManager.Instance.FurnitureSO(FurnitureId.Checkout)!.FurniturePrefab = lane;
        scene.Add(MoneyTemplates.CreateGenerator());
        scene.Add(new CheckoutManager()).Owner.AddChild(StoreLayout.FirstLane.Place(lane.Build()));
        PlayerController.Instance.Owner.Add(new CheckoutInteraction
        {
            m_MaxRaycastDistance_ForScanning = 3.5f,
            m_ProductLayer = Layers.Product,
            m_MoneyLayer = Layers.Money,
            m_PosTerminalLayer = Layers.PosTerminal,
        });
        PlayerController.Instance.Owner.Add(new PricingInteraction());
    }

    /// <summary>
    /// Object initialisers run before the Add around them. The spawn settings and the doorstep are
    /// thus in the scene before the CustomerManager that refers to them, and would start after it
    /// if they were added in later statements.
    /// </summary>
    private static void WireCustomers(Scene scene)
    {
        scene.Add(new CustomerStrategiesManager { m_CustomerStrategies = CustomerTable.Strategies() });
        scene.Add(new CustomerGenerator
        {
            m_CustomerPrefabs = CustomerTemplates.Define(),
            SpawningTransforms = NearbyHomes(),
        });
        scene.Add(new CustomerManager
        {
            m_SpawnSetting = scene.Add(new CustomerSpawnSettingManager { m_SpawnSettings = CustomerTable.SpawnSettings() }),
            m_StoreDoor = scene.Add("Doorstep").At(Doorstep).Transform,
            m_LatestTimeToSpawnCustomer = 9,
            m_AM = false,
        });
    }

    /// <summary>
    /// Customers step out of the nearest houses on the store's side of the street, so nobody appears from thin air.
    /// </summary>
    private static Transform[] NearbyHomes() =>
    [
        .. NPCTrafficManager.Instance.m_BuildingEnterencesRoot.Children.Select(door => door.Transform)
            .Where(door => door.Position.Z > StreetPlan.RoadMiddle)
            .OrderBy(door => Vector3.Distance(door.Position, Doorstep))
            .Take(Homes),
    ];
}
