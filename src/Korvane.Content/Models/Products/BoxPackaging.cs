namespace Korvane.Content;

/// <summary>A printed card box. One that is lower than it is deep lies flat and carries its picture on top.</summary>
public class BoxPackaging(float width, float height, float depth) : Packaging(new Vector3(width, height, depth))
{
    protected static UvRect Main => new(0.005f, 0.005f, 0.62f, 0.995f);

    protected static UvRect Flank => new(0.63f, 0.005f, 0.995f, 0.7f);

    protected static UvRect Strip => new(0.63f, 0.72f, 0.995f, 0.995f);

    public override float IconPitch => LiesFlat ? 58 : base.IconPitch;

    private bool LiesFlat => Size.Y < Size.Z * 0.8f;

    public override Prop Dress(Artwork art) => new(art.Name, kit =>
    {
        Model(kit);
        ShadeFoot(kit);
    }, Finishes.Printed(art.Name, 448, 320, sheet =>
    {
        sheet.Fill(art.Ground);
        Paint(sheet, art, Size * Millimetres);
    }));

    protected virtual void Model(MeshKit kit)
    {
        var centre = new Vector3(0, Size.Y / 2, 0);
        kit.Box(centre, Size, Color.White, Faces.Front | Faces.Back, LiesFlat ? Strip : Main);
        kit.Box(centre, Size, Color.White, Faces.Top, LiesFlat ? Main : Strip);
        kit.Box(centre, Size, Color.White * 0.92f, Faces.Left | Faces.Right, Flank);
    }

    protected virtual void Paint(Brush sheet, Artwork art, Vector3 size)
    {
        sheet.Within(Main, size.X, LiesFlat ? size.Z : size.Y, face => art.PaintFront(face));
        sheet.Within(Strip, size.X, LiesFlat ? size.Y : size.Z, art.PaintEdge);
        sheet.Within(Flank, size.Z, size.Y, art.PaintEdge);
    }
}
