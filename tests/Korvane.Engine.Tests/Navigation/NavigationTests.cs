/*
 * Walks agents over a square floor and checks their paths, their goals and where they end up. The
 * constructor lays the floor in the host's scene, and each test places agents and obstacles on it,
 * then runs the host until they arrive. Several tests share one wall along x = 0 with a doorway at
 * the origin. Some hook into every step of the host, so that a rule is checked all along the way
 * and not only at the end.
 */
namespace Korvane.Engine.Tests;

public sealed class NavigationTests : IDisposable
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// The floor is centred on the origin, so its edges are at -10 and 10.
    /// </summary>
    public NavigationTests() => Place(Vector3.Zero, new NavFloor { Size = new Vector3(20, 0, 20) });

    public void Dispose() => host.Dispose();

    [Fact]
    public void AnAgentGoesRoundFurnitureThatIsMovedIntoItsWay()
    {
        var shelf = Place(new Vector3(0, 0, 7), new NavObstacle { Size = new Vector3(1, 2, 4) });
        var agent = Place(new Vector3(-6, 0, 0), new NavAgent());
        agent.Destination = new Vector3(6, 0, 0);
        host.Stepped += () =>
        {
            var local = shelf.Transform.PointToLocal(agent.Transform.Position);
            // In the shelf's own space its half size is 0.5 by 2, whichever way it is turned. The
            // agent's centre must stay 0.1 outside that.
            Assert.False(MathF.Abs(local.X) < 0.6f && MathF.Abs(local.Z) < 2.1f, "It walked through the shelf.");
        };

        // The agent is already on its way when the shelf moves from z = 7 into its path, so the
        // route has to change during the walk.
        host.Run(2);
        shelf.Transform.SetPose(Vector3.Zero, Quaternion.Euler(0, 30, 0));
        host.RunUntil(() => agent.HasArrived, 9);

        Assert.True(Vector3.Distance(agent.Transform.Position, new Vector3(6, 0, 0)) <= agent.StoppingDistance);
    }

    [Theory]
    [InlineData(float.NaN, false)]
    [InlineData(float.NegativeInfinity, false)]
    [InlineData(1e9f, true)]
    public void AnAbsurdGoalNeverCarriesAnAgentOffTheFloor(float x, bool walks)
    {
        var agent = Place(Vector3.Zero, new NavAgent());

        agent.Destination = new Vector3(x, 0, 0);
        // A goal that is not finite is refused outright, while a finite one far away is walked
        // towards as far as the floor goes.
        Assert.Equal(walks, agent.IsWalking);

        host.RunUntil(() => agent.HasArrived);
        Assert.True(NavMap.Current.IsWalkable(agent.Transform.Position));
    }

    [Fact]
    public void AGoalBehindAClosedDoorReadsBackAsTheNearestPointUntilItOpens()
    {
        var door = BuildWallWithDoorway(1.2f);
        var agent = Place(new Vector3(-9, 0, 5), new NavAgent());
        var goal = new Vector3(4, 1.5f, 5);

        agent.Destination = goal;
        // The near face of the wall is at x = -0.1, and the agent's centre has to keep some
        // clearance from it.
        Assert.InRange(agent.Destination.X, -0.55f, -0.3f);
        Assert.Equal(0, agent.Destination.Y);

        host.Run(1);
        door.Enabled = false;
        host.RunUntil(() => agent.HasArrived);
        // The goal asked for was remembered while the door was shut, and now reads back in full,
        // but at floor height.
        Assert.Equal(goal.WithY(0), agent.Destination);
    }

    [Fact]
    public void PathsAreTautAndSayWhetherTheyReachTheirGoal()
    {
        var door = BuildWallWithDoorway(1.2f);
        var (from, to, path) = (new Vector3(-4, 0, 3), new Vector3(4, 0, 3), new NavPath());
        NavMap.Current.FindPath(from, to, path);
        Assert.False(path.IsComplete);

        door.Owner.SetActive(false);
        NavMap.Current.FindPath(from, to, path);

        Assert.True(path.IsComplete);
        Assert.InRange(path.Corners.Count, 3, 6);
        // A bend at the middle of the doorway gives 5 + 5 = 10, and cutting its corners a little
        // less; a path with detours would be longer.
        Assert.InRange(path.Corners.Zip(path.Corners.Skip(1), Vector3.Distance).Sum(), 9.3f, 10.1f);
    }

    [Fact]
    public void ASampleStaysOnItsOwnSideOfAWall()
    {
        BuildWallWithDoorway(1.2f);
        Place(new Vector3(0.7f, 0, 5), new NavObstacle { Size = new Vector3(1.2f, 2, 5) });
        var insideTheShelf = new Vector3(0.3f, 0, 5);

        Assert.True(NavMap.Current.TrySample(insideTheShelf, 2, out var nearest));
        // The shelf fills x from 0.1 to 1.3 against the wall. The floor across the wall is closer
        // to the point than the floor beyond the shelf, but the answer must not cross the wall.
        Assert.True(nearest.X > 1.3f);
        // The point is 3 units off the floor's edge, beyond the search radius of 2.
        Assert.False(NavMap.Current.TrySample(new Vector3(13, 0, 5), 2, out _));
    }

    [Fact]
    public void TwoCrowdsCrossANarrowDoorwayAndAllReachTheSameTwoSpots()
    {
        BuildWallWithDoorway(0.9f).Enabled = false;
        // Even numbers start at x = -4 and odd ones at 4, spread along z from -3 to 2.7.
        var walking = Enumerable.Range(0, 20)
            .Select(i => Place(new Vector3(i % 2 * 8 - 4, 0, i * 0.3f - 3), new NavAgent())).ToList();
        foreach (var agent in walking)
        {
            agent.HoldsGround = true;
            // Mirroring x sends each side of ten to a single spot on the other side, so they all
            // have to pass the doorway.
            agent.Destination = new Vector3(-agent.Transform.Position.X, 0, 2);
        }

        host.Stepped += () => Assert.All(walking, agent => Assert.True(NavMap.Current.IsWalkable(agent.Transform.Position)));
        host.RunUntil(() => walking.TrueForAll(agent => agent.HasArrived), 20);

        Assert.All(walking, agent => Assert.InRange(agent.Transform.Position.Z, 1.9f, 2.1f));
    }

    [Fact]
    public void AgentsThatMeetHeadOnPassEachOtherWithoutAllocating()
    {
        var (one, other) = (Place(new Vector3(-4, 0, 0), new NavAgent()), Place(new Vector3(4, 0, 0), new NavAgent()));
        (one.Destination, other.Destination) = (other.Transform.Position, one.Transform.Position);
        // The first frames are left out of the count, so what is allocated when the walk begins
        // doesn't matter.
        host.Step(10);
        var (closest, allocated) = (float.MaxValue, GC.GetAllocatedBytesForCurrentThread());

        for (var frame = 0; frame < 400; frame++)
        {
            host.Step();
            closest = MathF.Min(closest, Vector3.Distance(one.Transform.Position, other.Transform.Position));
        }

        // The limit forgives a stray allocation, but even one object of 24 bytes in each of the
        // 400 frames would come to 9600.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 400);
        Assert.True(one.HasArrived && other.HasArrived);
        // They must neither walk through each other nor swing out wide.
        Assert.InRange(closest, 0.45f, 1);
    }

    [Fact]
    public void ADisabledAgentLeavesItsTransformAlone()
    {
        var agent = Place(Vector3.Zero, new NavAgent());
        agent.Destination = new Vector3(5, 0, 0);
        host.Run(1);

        agent.Enabled = false;
        // The height of 0.12 is off the floor, so an agent that still held on to its transform
        // would show.
        agent.Transform.Position = new Vector3(1, 0.12f, 1);
        host.Run(1);

        Assert.Equal((new Vector3(1, 0.12f, 1), Vector3.Zero), (agent.Transform.Position, agent.Velocity));
    }

    /// <summary>
    /// The object gets its position before the component is added, so an agent or obstacle starts
    /// out in the right place.
    /// </summary>
    private static T Place<T>(Vector3 position, T component) where T : Component =>
        Scene.Current.Add(new SceneObject(typeof(T).Name).At(position)).Add(component);

    /// <returns>The door, closed.</returns>
    private static NavObstacle BuildWallWithDoorway(float width)
    {
        foreach (var side in new[] { -1, 1 })
        {
            // With a width of 1.2 each piece is centred at 5.6 and runs from 0.6 to 10.6, past the
            // floor's edge, so the doorway is the only way through.
            Place(new Vector3(0, 0, side * (5 + width / 2)), new NavObstacle { Size = new Vector3(0.2f, 3, 10), IsWall = true });
        }

        // The door fills the gap exactly and is not marked as a wall; disabling it or its object
        // opens the way.
        return Place(Vector3.Zero, new NavObstacle { Size = new Vector3(0.2f, 2, width) });
    }
}
