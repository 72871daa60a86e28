/*
 * Holds the colours and shared materials of the building. Wall, ceiling and floor start from the
 * first finish in PaintTable, by way of Painted, and the brick texture is drawn by PaintBricks.
 */
namespace Korvane.Content;

/// <summary>What the building is made of.</summary>
public static class BuildingMaterials
{
    /// <summary>The property through which paint tints a surface.</summary>
    private const string PaintColor = "_EmissionColor";

    public static Color ShopGreen { get; } = Color.Hex(0x1B6B4D);

    public static Color Stone { get; } = Color.Hex(0xE9E1D0);

    public static Color Steel { get; } = Color.Hex(0x39434A);

    // The painter finds these three by name, and gives every renderer a copy of its own.
    public static Material Wall { get; } = Painted("Painted wall", PaintTable.Walls()[0].MaterialData);

    public static Material Ceiling { get; } = Painted("Painted ceiling", PaintTable.Ceilings()[0].MaterialData);

    public static Material Floor { get; } = Painted("Painted floor", PaintTable.Floors()[0].MaterialData);

    public static Material Brick { get; } = new("Shop brick") { Texture = Brush.Define(256, 256, PaintBricks, repeats: true) };

    private static Material Painted(string name, MaterialData finish) => new(name)
    {
        ColorProperty = PaintColor,
        Indoors = true,
        Color = finish.ColorBase,
        Texture = finish.TextureBase,
        Gloss = finish.Smoothness,
        Reflection = finish.ColorReflectionColorBase,
    };

    private static void PaintBricks(Brush brush)
    {
        // An even number keeps the half-brick shift alternating where the texture repeats: course
        // 11 is shifted, and course 0 above or below it isn't.
        const int courses = 12;
        const int bricksPerCourse = 4;
        const float joint = 2.5f;
        var size = new Vector2(brush.Width / bricksPerCourse, brush.Height / courses);
        brush.Fill(Color.Hex(0xDCCDB8));
        for (var course = 0; course < courses; course++)
        {
            // One brick more than fits. A shifted course starts at -32 of 256 pixels, so its fifth
            // brick runs from 224 past the edge and closes the gap.
            for (var brick = 0; brick <= bricksPerCourse; brick++)
            {
                // The modulo gives the fifth brick the colour of the first, so the two halves
                // match across the seam.
                var color = Color.Lerp(Color.Hex(0xB85C40), Color.Hex(0xD2805A), Brush.Scatter(course, brick % bricksPerCourse));
                brush.Rect(
                    (brick - course % 2 / 2f) * size.X, course * size.Y, size.X - joint, size.Y - joint, color, radius: 1.5f);
            }
        }
    }
}
