/*
 * Holds the models for one carton size and print, and makes any number of cartons from them. The
 * constructor defines the body and two kinds of flap, all with the same cardboard material. Create
 * then builds a fresh object tree on these shared props, with four hinged flaps, a place for the
 * contents and two labels, and hands its parts to a CartonModel.
 */
namespace Korvane.Content;

/// <summary>The shared meshes of cartons of one size and print.</summary>
internal sealed class CartonDesign
{
    private const float Board = CartonSizes.Board;

    private readonly Vector3 _size;
    private readonly Prop _body;
    private readonly Prop _longFlap;
    private readonly Prop _shortFlap;

    public CartonDesign(Vector3 size, CartonPrint print)
    {
        _size = size;
        Material cardboard = print.MaterialFor(size);
        // Two short flaps cover at most 0.8 of the carton's length and never meet, whereas the
        // long ones reach half the depth each and close in the middle. A carton 0.5 by 0.3 gets
        // reaches of 0.12 and 0.15.
        float shortReach = MathF.Min(size.Z, size.X) * 0.4f;
        _body = new Prop("Carton", ModelBody, cardboard);
        _longFlap = new Prop("Long flap", kit => ModelFlap(kit, size.X, size.Z / 2, CartonPrint.TapedFlap), cardboard);
        // Three board thicknesses narrower than the carton is deep, so that the flap fits between
        // the long sides.
        _shortFlap = new Prop("Short flap", kit => ModelFlap(kit, size.Z - Board * 3, shortReach, CartonPrint.Bare), cardboard);
    }

    public CartonModel Create()
    {
        SceneObject root = _body.Create();
        root.Add(new ContactShadow { Size = new Vector2(_size.X, _size.Z) });
        Transform[] hinges =
        [
            AddFlap(root, _longFlap, 0, _size.Z / 2, _size.Y),
            AddFlap(root, _longFlap, 180, _size.Z / 2, _size.Y),
            AddFlap(root, _shortFlap, 90, _size.X / 2, _size.Y - Board / 2),
            AddFlap(root, _shortFlap, 270, _size.X / 2, _size.Y - Board / 2),
        ];
        var icon = new Vector2(CartonPrint.IconSize(_size));
        // Held 3 mm off the cardboard, as a label in the same plane would flicker.
        var label = new Vector3(0, _size.Y / 2, _size.Z / 2 + 0.003f);
        // Arguments are evaluated in order, so the contents object and the labels exist before the
        // renderers are collected. Collecting them earlier would miss those of the labels.
        return new CartonModel(
            root,
            _size,
            root.AddChild("Contents", new Vector3(0, Board, 0)),
            Placard.FacingFront(root, "Front label", label, icon),
            Placard.FacingBack(root, "Back label", label with { Z = -label.Z }, icon),
            [.. root.GetAllBelow<Renderer>()],
            hinges);
    }

    private static Transform AddFlap(SceneObject root, Prop flap, float yaw, float distance, float height)
    {
        // Turns the offset along with the flap: at yaw 90 the hinge lies on the +x side and the
        // flap's own -z points back over the carton.
        Vector3 edge = Quaternion.Euler(0, yaw, 0) * new Vector3(0, height, distance);
        // The edge object keeps the position and yaw, which leaves the returned transform's own
        // rotation free for opening the flap.
        return flap.Place(root.AddChild("Edge", edge, new Vector3(0, yaw, 0))).Transform;
    }

    // A flap is hinged along x and, when shut, reaches towards -z.
    private static void ModelFlap(MeshKit kit, float width, float reach, UvRect outside)
    {
        var centre = new Vector3(0, 0, -reach / 2);
        kit.Panel(centre, new Vector2(width, reach), Faces.Top, Color.White, outside);
        kit.Panel(centre, new Vector2(width, reach), Faces.Bottom, Color.White * 0.92f, CartonPrint.Bare);
    }

    private void ModelBody(MeshKit kit)
    {
        var centre = new Vector3(0, _size.Y / 2, 0);
        // The sides and bottom are separate calls because each uses another part of the print. No
        // call has the top face, so the carton stays open.
        kit.Box(centre, _size, Color.White, Faces.Front | Faces.Back, CartonPrint.LongSide);
        kit.Box(centre, _size, Color.White, Faces.Left | Faces.Right, CartonPrint.ShortSide);
        kit.Box(centre, _size, Color.White, Faces.Bottom, CartonPrint.Bare);

        // The lining meets the outer walls at the rim and leans in towards the floor, where it is darker.
        Color lining = Color.White * 0.85f;
        for (int wall = 0; wall < 4; wall++)
        {
            // Every second wall runs along the depth, so x and z change places before the quarter
            // turn.
            Vector3 half = (wall % 2 == 0 ? _size : new Vector3(_size.Z, _size.Y, _size.X)) / 2;
            using (kit.At(0, 0, 0, wall * 90))
            {
                kit.Quad(new(-half.X, _size.Y, half.Z), new(half.X, _size.Y, half.Z), new(half.X - Board, Board, half.Z - Board),
                    new(Board - half.X, Board, half.Z - Board), lining, CartonPrint.Bare);
            }
        }

        kit.Panel(new Vector3(0, Board, 0), new Vector2(_size.X - Board * 2, _size.Z - Board * 2), Faces.Top, lining,
            CartonPrint.Bare);
        // Has to come last to reach all the vertices. Those at the floor drop to 0.8, the lining
        // from 0.85 to 0.68, while those at the rim keep their colour, which shades the walls from
        // top to bottom.
        kit.Recolor(vertex => vertex.Position.Y < Board * 2 ? vertex.Color * 0.8f : vertex.Color);
    }
}
