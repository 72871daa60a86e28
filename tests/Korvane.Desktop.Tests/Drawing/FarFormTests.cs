namespace Korvane.Desktop.Tests;

/// <summary>Simpler forms of a mesh stand in for it only where they draw the same within a pixel.</summary>
public sealed class FarFormTests : IDisposable
{
    private const float Radius = 0.5f;

    private readonly HeadlessHost host = new(settings => settings with { ScreenSize = new Vector2(640, 360) });
    private readonly Camera camera;

    public FarFormTests() => camera = Scene.Current.Add(new Camera { Background = Color.Black });

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(10, 5, 0.191f)]
    [InlineData(32, 16, 0.0192f)]
    [InlineData(12, 12, 0)]
    public void AFormStraysFromTheFullOneByHowFarItsFacetsCutInsideIt(int fullSides, int sides, float strayPerRadius)
    {
        var (full, simpler) = (Prism(fullSides, Color.White), Prism(sides, Color.White));

        var stray = FormError.Between(full, simpler);
        Assert.Equal(strayPerRadius * Radius, stray, tolerance: 0.002f * Radius);
        Assert.True(FormError.AreShadedAlike(full, simpler, stray) && FormError.AreShadedAlike(simpler, full, stray));
        Assert.False(FormError.AreShadedAlike(Prism(sides, Color.White * 0.8f), full, stray));
    }

    [Fact]
    public void AGridFiledAgainWithAnotherMeshFindsWhatAGridOfItsOwnFinds()
    {
        // The second mesh is smaller, in fewer cells and with fewer triangles, so that anything left of the first would show.
        var (first, second) = (Prism(32, Color.White), Prism(5, Color.White));
        var refiled = new TriangleGrid(first);
        refiled.File(second);
        var own = new TriangleGrid(second);

        foreach (var point in new Vector3[] { new(0, 0.5f, 0), new(0.45f, 0.1f, 0.2f), new(2, 3, -1), new(-0.3f, 1.2f, 0.4f) })
        {
            Assert.Equal(own.Nearest(point), refiled.Nearest(point));
        }
    }

    [Fact]
    public void FormsMeasuredAheadAreKnownWhenFirstAskedAfter()
    {
        var full = Disc(32, Color.White, Disc(16, Color.White, Disc(8, Color.White * 0.7f)));
        FormError.MeasureAhead(full);
        Assert.True(FormError.WaitForMeasured(TimeSpan.FromSeconds(10)));

        var asked = FormError.Asked;
        for (var form = full.Distant; form is not null; form = form.Distant)
        {
            var error = FormError.Of(full.Data, form.Data);
            Assert.NotNull(error);
            Assert.Equal(FormError.Between(full.Data, form.Data), error.Metres);
        }

        Assert.Equal(asked, FormError.Asked);
    }

    [DisplayFact]
    public void AFarFormIsDrawnOnlyWhereItsOutlineAndShadeKeepWithinAPixel()
    {
        // Its first far form is shaded alike and strays 1 cm; the second is shaded otherwise and strays 4 cm.
        var full = Disc(32, Color.White, Disc(16, Color.White, Disc(8, Color.White * 0.7f)));
        var disc = Scene.Current.Add(new SceneObject("Disc"))
            .Add(new MeshRenderer { Mesh = full, Material = new Material("Unlit") { Unlit = true } });

        // 60 degrees over 360 rows: a pixel is 3 cm at 10 m. Under 15 degrees, 7 mm.
        foreach (var (distance, degrees, triangles) in new[]
        {
            (2f, 60f, 32), (10f, 60f, 16), (10f, 15f, 32), (80f, 60f, 8),
        })
        {
            (camera.FieldOfView, disc.Transform.Position) = (degrees, new Vector3(0, 0, distance));
            Assert.True(SpinWait.SpinUntil(() =>
            {
                host.View.Draw();
                return host.View.Counts.Triangles == triangles;
            }, TimeSpan.FromSeconds(10)), $"{distance} m under {degrees} degrees: {host.View.Counts.Triangles} triangles");
        }
    }

    /// <summary>A disc facing the camera, as a fan of triangles.</summary>
    private static Mesh Disc(int sides, Color color, Mesh? distant = null) =>
        new($"Disc of {sides}", () => Fan(sides, color, Vector3.Zero, angle => new(MathF.Cos(angle), MathF.Sin(angle), 0)))
        {
            Distant = distant,
        };

    /// <summary>An upright prism round the y axis, its sides a metre high, closed at both ends.</summary>
    private static MeshData Prism(int sides, Color color)
    {
        var bottom = Fan(sides, color, Vector3.Zero, angle => new(MathF.Cos(angle), 0, MathF.Sin(angle)));
        var top = Fan(sides, color, Vector3.UnitY, angle => new(MathF.Cos(angle), 0, MathF.Sin(angle)));
        var offset = bottom.Vertices.Length;
        List<int> indices = [.. bottom.Parts[0], .. top.Parts[0].Select(index => index + offset)];
        for (var side = 1; side <= sides; side++)
        {
            var next = (side % sides) + 1;
            indices.AddRange([side, next, next + offset, side, next + offset, side + offset]);
        }

        return new MeshData([.. bottom.Vertices, .. top.Vertices], [.. indices]);
    }

    /// <summary>A centre and a rim of corners round it, the radius away along <paramref name="towards"/>, joined in a fan.</summary>
    private static MeshData Fan(int sides, Color color, Vector3 centre, Func<float, Vector3> towards)
    {
        List<Vertex> vertices = [new(centre, -Vector3.UnitZ, Vector2.Zero, color)];
        List<int> indices = [];
        for (var corner = 0; corner < sides; corner++)
        {
            vertices.Add(new(centre + (towards(corner * MathF.Tau / sides) * Radius), -Vector3.UnitZ, Vector2.Zero, color));
            indices.AddRange([0, corner + 1, ((corner + 1) % sides) + 1]);
        }

        return new MeshData([.. vertices], [.. indices]);
    }
}
