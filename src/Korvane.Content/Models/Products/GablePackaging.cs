namespace Korvane.Content;

/// <summary>A square drinks carton with a folded roof.</summary>
public sealed class GablePackaging(float side, float height) : BoxPackaging(side, height, side)
{
    private const float Eaves = 0.8f;
    private const float Ridge = 0.94f;

    protected override void Model(MeshKit kit)
    {
        float half = Size.X / 2;
        float eaves = Size.Y * Eaves;
        float ridge = Size.Y * Ridge;
        kit.PlainUv = Flank.Centre;
        kit.Block(new(-half, 0, -half), new(half, eaves, half), Color.White, Faces.Walls, Main);
        foreach (int turn in (ReadOnlySpan<int>)[0, 180])
        {
            using (kit.At(0, 0, 0, turn))
            {
                kit.Quad(new(half, ridge, 0), new(-half, ridge, 0), new(-half, eaves, half), new(half, eaves, half), Color.White, Strip);
                kit.Block(new(-half, ridge, 0), new(half, Size.Y, 0), Color.White, Faces.Front);
                kit.Polygon(Color.White * 0.75f, new(half, ridge, 0), new(half, eaves, half), new(half, eaves, -half));
            }
        }
    }

    protected override void Paint(Brush sheet, Artwork art, Vector3 size)
    {
        sheet.Within(Main, size.X, size.Y * Eaves, face => art.PaintFront(face));
        sheet.Within(Flank, 1, 1, fold => fold.Fill(art.Accent));
        sheet.Within(Strip, 100, 60, roof =>
        {
            roof.Fill(art.Accent);
            roof.Circle(50, 33, 19, art.Accent.Darker(0.3f));
            roof.Circle(50, 30, 17, Color.White);
        });
    }
}
