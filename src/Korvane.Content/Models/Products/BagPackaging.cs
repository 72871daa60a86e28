namespace Korvane.Content;

/// <summary>A puffed bag with a crimped top. One that is lower than it is deep lies on its back.</summary>
public sealed class BagPackaging(float width, float height, float depth) : Packaging(new Vector3(width, height, depth))
{
    // From the top down: how far along the bag, how wide and how thick it is there.
    private static readonly Vector3[] Standing = [new(0, 1, 0), new(0.3f, 0.93f, 0.85f), new(0.8f, 0.96f, 1), new(1, 1, 0.6f)];
    private static readonly Vector3[] Lying = [new(0, 1, 0), new(0.22f, 0.94f, 1), new(0.78f, 0.94f, 1), new(1, 1, 0)];
    private static readonly float[] Columns = [0, 0.24f, 0.76f, 1];

    /// <summary>The columns of its simpler form, whose bulge comes to a crease down the middle.</summary>
    private static readonly float[] FarColumns = [0, 0.5f, 1];

    /// <summary>The size as if it stood upright.</summary>
    private Vector3 Upright => LiesFlat ? new Vector3(Size.X, Size.Z, Size.Y) : Size;

    public override Prop Dress(Artwork art)
    {
        var layout = new SheetLayout(Upright.X, Upright.Y);
        Material foil =
            layout.Material(art.Name, sheet => layout.Paint(sheet, UvRect.Whole, face => Paint(face, art)), gloss: 0.3f);
        var far = new Mesh(art.Name, () => MeshKit.Build(Shaded(kit => Model(kit, FarColumns))));
        return new Prop(new Mesh(art.Name, () => MeshKit.Build(Shaded(kit => Model(kit, Columns)))) { Distant = far }, foil);
    }

    private void Model(MeshKit kit, float[] columns)
    {
        using (LiesFlat ? kit.At(new Vector3(0, Size.Y / 2, Size.Z / 2), new Vector3(-90, 0, 0)) : kit.At(Vector3.Zero))
        {
            Side(kit, columns);
            using (kit.At(0, 0, 0, 180))
            {
                Side(kit, columns);
            }
        }
    }

    private void Side(MeshKit kit, float[] columns)
    {
        Vector3[] rows = LiesFlat ? Lying : Standing;
        kit.Sheet(columns.Length - 1, rows.Length - 1, (column, row) =>
        {
            float across = columns[column];
            (float down, float wide, float thick) = (rows[row].X, rows[row].Y, rows[row].Z);
            float bulge = across is 0 or 1 ? 0 : thick;
            var position = new Vector3((0.5f - across) * wide, 1 - down, bulge / 2) * Upright;
            var normal = new Vector3((0.5f - across) * 1.4f, (0.5f - down) * 0.8f, 1);
            return new Vertex(position, normal, new Vector2(across, down), Color.White);
        });
    }

    private static void Paint(Brush face, Artwork art)
    {
        const float Crimp = 0.07f;
        face.Fill(art.Accent);
        face.Within(new UvRect(0, Crimp, 1, 1 - Crimp / 2), face.Width, face.Height * (1 - Crimp * 1.5f),
            print => art.PaintFront(print, 0.8f));
        for (float x = 2; x < face.Width; x += 6)
        {
            face.Line(x, 0, x, face.Height * Crimp * 0.8f, Color.Black.WithAlpha(0.16f), 1.6f);
        }
    }
}
