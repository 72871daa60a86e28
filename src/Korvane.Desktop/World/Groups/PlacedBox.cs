namespace Korvane.Desktop;

/// <summary>The box round a renderer in the world, with the radius of the sphere round that box.</summary>
internal readonly record struct PlacedBox(Bounds Bounds, float Radius)
{
    public static PlacedBox Of(Bounds bounds) => new(bounds, bounds.Extents.Length());
}
