/*
 * Runs the street outside the store and checks its pedestrians, cars, colliders and bounds. xUnit
 * builds the class anew for each test, so each plays in its own TestHost.InStore() and disposes of
 * it afterwards. The street's managers are reached through static instances, looked up at each
 * use. Two tests fill the street with SpawnToTheCap, then let the host run and judge who or what
 * is left.
 */
namespace Korvane.Store.Tests;

public sealed class StreetTests : IDisposable
{
    private readonly TestHost host = TestHost.InStore();

    private static NPCTrafficManager Pedestrians => NPCTrafficManager.Instance;

    private static IReadOnlyList<Car> Cars => TrafficController.Instance.Cars;

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryPedestrianEndsAtADoorAndSomeCrossTheRoad()
    {
        var doors = Scene.Current.FindAll<BuildingEnterence>().ConvertAll(door => door.Transform.Position);
        SpawnToTheCap();
        Assert.Equal(31, Pedestrians.ActiveNPCs.Count);
        // With the manager's routines stopped, they can't add walkers while the test waits for the
        // count to fall to zero.
        Pedestrians.StopAllRoutines();

        var lastSeen = new Dictionary<WaypointNavigator, Vector3>();
        var hasAnyoneCrossed = false;
        host.Stepped += () =>
        {
            foreach (var walker in Pedestrians.ActiveNPCs)
            {
                // Overwritten in each frame, so what remains is where a walker stood in the last
                // frame that still listed it.
                lastSeen[walker] = walker.Transform.Position;
                // The road is shrunk by 2 first, so a walker who only brushes its edge doesn't
                // count as crossing.
                hasAnyoneCrossed |= StoreLayout.Road.Grown(-2).Contains(walker.Transform.Position.XZ);
            }
        };
        host.FrameSeconds = 0.1f;
        host.RunUntil(() => Pedestrians.ActiveNPCs.Count == 0, seconds: 240);

        Assert.True(hasAnyoneCrossed);
        Assert.All(lastSeen.Values, place => Assert.Contains(doors, door => Vector3.Distance(door, place) < 0.8f));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void TheSlowDeviceCutTakesTheCarsAwayAndLeavesFivePedestrians()
    {
        // Without colliders at the start, finding none at the end would prove nothing.
        Assert.NotEmpty(CarColliderManager.Instance.Owner.Children);

        NPCTrafficManager.CutStreetForSlowDevice();
        SpawnToTheCap();
        Assert.Equal(5, Pedestrians.ActiveNPCs.Count);

        host.Run(22);
        Assert.Empty(Cars);
        Assert.Empty(CarColliderManager.Instance.Owner.Children);
    }

    [Fact]
    public void ACarWaitsForABoxInItsLaneAndItsColliderStaysWithIt()
    {
        Pedestrians.StopAllRoutines();
        var car = Cars[0];
        // The centre lies 0.25 up, half the box's edge of 0.5, so its underside is level with the
        // car's origin, 12 ahead.
        var box = new SceneObject("Box").At(car.Transform.PointToWorld(new Vector3(0, 0.25f, 12)));
        box.Add(new BoxCollider { Size = new Vector3(0.5f) });
        box.Add(new Body());
        var dropped = Scene.Current.Add(box).Transform.Position;

        host.Run(5);
        Assert.Equal(0, car.Speed);
        Assert.True(Vector3.Distance(dropped, box.Transform.Position) < 0.05f);
        Assert.True(Physics.TouchesSphere(car.Transform.Position + Vector3.Up, 0.1f, LayerMask.All));

        // Driving on once the box is gone shows that the box was what held the car.
        box.DestroyNow();
        host.RunUntil(() => car.Speed > 1);
    }

    [Fact]
    public void TheStreetHasGroundEverywhereAndAWallOnEverySide()
    {
        NPCTrafficManager.CutStreetForSlowDevice();
        Vector3[] ways = [Vector3.Down, Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back];
        var (min, max) = (StoreLayout.FarPavement.Min, StoreLayout.NearPavement.Max);
        for (var x = min.X + 0.2f; x < max.X; x += 2)
        {
            for (var z = min.Y + 0.2f; z < max.Y; z += 2)
            {
                var eye = new Vector3(x, 3.2f, z);
                foreach (var way in ways)
                {
                    Assert.True(
                        Physics.Raycast(new Ray(eye, way), out _, max.X - min.X, LayerMask.All), $"Open at {eye} towards {way}");
                }
            }
        }
    }

    private static void SpawnToTheCap()
    {
        // More attempts than either cap: with 31 allowed, at least nine of the 40 calls must add
        // nobody.
        for (var attempt = 0; attempt < 40; attempt++)
        {
            Pedestrians.SpawnNPC();
        }
    }
}
