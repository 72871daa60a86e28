namespace Korvane.Content;

/// <summary>A hardback that stands with its cover to the front.</summary>
public sealed class BookPackaging(float width, float height, float thickness) : BoxPackaging(width, height, thickness)
{
    protected override void Model(MeshKit kit)
    {
        kit.Box(Centre, Size, Color.White, Faces.Front | Faces.Back, Front);
        kit.Box(Centre, Size, Color.White, Faces.Right, Flank);
        kit.Box(Centre, Size, Color.White, Faces.Top, Top);

        // The fore edge shows the same pages as the top, turned upright.
        using (kit.At(Centre, new Vector3(0, 0, 90)))
        {
            kit.Box(Vector3.Zero, new Vector3(Size.Y, Size.X, Size.Z), Color.White, Faces.Top, Top);
        }
    }

    protected override void Paint(Brush sheet, Artwork art)
    {
        Layout.Paint(sheet, Front, art.PaintCover);
        Layout.Paint(sheet, Flank, art.PaintEdge);
        sheet.Within(Top, 100, 100, Pages);
    }

    private static void Pages(Brush edge)
    {
        edge.Rect(2, 12, 96, 76, Color.Hex(0xFBF4E2));
        edge.Stroke("M4 30H96M4 50H96M4 70H96", Color.Hex(0xDDD2B8), 3);
    }
}
