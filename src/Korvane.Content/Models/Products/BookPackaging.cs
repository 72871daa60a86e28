namespace Korvane.Content;

/// <summary>A hardback that stands with its cover to the front.</summary>
public sealed class BookPackaging(float width, float height, float thickness) : BoxPackaging(width, height, thickness)
{
    private static UvRect PagesAcross => Strip with { Right = 0.8f };

    private static UvRect PagesDown => Strip with { Left = 0.82f };

    protected override void Model(MeshKit kit)
    {
        var centre = new Vector3(0, Size.Y / 2, 0);
        kit.Box(centre, Size, Color.White, Faces.Front | Faces.Back, Main);
        kit.Box(centre, Size, Color.White, Faces.Right, Flank);
        kit.Box(centre, Size, Color.White, Faces.Top, PagesAcross);
        kit.Box(centre, Size, Color.White, Faces.Left, PagesDown);
    }

    protected override void Paint(Brush sheet, Artwork art, Vector3 size)
    {
        sheet.Within(Main, size.X, size.Y, art.PaintCover);
        sheet.Within(Flank, size.Z, size.Y, art.PaintEdge);
        sheet.Within(PagesAcross, 100, 100, edge => edge.Stamp(50, 50, 100, Pages));
        sheet.Within(PagesDown, 100, 100, edge => edge.Stamp(50, 50, 100, Pages, 90));
    }

    private static void Pages(Brush edge)
    {
        edge.Rect(2, 12, 96, 76, Color.Hex(0xFBF4E2));
        edge.Stroke("M4 30H96M4 50H96M4 70H96", Color.Hex(0xDDD2B8), 3);
    }
}
