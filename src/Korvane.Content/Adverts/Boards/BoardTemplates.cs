/*
 * Assembles a new, inactive board for one network in a given format. Skeleton makes the root with
 * its sight collider and the two children; WithSurface adds the modelled frame, the paper body and
 * a sheet for the advert, while Native lays out its frame from parts and shows a canvas instead.
 * Each factory then puts its network's component on the root and hands it the frame and the faces.
 * Depths are counted in leaves from the back, which keeps the layers apart in every format.
 */
namespace Korvane.Content;

/// <summary>Each network's boards. A board's first child is its frame, and its second holds the faces.</summary>
internal static class BoardTemplates
{
    /// <summary>The colliders on the boards' roots, which only the visibility check looks for.</summary>
    public static readonly Layer SightLayer = Layer.Named("Board in sight");

    private const float NightGlow = 0.55f;

    private static readonly Material Vacant = new("Vacant board") { Texture = BoardModels.VacantPicture };
    /// <summary>
    /// Clear, so whatever lies behind the sheet shows through until the network draws on it: the
    /// paper body for Gadsme, the house picture for Adverty.
    /// </summary>
    private static readonly Material Blank = new("Blank board") { Surface = Surface.Transparent, Color = Color.Clear };

    public static GadsmeObject Gadsme(BoardFormat format)
    {
        var (root, frame, surface) = WithSurface(format, Blank);
        var placement = surface.Owner.Add(new GadsmePlacement { placementId = format.Size.ToString(), Pixels = format.Pixels });
        return root.Add(new GadsmeObject
        {
            adType = format.Size,
            listObBoard = [frame],
            listAdInfo = [new() { mesh = surface, placement = placement }],
        });
    }

    public static AdvertyObject Adverty(BoardFormat format)
    {
        var (root, frame, surface) = WithSurface(format, Blank);
        surface.Owner.Add(new AdvertyUnit { Pixels = format.Pixels });
        // Lies one leaf behind the clear surface and is seen through it. On a WallBoard, whose
        // leaf is 0.016, the picture is at 0.032 and the surface at 0.048.
        var housePicture = AddSheet(surface.Owner.Parent!, format, Vacant, leaf: 2);
        return root.Add(new AdvertyObject
        {
            adType = format.Size,
            listObBoard = [frame],
            listAdInfo = [new() { mesh = surface, defaultMesh = housePicture }],
        });
    }

    public static BidstackObject Bidstack(BoardFormat format)
    {
        // The surface itself starts with the vacant picture, so no second sheet is needed.
        var (root, frame, surface) = WithSurface(format, Vacant);
        return root.Add(
            new BidstackObject { adType = format.Size, listObBoard = [frame], listAdInfo = [new() { mesh = surface }] });
    }

    public static GoogleObject Immersive(BoardFormat format)
    {
        var (root, frame, surface) = WithSurface(format, Vacant);
        return root.Add(
            new GoogleObject { adType = format.Size, listObBoard = [frame], listAdInfo = [new() { mesh = surface }] });
    }

    public static AdTestObject Test(BoardFormat format)
    {
        var (root, frame, surface) = WithSurface(format, Vacant);
        return root.Add(
            new AdTestObject { adType = format.Size, listObBoard = [frame], listAdInfo = [new() { mesh = surface }] });
    }

    public static GreedyObject Native(BoardFormat format)
    {
        var (root, frame, faces) = Skeleton(format);
        AddLaidOutFrame(frame, format);
        var holder = AddPart(faces, "Holder", Vector3.Forward * format.Leaf * 3);
        AddTapCollider(holder, format);

        // Only the width in metres is given, so the canvas fits the frame's height because Pixels
        // and Picture share one ratio: 1.74 / 540 × 450 = 1.45 for a WallBoard. Keep that ratio
        // when adding a format.
        var canvas = Ui.InWorld("Canvas", new Vector2(format.Pixels.X, format.Pixels.Y), format.Picture.X);
        // The half turn makes the canvas face +z like the other boards. Its owner isn't made by
        // AddPart, so it has to be given the layer here.
        holder.AddChild(canvas.Owner.At(Vector3.Zero, new Vector3(0, 180, 0))).Layer = AdCanvasHelper.BoardLayer;
        canvas.Renderer.Material = Lit(new Material("Native board") { Surface = Surface.CutOut }, format);
        var face = canvas.Picture(null, 0).Fill();
        var drawn = holder.AddChild("Drawn").Inactive();
        var advert = holder.Add(new NativeAdHolder { Pixels = format.Pixels, Picture = face, Drawn = drawn });
        var board = root.Add(new GreedyObject
        {
            adType = format.Size,
            listObBoard = [frame],
            listAdInfo = [new() { face = face.Owner, cvAd = canvas, greedyAdHolder = advert }],
        });
        // Comes last because it needs the finished board component.
        drawn.Add(new GreedyNativeOb { adOb = board });
        return board;
    }

    /// <summary>An inactive board whose two children are measured in metres from the middle of its back.</summary>
    private static (SceneObject Root, SceneObject Frame, SceneObject Faces) Skeleton(BoardFormat format)
    {
        var root = new SceneObject($"Board {format.Size}") { Layer = SightLayer, Tag = Tags.Advert }.Inactive();
        // The collider sits on the unscaled root, so its size must be multiplied by the format's
        // scale here, whereas the two children get theirs through LocalScale.
        var size = new Vector3(format.Picture, format.Rim) * format.Scale;
        root.Add(new BoxCollider { IsTrigger = true, Center = format.Middle + Vector3.Forward * size.Z / 2, Size = size });

        // The frame must be added first, since a board's children are told apart by their order.
        var (frame, faces) = (AddPart(root, "Frame", format.Middle), AddPart(root, "Faces", format.Middle));
        frame.Transform.LocalScale = faces.Transform.LocalScale = format.Scale;
        format.Support?.DrawOn(frame);
        return (root, frame, faces);
    }

    private static (SceneObject Root, SceneObject Frame, MeshRenderer Surface) WithSurface(BoardFormat format, Material material)
    {
        var (root, frame, faces) = Skeleton(format);
        format.Frame.DrawOn(frame);
        format.Body.DrawOn(faces);
        // Three leaves are three fifths of the rim, so the advert lies in front of the body, which
        // ends at one leaf, yet stays recessed within the bars, which reach five.
        var surface = AddSheet(faces, format, material, leaf: 3);
        AddTapCollider(surface.Owner, format);
        return (root, frame, surface);
    }

    private static MeshRenderer AddSheet(SceneObject faces, BoardFormat format, Material material, int leaf) =>
        AddPart(faces, "Sheet", Vector3.Forward * format.Leaf * leaf)
            .Add(new MeshRenderer { Mesh = format.Sheet, Material = Lit(material.Copy(), format) });

    /// <summary>
    /// Changes the material it is given, so a shared one such as Vacant must be copied first, or
    /// one format's glow would spread to the others.
    /// </summary>
    private static Material Lit(Material material, BoardFormat format)
    {
        material.NightEmission = format.IsLitAtNight ? new Color(NightGlow, NightGlow, NightGlow) : Color.Black;
        return material;
    }

    private static void AddTapCollider(SceneObject face, BoardFormat format) =>
        face.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(format.Picture, format.Leaf) });

    private static void AddLaidOutFrame(SceneObject frame, BoardFormat format)
    {
        var (corner, edge, middle) = format.FrameParts;
        // Metres to one unit of GreedyFaceSize. The parent is scaled by it, so the outer size is
        // divided by it: a WallBoard measures 1.90 by 1.61 metres with its rims before that
        // division.
        var unit = format.Rim / GreedyFaceSize.Border;
        var parts = AddPart(frame, "Parts");
        parts.Transform.LocalScale = new Vector3(unit);
        parts.Add(new GreedyFaceSize
        {
            sizeAd = (format.Picture + new Vector2(2 * format.Rim)) / unit,
            connerTL = Place(corner),
            connerTR = Place(corner),
            connerBL = Place(corner),
            connerBR = Place(corner),
            center = Place(middle),
            top = Place(edge),
            buttom = Place(edge),
            left = Place(edge, roll: 90),
            right = Place(edge, roll: 90),
        });

        // Makes a separate object on each call, though the corners and edges share their props.
        // The roll of 90 degrees stands a level edge upright for the left and right sides.
        SceneObject Place(Prop prop, float roll = 0) =>
            prop.DrawOn(AddPart(parts, prop.Mesh.Name).At(Vector3.Zero, new Vector3(0, 0, roll))).Owner;
    }

    private static SceneObject AddPart(SceneObject parent, string name, Vector3 position = default) =>
        parent.AddChild(new SceneObject(name) { Layer = AdCanvasHelper.BoardLayer, Tag = Tags.Advert }.At(position));
}
