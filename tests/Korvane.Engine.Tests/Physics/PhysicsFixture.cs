namespace Korvane.Engine.Tests;

/// <summary>An empty run with a wide floor whose top is at height 0.</summary>
public abstract class PhysicsFixture : IDisposable
{
    protected PhysicsFixture() => Floor = Block(new Vector3(0, -0.5f, 0), new Vector3(200, 1, 200));

    protected HeadlessHost Game { get; } = new();

    protected BoxCollider Floor { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static BoxCollider Block(Vector3 center, Vector3 size, Vector3 angles = default) =>
        Scene.Current.Add(new SceneObject("Block").At(center, angles)).Add(new BoxCollider { Size = size });

    /// <summary>A falling box whose origin is the middle of its underside.</summary>
    protected static Body Carton(Vector3 position, float height = 0.3f)
    {
        var carton = new SceneObject("Carton").At(position);
        carton.Add(new BoxCollider { Size = new Vector3(0.5f, height, 0.4f), Center = new Vector3(0, height / 2, 0) });
        var body = carton.Add(new Body());
        Scene.Current.Add(carton);
        return body;
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}");
}
