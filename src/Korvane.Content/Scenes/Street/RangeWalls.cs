namespace Korvane.Content;

/// <summary>Unseen walls across the street that keep the player within sight of the store.</summary>
internal static class RangeWalls
{
    private const float Leeway = 10;

    private static readonly Vector3 Size = new(0.5f, 30, 20);

    public static SceneObject[] Build(SceneObject parent) =>
        [Wall(parent, StoreLayout.Footprint.Min.X - Leeway), Wall(parent, StoreLayout.Footprint.Max.X + Leeway)];

    private static SceneObject Wall(SceneObject parent, float x) =>
        parent.AddChild("Wall", new Vector3(x, Size.Y / 2, StoreLayout.Road.Center.Y)).Add(new BoxCollider { Size = Size }).Owner;
}
