/*
 * Walks a capsule 0.6 wide against walls and ledges and checks where it stops. Walk hooks a move
 * into the simulation's steps and runs them, after which the tests read the mover's position,
 * velocity and grounding.
 */
namespace Korvane.Engine.Tests;

public sealed class CharacterMoverTests : PhysicsFixture
{
    private readonly CharacterMover mover = new() { Radius = 0.3f, Height = 1.8f, Center = new Vector3(0, 0.9f, 0) };

    public CharacterMoverTests() => Scene.Current.Add(mover);

    [Fact]
    public void ItSlidesAlongAWallAndReportsItsActualVelocity()
    {
        Block(new Vector3(0, 1, 1), new Vector3(40, 2, 0.02f));
        Walk(new Vector3(2, 0, 4), 1);

        // The wall's near face is at 0.99; less the radius of 0.3, that leaves 0.69, while X
        // covers its full 2 units.
        AssertNear(new Vector3(2, 0, 0.69f), mover.Transform.Position, 0.02f);
        AssertNear(new Vector3(2, 0, 0), mover.Velocity, 0.05f);

        mover.Move(Vector3.NaN);
        mover.Move(Vector3.PositiveInfinity);
        Assert.True(mover.Velocity.HasFiniteLength);

        mover.Move(Vector3.Forward * 10);
        Assert.InRange(mover.Transform.Position.Z, 0.6f, 0.7f);
    }

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.28f, true)]
    [InlineData(0.35f, false)]
    public void ItStepsOntoLowLedgesOnly(float height, bool climbs)
    {
        Block(new Vector3(0, height / 2, 6), new Vector3(4, height, 10));
        Walk(new Vector3(0, 0, 3), 1);

        // The ledge begins at Z = 1, so a blocked mover stops at 1 - 0.3 = 0.7.
        AssertNear(climbs ? new Vector3(0, height, 3) : new Vector3(0, 0, 0.7f), mover.Transform.Position, 0.02f);
        Assert.True(mover.IsGrounded);
    }

    [Fact]
    public void ItWalksOutOfWhatWasPutDownOnItInsteadOfBeingSqueezedThroughAWall()
    {
        Block(new Vector3(0, 1, -0.4f), new Vector3(40, 2, 0.2f));
        // This block spans Z from -0.3 to 1.1 and so encloses the mover at the origin, with the
        // wall right behind it.
        Block(new Vector3(0, 1, 0.4f), new Vector3(4, 2, 1.4f));
        Walk(new Vector3(0, 0, 2), 1);

        Assert.InRange(mover.Transform.Position.Z, 2, 2.4f);
    }

    private void Walk(Vector3 velocity, float seconds)
    {
        // The handler stays subscribed, so later steps would go on moving the mover.
        Game.Stepped += () => mover.Move((velocity + Vector3.Down) * GameTime.Delta);
        Game.Run(seconds);
    }
}
