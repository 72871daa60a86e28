namespace Korvane.Content;

/// <summary>Materials that many models share. All take their colour from the vertices.</summary>
public static class Finishes
{
    /// <summary>The length in which the grain of <see cref="Wood"/> repeats, for <see cref="MeshKit.TileSize"/>.</summary>
    public const float GrainLength = 0.7f;

    public static Material Matt => Material.Plain;

    public static Material Polished { get; } = new("Polished") { Gloss = 0.5f };

    /// <summary>Lamps and displays, as bright by night as by day.</summary>
    public static Material Glow { get; } = new("Glow") { Unlit = true };

    /// <summary>See-through as far as the vertex colour's alpha says.</summary>
    public static Material Glass { get; } = new("Glass") { Surface = Surface.Transparent, Unlit = true };

    public static Material Wood { get; } = new("Wood") { Texture = Brush.Define(256, 256, PaintGrain, repeats: true) };

    /// <summary>A material that shows a picture of its own.</summary>
    public static Material Printed(string name, int width, int height, Action<Brush> paint, bool lit = false) =>
        new(name) { Texture = Brush.Define(width, height, paint), Unlit = lit };

    private static void PaintGrain(Brush brush)
    {
        brush.Fill(Color.White);
        brush.Speckle(40, 110, 6, new Color(0.55f, 0.38f, 0.2f, 0.07f), seed: 1);
        brush.Speckle(130, 70, 0.9f, new Color(0.4f, 0.25f, 0.1f, 0.16f), seed: 2);
    }
}
