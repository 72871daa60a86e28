/*
 * Builds one wall with its solids, occluders, mouldings, frames and glass. Masonry splits the face
 * into the rectangles around the openings, and both the mesh and the solids are made from them, so
 * what is seen and what blocks the way agree. Openings are given in metres from the first point
 * and must be sorted and must not overlap. Place turns the finished model to lie between the two
 * points, so all the modelling works in the wall's own space: x along it, y up, z through it.
 */
namespace Korvane.Content;

/// <summary>
/// A straight, solid wall between two points of the plan. Its inside is on the left, going from the first to the second.
/// </summary>
internal sealed class Wall(Vector2 from, Vector2 to, params Opening[] openings)
{
    private const float HalfThickness = StoreLayout.WallThickness / 2;
    private const float SkirtingHeight = 0.12f;
    private const float CorniceHeight = 0.14f;
    private const float FrameWidth = 0.07f;
    private const float WidestPane = 1.6f;

    private static readonly Color Skirting = Color.Hex(0x59636A);
    private static readonly Color Pane = new(0.58f, 0.74f, 0.86f, 0.2f);
    private static readonly Color Glint = new(1, 1, 1, 0.34f);

    /// <summary>The far side is brick instead of paint.</summary>
    public bool IsOuter { get; init; }

    private float Length => Vector2.Distance(from, to);

    /// <summary>Builds the wall along its object's x axis, with the inside towards +z.</summary>
    public SceneObject Place(SceneObject parent)
    {
        // Turns local +x to point from the first point to the second. For a wall along the plan's
        // +Y this is atan2(-length, 0), or -90 degrees, which takes the inside, +z, to -x.
        var yaw = MathF.Atan2(from.Y - to.Y, to.X - from.X) * Maths.RadiansToDegrees;
        Material[] materials = [BuildingMaterials.Wall, BuildingMaterials.Brick, Finishes.Matt, Finishes.Glass];
        var wall = new Prop("Wall", Model, materials) { CastsSunShadow = IsOuter }
            .Place(parent, new Vector3(from.X, 0, from.Y), new Vector3(0, yaw, 0));
        foreach (var piece in Masonry())
        {
            BuildingSolids.AddWall(wall, Volume(piece));
            wall.Add(new Occluder { Box = Volume(piece) });
        }

        // Glass stops the player but not the view, so a window gets a solid and no occluder. A
        // doorway gets neither.
        foreach (var window in openings.Where(opening => opening.IsWindow))
        {
            BuildingSolids.AddWall(wall, Volume(new Rect(window.From, window.Bottom, window.Width, window.Top - window.Bottom)));
        }

        return wall;
    }

    /// <summary>
    /// The face's x and y serve directly as length and height, and the thickness is spread evenly
    /// about the line between the two points.
    /// </summary>
    private static Bounds Volume(Rect face) => Bounds.Between(new(face.Min, -HalfThickness), new(face.Max, HalfThickness));

    /// <summary>The rectangles of the wall's face that the openings leave.</summary>
    private IEnumerable<Rect> Masonry()
    {
        // Marks how far the wall is done. On a wall 10 long, a window from 6 to 9 gives 0 to 6 at
        // full height, the strips above and below the window, and 9 to 10 at full height. Without
        // openings the last line yields the whole face.
        var start = 0f;
        foreach (var opening in openings)
        {
            yield return new Rect(start, 0, opening.From - start, StoreLayout.CeilingHeight);
            yield return new Rect(opening.From, opening.Top, opening.Width, StoreLayout.CeilingHeight - opening.Top);
            if (opening.IsWindow)
            {
                yield return new Rect(opening.From, 0, opening.Width, opening.Bottom);
            }

            start = opening.To;
        }

        yield return new Rect(start, 0, Length - start, StoreLayout.CeilingHeight);
    }

    private void Model(MeshKit kit)
    {
        kit.TileSize = 1f;
        foreach (var piece in Masonry())
        {
            ModelFace(kit, piece, Faces.Front, isPainted: true);
            ModelFace(kit, piece, Faces.Back, isPainted: !IsOuter);
        }

        foreach (var opening in openings)
        {
            ModelFrame(kit, opening);
        }
    }

    private static void ModelFace(MeshKit kit, Rect piece, Faces facing, bool isPainted)
    {
        var side = facing == Faces.Front ? 1f : -1f;
        // Each face chooses its material afresh, because the mouldings of the one before leave the
        // kit on the matt finish.
        kit.Use(isPainted ? BuildingMaterials.Wall : BuildingMaterials.Brick);
        kit.Panel(new Vector3(piece.Center, side * HalfThickness), piece.Size, facing, Color.White);

        void Moulding(float bottom, float top, Color color) =>
            kit.Block(new(piece.X, bottom, side * HalfThickness), new(piece.Max.X, top, side * (HalfThickness + 0.02f)), color);

        kit.Use(Finishes.Matt);
        // Only pieces that stand on the floor get a skirting, which keeps it out of doorways. The
        // exact comparison works because Masonry gives those pieces a literal 0. The stone base on
        // brick, 0.5 high, stays below a window's sill at 0.55.
        if (piece.Y == 0)
        {
            Moulding(0, isPainted ? SkirtingHeight : 0.5f, isPainted ? Skirting : BuildingMaterials.Stone.Darker(0.25f));
        }

        // Leaves out the strips below windows. The comparison is approximate because the top is a
        // sum of position and height, which may be rounded.
        if (isPainted && Maths.Approximately(piece.Max.Y, StoreLayout.CeilingHeight))
        {
            // Flat, because a ledge this thin and this high would only show as a flickering line.
            var centre = new Vector3(piece.Center.X, piece.Max.Y - CorniceHeight / 2, side * (HalfThickness + 0.006f));
            // Sits 6 mm off the wall, as two panels in one plane would flicker.
            kit.Panel(centre, new Vector2(piece.Width, CorniceHeight), facing, BuildingMaterials.ShopGreen.Lighter(0.12f));
        }
    }

    private static void ModelFrame(MeshKit kit, Opening opening)
    {
        // Stands out 0.03, more than the mouldings' 0.02, so the frame covers the ends of the
        // skirting beside a door.
        const float proud = HalfThickness + 0.03f;
        const float half = FrameWidth / 2;
        var color = BuildingMaterials.Steel;
        // Needed for each opening, since the glazing of a window leaves the kit on glass.
        kit.Use(Finishes.Matt);
        // The posts straddle the opening's edges and stop where the lintel's underside begins, so
        // the blocks meet without overlapping.
        kit.Block(new(opening.From - half, opening.Bottom, -proud), new(opening.From + half, opening.Top - half, proud), color);
        kit.Block(new(opening.To - half, opening.Bottom, -proud), new(opening.To + half, opening.Top - half, proud), color);
        kit.Block(new(opening.From - half, opening.Top - half, -proud), new(opening.To + half, opening.Top + half, proud), color);
        if (opening.IsWindow)
        {
            ModelGlazing(kit, opening);
        }
    }

    private static void ModelGlazing(MeshKit kit, Opening window)
    {
        const float transomDrop = 0.45f;
        var centre = new Vector3(window.Middle, (window.Bottom + window.Top) / 2, 0);
        var size = new Vector2(window.Width, window.Top - window.Bottom);
        kit.BevelBox(centre.WithY(window.Bottom - 0.02f), new(size.X + 0.14f, 0.06f, 0.32f), 0.012f, BuildingMaterials.Stone);
        kit.Box(centre.WithY(window.Top - transomDrop), new(size.X, 0.04f, 0.05f), BuildingMaterials.Steel);
        // Rounds up so that no pane is wider than the limit: 3.55 / 1.6 is 2.2 and gives three
        // panes of about 1.18, while a window 1.55 wide stays whole. The loop starts at 1 because
        // the frame already closes both ends.
        var panes = Maths.CeilToInt(size.X / WidestPane);
        for (var i = 1; i < panes; i++)
        {
            kit.Box(
                centre.WithX(window.From + size.X * i / panes), new(0.045f, size.Y, 0.06f), BuildingMaterials.Steel, Faces.Walls);
        }

        kit.Use(Finishes.Glass);
        // A panel shows from one side only, so the glass and its glints are added once for each
        // side.
        kit.Panel(centre, size, Faces.Front, Pane);
        kit.Panel(centre, size, Faces.Back, Pane);
        kit.Glints(centre, size, Faces.Front, Glint);
        kit.Glints(centre, size, Faces.Back, Glint);
    }
}
