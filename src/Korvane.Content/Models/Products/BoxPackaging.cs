/*
 * Builds a box whose faces share one printed sheet. Dress fills the sheet with the ground colour,
 * has Paint draw on the areas Front, Flank and Top, and pairs it with the mesh from Model, which
 * reads the same areas. A subclass that overrides one of the two must keep it in step with the
 * other.
 */
namespace Korvane.Content;

/// <summary>A printed card box. One that lies flat carries its picture on top.</summary>
public class BoxPackaging(float width, float height, float depth) : Packaging(new Vector3(width, height, depth))
{
    /// <summary>
    /// Front sits above Top on the sheet and Flank to their right, with gutters between them.
    /// </summary>
    protected SheetLayout Layout => new(Size.X + SheetLayout.Gutter + Size.Z, Size.Y + SheetLayout.Gutter + Size.Z);

    protected UvRect Front => Layout.Area(0, 0, Size.X, Size.Y);

    protected UvRect Flank => Layout.Area(Size.X + SheetLayout.Gutter, 0, Size.Z, Size.Y);

    protected UvRect Top => Layout.Area(0, Size.Y + SheetLayout.Gutter, Size.X, Size.Z);

    protected Vector3 Centre => new(0, Size.Y / 2, 0);

    public override Prop Dress(Artwork art)
    {
        Material print = Layout.Material(art.Name, sheet =>
        {
            sheet.Fill(art.Ground);
            Paint(sheet, art);
        });
        return new Prop(art.Name, Shaded(Model), print);
    }

    protected virtual void Model(MeshKit kit)
    {
        kit.Box(Centre, Size, Color.White, Faces.Front | Faces.Back, Front);
        kit.Box(Centre, Size, Color.White, Faces.Top, Top);
        kit.Box(Centre, Size, Color.White * 0.92f, Faces.Left | Faces.Right, Flank);
    }

    protected virtual void Paint(Brush sheet, Artwork art)
    {
        // The picture and the edge design swap places when the box lies flat.
        Layout.Paint(sheet, LiesFlat ? Top : Front, face => art.PaintFront(face));
        Layout.Paint(sheet, LiesFlat ? Front : Top, art.PaintEdge);
        Layout.Paint(sheet, Flank, art.PaintEdge);
    }
}
