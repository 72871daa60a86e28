namespace Korvane.Desktop.Tests;

/// <summary>
/// The looks drawn behind the splash are those that a renderer may take somewhere. One reading of the light serves only
/// what is small indoors, so anything too large for that, however it is turned, is never drawn with it.
/// </summary>
public sealed class RehearsedLooksTests : IDisposable
{
    private static readonly QualityProfile Profile = new() { Reflects = true, ShadowMapSize = 2048 };

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <param name="scale">Of a square of one metre.</param>
    /// <param name="turn">In degrees about the axis through the square: turned, its box in the world is larger.</param>
    [Theory]
    [InlineData(1, 1, 0, true)]
    [InlineData(2.2f, 2.2f, 0, true)]
    [InlineData(2.2f, 2.2f, 45, true)]
    [InlineData(2.4f, 2.4f, 0, false)]
    [InlineData(4, 0.1f, 0, false)]
    public void OnlyWhatMayBeSmallEnoughIsLitByOneReading(float width, float height, float turn, bool isLitByOneReading)
    {
        var square = Scene.Current.Add(new SceneObject("Square"));
        square.Transform.LocalScale = new Vector3(width, height, 1);
        square.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(turn));
        var renderer = square.Add(new MeshRenderer { Mesh = Mesh.Quad, Material = new Material("Lit") });

        var lightings = SurfaceCollector.KeysAnywhere(renderer, part: 0, Profile)
            .Select(key => key.Shading & (Shading.LightPerPixel | Shading.Outdoors)).ToHashSet();

        Assert.Equal(isLitByOneReading, lightings.Contains(Shading.None));
        Assert.Contains(Shading.LightPerPixel, lightings);
        Assert.Contains(Shading.LightPerPixel | Shading.Outdoors, lightings);
    }
}
