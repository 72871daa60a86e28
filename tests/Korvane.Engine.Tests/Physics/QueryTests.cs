/*
 * Checks ray and sphere queries against colliders at known distances. The tests tell hits apart by
 * layer and by whether a collider is a trigger, which rays report and the sphere test passes over.
 */
namespace Korvane.Engine.Tests;

public sealed class QueryTests : PhysicsFixture
{
    private static readonly Ray Ahead = new(Vector3.Up, Vector3.Forward);

    [Fact]
    public void ARayHitsTheNearestColliderOfItsLayersTriggersIncluded()
    {
        // This block encloses the ray's origin, and the ray must not report it.
        Block(Vector3.Up, Vector3.One);
        var far = Block(new Vector3(0, 1, 6), Vector3.One, new Vector3(0, 90, 0));
        var near =
            Scene.Current.Add(new SceneObject("Post").At(new Vector3(0, 1, 3))).Add(new CapsuleCollider { IsTrigger = true });
        near.Owner.Layer = Layer.Named("Near");

        Assert.True(Physics.Raycast(Ahead, out var hit, 10, LayerMask.All));
        Assert.Equal(near, hit.Collider);
        Assert.Equal(2.5f, hit.Distance, 0.01f);

        // Turned by 90 degrees, the block has its local X along the ray, so doubling it moves the
        // near face from 5.5 to 5.
        far.Transform.LocalScale = new Vector3(2, 1, 1);
        Assert.True(Physics.Raycast(Ahead, out hit, float.PositiveInfinity, Layer.Default));
        AssertNear(new Vector3(0, 1, 5), hit.Point, 0.001f);
        AssertNear(Vector3.Back, hit.Normal, 0.001f);
        Assert.False(Physics.Raycast(Ahead, out _, 4.9f, Layer.Default));
    }

    [Fact]
    public void TheSphereTestIgnoresTriggers()
    {
        // The sphere's lowest point is 0.01 above the floor here and 0.01 below its top in the
        // next line.
        Assert.False(Physics.TouchesSphere(new Vector3(40, 0.51f, 7), 0.5f, LayerMask.All));
        Assert.True(Physics.TouchesSphere(new Vector3(40, 0.49f, 7), 0.5f, LayerMask.All));

        Floor.IsTrigger = true;
        Assert.False(Physics.TouchesSphere(Vector3.Zero, 0.5f, LayerMask.All));
    }
}
