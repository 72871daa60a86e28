/*
 * Turns a HouseDesign into two props, the house itself and its lit windows, which Place puts into
 * the scene together with an occluder and a switch for dusk. Windows yields the position of each
 * window, and both props walk that same sequence. A window's index, scattered with the design's
 * seed, chooses its picture, flower box and light, so a design looks the same each time it is
 * modelled. The modelling methods share the kit's current material and tile size, which makes
 * their order matter.
 */
namespace Korvane.Content;

/// <summary>Models a house from its design: walls, roof and windows here, the ground floor in a file of its own.</summary>
internal sealed partial class HouseModel
{
    private const float WindowSpacing = 2.4f;
    private const int SideColumns = 3;
    private const float LitShare = 0.55f;

    private static readonly Vector2 WindowSize = new(1.1f, 1.65f);
    private static readonly Color Stone = Color.Hex(0xEFE9DC);

    private readonly HouseDesign design;
    private readonly Material masonry;
    private readonly Prop body;
    private readonly Prop litWindows;

    public HouseModel(HouseDesign design)
    {
        this.design = design;
        masonry = design.IsBrick ? StreetFinishes.Brick : StreetFinishes.Plaster;
        Material[] materials = [Finishes.Matt, StreetFinishes.Windows, masonry];
        body = new Prop("House", Model, design.Shop is { } shop ? [shop.Material, .. materials] : materials)
        {
            CastsSunShadow = true,
        };
        litWindows = new Prop("Lit windows", ModelLitWindows, StreetFinishes.LitWindows);
    }

    public HouseDesign Design => design;

    private float HalfWidth => design.Width / 2;

    private Color Accent => Color.Hex(design.Accent);

    public SceneObject Place(SceneObject parent, Spot spot)
    {
        var house = body.Place(parent, spot.Position, spot.EulerAngles);
        // A slab 0.1 thick just behind the front, as wide as the house and as high as the eaves;
        // the roof is not part of it.
        house.Add(new Occluder { Box = new Bounds(new(0, design.Height / 2, -0.1f), new(design.Width, design.Height, 0.1f)) });

        var night = litWindows.Place(house).Inactive();
        // The light hangs under the night object, so it goes on and off with the lit windows.
        if (design.Shop is not null)
        {
            night.AddChild("Shop light", new Vector3(-1, 2, 0.8f)).Add(new Light { Range = 4, Intensity = 0.45f });
        }

        // Spreads the moment of lighting up, so the street doesn't switch on all at once: scatter
        // values from 0 to 1 give 0.35 to 0.65. Houses with equal seeds switch together.
        house.Add(new DuskSwitch { AtNight = night, Dusk = 0.35f + 0.3f * Brush.Scatter(design.Seed, 0) });
        return house;
    }

    /// <summary>
    /// The walls leave the masonry material in use, so Matt is set before the roof and ground
    /// floor, which rely on it. Recolouring comes last because it shades the vertices made so far.
    /// </summary>
    private void Model(MeshKit kit)
    {
        ModelWalls(kit);
        kit.Use(Finishes.Matt);
        ModelRoof(kit);
        ModelGroundFloor(kit);
        foreach (var (index, window) in Windows().Index())
        {
            ModelWindow(kit, window, index);
        }

        // The street's own shade: walls darken towards the pavement.
        kit.Recolor(vertex => vertex.Color * Maths.Lerp(0.84f, 1, vertex.Position.Y / HouseDesign.GroundStorey));
    }

    private void ModelWalls(MeshKit kit)
    {
        var wall = Color.Hex(design.Wall);
        kit.Use(masonry);
        kit.TileSize = StreetFinishes.BrickTile;
        // Only the walls are drawn here; ModelRoof closes the top.
        kit.Block(new(-HalfWidth, 0, 0), new(HalfWidth, design.Height, -HouseDesign.Depth), wall, Faces.Walls);
        if (design.HasPitchedRoof)
        {
            kit.BothSides(() => kit.Polygon(
                wall, new(HalfWidth, design.Height, 0), new(HalfWidth, design.Height, -HouseDesign.Depth), Ridge(HalfWidth)));
            kit.Box(Ridge(HalfWidth - 1.1f) + new Vector3(0, -0.2f, 1.6f), new Vector3(0.9f, 2.2f, 0.7f), wall.Darker(0.12f));
        }

        // The tile size stays on the kit until changed, and is meant for the masonry alone.
        kit.TileSize = 0;
    }

    /// <summary>
    /// The ridge runs along x, 4 above the eaves and halfway back. Gables, chimney and roof slopes
    /// share this one rule, so they keep meeting if it changes.
    /// </summary>
    private Vector3 Ridge(float x) => new(x, design.Height + 4, -HouseDesign.Depth / 2);

    private void ModelRoof(MeshKit kit)
    {
        var top = design.Height;
        Band(kit, top - 0.3f, 0.18f, 0.12f);
        Band(kit, top - 0.12f, 0.2f, 0.3f);
        // A flat roof is a parapet block with a slightly wider stone coping, and needs none of the
        // slopes below.
        if (!design.HasPitchedRoof)
        {
            kit.Block(
                new(-HalfWidth, top, 0), new(HalfWidth, top + 0.6f, -HouseDesign.Depth), Color.Hex(design.Wall).Darker(0.1f));
            kit.Block(new(-HalfWidth, top + 0.6f, 0.08f), new(HalfWidth, top + 0.72f, -HouseDesign.Depth), Stone);
            return;
        }

        const int courses = 8;
        var tiles = Color.Hex(design.IsBrick ? 0x5A6270u : 0xB5573Cu);
        // The front slope starts on top of the upper band, which ends at top + 0.08, and stays
        // within its depth of 0.3. Raising the ridge by 0.05 keeps the tiles above the gables.
        var (eaves, ridge) = (new Vector3(0, top + 0.08f, 0.25f), Ridge(0) + new Vector3(0, 0.05f, 0));
        var across = new Vector3(HalfWidth, 0, 0);
        for (var course = 0; course < courses; course++)
        {
            var low = Vector3.Lerp(eaves, ridge, (float)course / courses);
            var high = Vector3.Lerp(eaves, ridge, (course + 1f) / courses);
            // The eight strips lie in one plane; darkening every second one by 0.09 is what
            // suggests rows of tiles.
            kit.Quad(high + across, high - across, low - across, low + across, tiles.Darker(course % 2 * 0.09f));
        }

        var back = new Vector3(0, top, -HouseDesign.Depth);
        kit.Quad(ridge - across, ridge + across, back + across, back - across, tiles);
    }

    private void Band(MeshKit kit, float bottom, float height, float depth) =>
        kit.Block(new(-HalfWidth, bottom, 0), new(HalfWidth, bottom + height, depth), Stone, Proud);

    /// <summary>
    /// The order is part of the result: indexes are counted from it, so adding or moving a window
    /// changes the look of those after it. A shop takes the whole ground floor, so its windows
    /// start one storey up.
    /// </summary>
    private IEnumerable<Spot> Windows()
    {
        var columns = (int)(design.Width / WindowSpacing);
        for (var storey = design.Shop is null ? 0 : 1; storey < design.Storeys; storey++)
        {
            var y = storey == 0 ? 1.95f : HouseDesign.GroundStorey + (storey - 1) * HouseDesign.UpperStorey + 1.5f;

            // On the ground floor, the door takes the last column.
            for (var column = 0; column < (storey == 0 ? columns - 1 : columns); column++)
            {
                // Centres the columns in equal shares of the width: a width of 8 has 3 columns, at
                // -2.67, 0 and 2.67. The last lies almost at the door's 2.7.
                yield return new Spot(new(design.Width * ((column + 0.5f) / columns - 0.5f), y, 0), 0);
            }

            // Side windows appear only on storeys more than 1 above the store's roof height. They
            // sit at depths of about 1.83, 5.5 and 9.17, and the turn by 90 degrees makes them
            // face out from the side wall.
            for (var column = 0; design.FreeSide != 0 && y > StoreLayout.RoofHeight + 1 && column < SideColumns; column++)
            {
                var z = -HouseDesign.Depth * (column + 0.5f) / SideColumns;
                yield return new Spot(new(design.FreeSide * HalfWidth, y, z), design.FreeSide * 90);
            }
        }
    }

    /// <summary>
    /// The remainder turns a product that reaches WindowKinds back into 0, so the picture number
    /// stays in range.
    /// </summary>
    private UvRect WindowPicture(int index) =>
        StreetFinishes.Window((int)(Brush.Scatter(design.Seed, index) * StreetFinishes.WindowKinds) % StreetFinishes.WindowKinds);

    private void ModelWindow(MeshKit kit, Spot window, int index)
    {
        using var place = kit.At(window.Position, window.EulerAngles);
        var half = WindowSize / 2;
        kit.Use(StreetFinishes.Windows);
        kit.Panel(new Vector3(0, 0, 0.02f), WindowSize, Faces.Front, Color.White, WindowPicture(index));
        kit.Use(Finishes.Matt);
        kit.Box(new(0, half.Y + 0.09f, 0.05f), new(WindowSize.X + 0.2f, 0.18f, 0.1f), Stone, Proud & ~Faces.Top);
        kit.Box(new(0, -half.Y - 0.05f, 0.09f), new(WindowSize.X + 0.26f, 0.1f, 0.18f), Stone, Proud);
        if (design.HasShutters)
        {
            kit.BothSides(
                () => kit.Box(new(half.X + 0.22f, 0, 0.025f), new(0.42f, WindowSize.Y, 0.05f), Accent, Faces.Walls & Proud));
        }

        // The limit is 3.7 + 2.9 = 6.6, so windows at 1.95 and 5.2 may get flowers, and those from
        // 8.1 up may not. Adding 1 to the seed keeps this choice apart from that of the picture.
        var isLow = window.Position.Y < HouseDesign.GroundStorey + HouseDesign.UpperStorey;
        if (isLow && Brush.Scatter(design.Seed + 1, index) < 0.4f)
        {
            ModelFlowerBox(kit, -half.Y);
        }
    }

    private static void ModelFlowerBox(MeshKit kit, float sill)
    {
        kit.Box(new(0, sill + 0.04f, 0.24f), new(1, 0.2f, 0.22f), Color.Hex(0x8A5636));
        kit.Sphere(new Vector3(0, sill + 0.17f, 0.25f), new Vector3(0.56f, 0.15f, 0.17f), Color.Hex(0x4F9448), sides: 6);
        for (var bloom = -1; bloom <= 1; bloom++)
        {
            kit.Sphere(
                new Vector3(bloom * 0.3f, sill + 0.26f, 0.33f), 0.085f, Color.Hex(bloom == 0 ? 0xFFD0DCu : 0xE8485Cu), sides: 4);
        }
    }

    /// <summary>
    /// Draws a second pane over some of the windows. It has to use the same sequence and
    /// WindowPicture as Model, so that a window keeps its picture when it lights up.
    /// </summary>
    private void ModelLitWindows(MeshKit kit)
    {
        foreach (var (index, window) in Windows().Index())
        {
            if (Brush.Scatter(design.Seed + 2, index) < LitShare)
            {
                using var place = kit.At(window.Position, window.EulerAngles);
                // At 0.035 the pane lies in front of the unlit one at 0.02, which remains in the
                // house behind it.
                kit.Panel(new Vector3(0, 0, 0.035f), WindowSize, Faces.Front, Color.White, WindowPicture(index));
            }
        }
    }
}
