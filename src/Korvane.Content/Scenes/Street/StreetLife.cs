/*
 * Lays out the routes of the street and hands them to the managers that move people and cars. Each
 * pavement gets a chain of waypoints, the crossing links the two chains, and each door is then
 * tied to the waypoints beside it. This order is fixed: the crossing marks its intersections in
 * finished chains, and the doors have to avoid them. The entrances' root is kept in
 * NPCTrafficManager, from which CheckoutStage later picks the customers' homes. Car lanes are
 * separate point lists that use no waypoints.
 */
using static Korvane.Content.StreetPlan;

namespace Korvane.Content;

/// <summary>Wires the pedestrians' waypoints and doors, and the cars' lanes.</summary>
internal static class StreetLife
{
    private const float WaypointSpacing = 5;
    private const float LaneOffset = 1.5f;

    /// <summary>Clear of the boxes at the delivery spot on one side, and of the trees on the other.</summary>
    private const float NearWalk = -3.3f;

    private const float FarWalk = -15.5f;

    /// <summary>
    /// The person is built inside the lambda, so a run of it makes its own model rather than
    /// sharing one.
    /// </summary>
    private static readonly Template<WaypointNavigator>[] Pedestrians =
        [.. People.Customers.Select(person => new Template<WaypointNavigator>(() => BuildPedestrian(person.Build())))];

    private static readonly Template<Car>[] Cars = [.. CarModel.All.Select(model => new Template<Car>(model.BuildDriving))];

    /// <summary>
    /// The centre is raised by half the height, so that the box stands on the ground instead of
    /// being sunk into it.
    /// </summary>
    private static readonly Template<Collider> CarCollider = new(() =>
        new SceneObject("Car collider").Add(new BoxCollider { Size = CarModel.Size, Center = new(0, CarModel.Size.Y / 2, 0) }));

    public static void Wire(Scene scene, SceneObject street, List<Spot> doors)
    {
        var waypoints = street.AddChild("Waypoints");
        var near = AddPavement(waypoints, NearWalk, width: 0.6f);
        var far = AddPavement(waypoints, FarWalk, width: 1.4f);
        AddCrossing(waypoints, near, far);

        var entrances = street.AddChild("Entrances");
        // Doors beyond the middle of the road, towards the store, belong to the near pavement and
        // the others to the far one.
        doors.ForEach(door => AddEntrance(entrances, door, door.Position.Z > RoadMiddle ? near : far));

        scene.Add(new NPCTrafficManager
        {
            m_NPCPrefabs = Pedestrians,
            m_BuildingEnterencesRoot = entrances,
            m_SpeedRange = (1, 1.45f),
            m_TripLengthRange = (3, 9),
            m_DailySpawnRate = new Curve((0, 6), (0.3f, 4.5f), (0.7f, 4.5f), (1, 11)),
        });
        scene.Add(new CarColliderManager { m_CarColliderPrefab = CarCollider });
        scene.Add(
            new TrafficController { Lanes = [Lane(heading: 1), Lane(heading: -1)], CarTemplates = Cars, Interval = (9, 20) });
    }

    /// <summary>
    /// The agent and the NPC sit on the root, with the visible model as a child. The navigator is
    /// returned because the template is typed by it; its Owner is still the whole pedestrian.
    /// </summary>
    private static WaypointNavigator BuildPedestrian(PersonModel person)
    {
        var root = new SceneObject("Pedestrian");
        root.AddChild(person.Root);
        root.Add(new NPC { m_Animator = person.Animator, m_Agent = root.Add(new NavAgent { StoppingDistance = 0.3f }) });
        return root.Add(new WaypointNavigator());
    }

    /// <summary>A chain of waypoints from left to right, one of which lies at the crossing.</summary>
    private static List<Waypoint> AddPavement(SceneObject parent, float z, float width)
    {
        // Steps back from the crossing in whole spacings, staying at least a metre inside the
        // boundary. With 27 metres to the left edge, floor(26 / 5) = 5 steps put the first
        // waypoint 25 metres before the crossing and the sixth on it.
        var first = CrossingX - WaypointSpacing * MathF.Floor((CrossingX - Boundary.Min.X - 1) / WaypointSpacing);
        List<Waypoint> chain = [];
        for (var x = first; x < Boundary.Max.X - 1; x += WaypointSpacing)
        {
            chain.Add(AddWaypoint(parent, new Spot(new(x, 0, z), 90), width));
        }

        // Pairs each waypoint with its successor and links both ways. The outer ends keep one link
        // unset.
        foreach (var (before, after) in chain.Zip(chain.Skip(1)))
        {
            (before.m_NextWaypoint, after.m_PreviousWaypoint) = (after, before);
        }

        return chain;
    }

    /// <summary>
    /// Adds a waypoint 0.4 metres inside each pavement, which gives the path near intersection,
    /// near kerb, far kerb, far intersection. The kerb waypoints point at the intersections, and
    /// these lead back through their exits.
    /// </summary>
    private static void AddCrossing(SceneObject parent, List<Waypoint> near, List<Waypoint> far)
    {
        const float width = CrossingWidth - 1;
        var nearKerb = AddWaypoint(parent, new Spot(new(CrossingX, 0, NearKerb + 0.4f), 180), width);
        var farKerb = AddWaypoint(parent, new Spot(new(CrossingX, 0, FarKerb - 0.4f), 180), width);
        (nearKerb.m_PreviousWaypoint, nearKerb.m_NextWaypoint) = (MakeIntersection(near, nearKerb), farKerb);
        (farKerb.m_PreviousWaypoint, farKerb.m_NextWaypoint) = (nearKerb, MakeIntersection(far, farKerb));
    }

    private static Waypoint MakeIntersection(List<Waypoint> pavement, Waypoint kerb)
    {
        var intersection = pavement.MinBy(waypoint => MathF.Abs(waypoint.Transform.Position.X - CrossingX))!;
        intersection.m_IsIntersection = true;
        // The intersection keeps its place in the chain and gains the kerb as a third way out. It
        // needs a neighbour on both sides, since the "!" checks nothing and an end of the chain
        // would put a null among the exits.
        intersection.m_IntersectionExits = [intersection.m_PreviousWaypoint!, intersection.m_NextWaypoint!, kerb];
        return intersection;
    }

    private static void AddEntrance(SceneObject parent, Spot door, List<Waypoint> pavement)
    {
        // Intersections are passed over, so a door beside one is tied to the waypoints around it.
        // With waypoints at 0, 5, 10 and 15 and the intersection at 10, a door at 9 gets 5 as
        // previous and 15 as next. A door beyond either end gets the end waypoint for both. The
        // chain must hold at least one ordinary waypoint.
        var ordinary = pavement.FindAll(waypoint => !waypoint.m_IsIntersection);
        var next = ordinary.Find(waypoint => waypoint.Transform.Position.X >= door.Position.X) ?? ordinary[^1];
        var previous = ordinary.FindLast(waypoint => waypoint.Transform.Position.X < door.Position.X) ?? ordinary[0];
        var entrance = door.Place(parent.AddChild("Entrance"))
            .Add(new BuildingEnterence { m_NextWaypoint = next, m_PreviousWaypoint = previous });
        previous.m_NextBuildingEnterence = entrance;
        next.m_PreviousBuildingEnterence = entrance;
    }

    private static Waypoint AddWaypoint(SceneObject parent, Spot spot, float width) =>
        spot.Place(parent.AddChild("Waypoint")).Add(new Waypoint { m_Width = width });

    /// <summary>
    /// Keeps to the right: out of one cross street, along the road towards +x (1) or -x (-1), and into the other.
    /// </summary>
    private static TrafficLane Lane(float heading)
    {
        const float bend = 3;
        // Heading 1 drives 1.5 metres below the centre line in z and heading -1 as far above it.
        var z = CentreLine - heading * LaneOffset;
        // Both ends of a lane lie on its own side of the road, 2 metres short of the cross
        // street's end. The two lanes therefore turn off to opposite sides and do not cross.
        var hidden = RoadMiddle - heading * (CrossStreetReach - 2);
        var (left, right) = (LeftCorner - CrossStreetWidth / 2 + LaneOffset, RightCorner + CrossStreetWidth / 2 - LaneOffset);
        // The corners are cut over 3 metres. For heading 1 the car leaves the cross street at z -
        // 3 and is on the road at from + 3; for heading -1 both signs flip.
        var (from, to) = heading > 0 ? (left, right) : (right, left);
        return new TrafficLane(
            new(from, 0, hidden),
            new(from, 0, z - heading * bend),
            new(from + heading * bend, 0, z),
            new(to - heading * bend, 0, z),
            new(to, 0, z - heading * bend),
            new(to, 0, hidden));
    }
}
