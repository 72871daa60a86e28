/*
 * Shapes a carton from four walls, two roof slopes and an upright fin, and paints the sheet areas
 * that they read.
 */
namespace Korvane.Content;

/// <summary>A square drinks carton with a folded roof.</summary>
public sealed class GablePackaging(float side, float height) : BoxPackaging(side, height, side)
{
    private const float Eaves = 0.8f;
    private const float Ridge = 0.94f;

    private UvRect Wall => Layout.Area(0, 0, Size.X, Size.Y * Eaves);

    protected override void Model(MeshKit kit)
    {
        float half = Size.X / 2;
        float eaves = Size.Y * Eaves;
        float ridge = Size.Y * Ridge;
        // The fin and the gable ends are given no area and take their colour from this point,
        // which Paint makes the accent.
        kit.PlainUv = Flank.Centre;
        kit.Block(new(-half, 0, -half), new(half, eaves, half), Color.White, Faces.Walls, Wall);
        // One pass builds a slope, one side of the fin and one gable end, and the half turn
        // supplies the others. At height 10 the eaves are at 8 and the ridge at 9.4.
        foreach (int turn in (ReadOnlySpan<int>)[0, 180])
        {
            using (kit.At(0, 0, 0, turn))
            {
                kit.Quad(new(half, ridge, 0), new(-half, ridge, 0), new(-half, eaves, half), new(half, eaves, half), Color.White,
                    Top);
                kit.Block(new(-half, ridge, 0), new(half, Size.Y, 0), Color.White, Faces.Front);
                kit.Polygon(Color.White * 0.75f, new(half, ridge, 0), new(half, eaves, half), new(half, eaves, -half));
            }
        }
    }

    protected override void Paint(Brush sheet, Artwork art)
    {
        Layout.Paint(sheet, Wall, face => art.PaintFront(face));
        Layout.Paint(sheet, Flank, fold => fold.Fill(art.Accent));
        sheet.Within(Top, 100, 60, roof =>
        {
            roof.Fill(art.Accent);
            roof.Circle(50, 33, 19, art.Accent.Darker(0.3f));
            roof.Circle(50, 30, 17, Color.White);
        });
    }
}
