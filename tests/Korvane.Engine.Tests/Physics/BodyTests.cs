/*
 * Drops and pushes cartons in a headless simulation and checks where they end up. The tests place
 * bodies with the fixture's helpers, let time pass through Game and then read the transforms back.
 * A carton's origin lies in its underside, so height 0 means that it stands on the floor.
 */
namespace Korvane.Engine.Tests;

public sealed class BodyTests : PhysicsFixture
{
    [Fact]
    public void TenStackedBoxesComeToRestAndFallWhenTheLowestIsTaken()
    {
        // Cartons are 0.3 high but spaced 0.32 apart, so the stack starts with gaps of 0.02 and
        // has to settle.
        var stack = Enumerable.Range(0, 10).Select(level => Carton(new Vector3(0, level * 0.32f, 0))).ToList();
        Game.Run(5);

        Assert.All(stack, body => Assert.True(body.IsResting));
        // With the gaps closed, the tenth carton stands on nine others: 9 * 0.3 = 2.7.
        AssertNear(new Vector3(0, 2.7f, 0), stack[^1].Transform.Position, 0.1f);

        stack[0].Owner.SetActive(false);
        Game.Run(3);
        AssertNear(Vector3.Zero, stack[1].Transform.Position, 0.1f);
    }

    [Fact]
    public void BoxesSpawnedInsideEachOtherPartGently()
    {
        var boxes = Enumerable.Range(0, 5).Select(i => Carton(new Vector3(0.01f * i, 0.05f * i, 0))).ToList();
        var fastest = 0f;
        Game.Stepped += () => fastest = MathF.Max(fastest, boxes.Max(body => body.Velocity.Y));
        Game.Run(6);

        Assert.InRange(fastest, 0, 1.5f);
        Assert.All(boxes, body => AssertNear(Vector3.Zero, body.Transform.Position, 1.6f));
        Assert.All(boxes, body => Assert.True(body.IsResting));
    }

    [Fact]
    public void AKinematicBodyStaysPutAndTakesAnImpulseTheMomentItIsReleased()
    {
        var body = Carton(new Vector3(0, 5, 0));
        Game.Run(0.3f);
        body.IsKinematic = true;
        body.Transform.Position = new Vector3(0, 1, 0);
        Game.Run(1);
        Assert.Equal(new Vector3(0, 1, 0), body.Transform.Position);

        // The wall's near face is at 1.975 and the carton reaches 0.2 ahead of its origin, so a Z
        // above 2 would mean that it went through.
        Block(new Vector3(0, 2, 2), new Vector3(4, 4, 0.05f));
        body.IsKinematic = false;
        body.AddImpulse(new Vector3(0, 1, 12));
        Game.Run(3);
        Assert.InRange(body.Transform.Position.Z, 0.8f, 2);
    }

    [Fact]
    public void ARestingBodyFollowsItsTransformAndFallsFromThere()
    {
        var body = Carton(Vector3.Zero);
        Game.RunUntil(() => GameTime.Now > 0.1f && body.IsResting, 3);

        body.Transform.Position = new Vector3(3, 0.5f, 3);
        Game.Run(2);
        AssertNear(new Vector3(3, 0, 3), body.Transform.Position, 0.03f);
    }
}
