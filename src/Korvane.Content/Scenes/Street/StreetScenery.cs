/*
 * Furnishes the street in a single pass from Build, which stands five rows of houses and then has
 * AddFurniture fill a second child object. AddRow places every row and reports one doorstep per
 * house, but Build passes on only those of the three rows along the road. Kerbs, corners and the
 * boundary come from StreetPlan, while most positions along the pavements are plain numbers here.
 */
using static Korvane.Content.StreetPlan;

namespace Korvane.Content;

/// <summary>Stands the houses, lamp posts, trees, benches and parked cars along the street.</summary>
internal static class StreetScenery
{
    private const float FromKerb = 0.7f;
    private const float BehindStore = 27;

    /// <summary>Returns the doorsteps within the boundary.</summary>
    public static List<Spot> Build(SceneObject street)
    {
        var houses = street.AddChild("Houses");
        var wall = StoreLayout.WallThickness / 2;
        List<Spot> doors =
        [
            .. AddRow(houses, Houses.LeftOfStore, new Spot(new(LeftCorner - wall, 0, 0), 180)),
            .. AddRow(houses, Houses.RightOfStore, new Spot(new(StoreLayout.Footprint.Max.X + wall, 0, 0), 180)),
            .. AddRow(houses, Houses.Opposite, new Spot(new(RightCorner, 0, FarFronts), 0)),
        ];
        // The doorsteps of the three distant rows are dropped, so nobody is sent to a door across
        // a side street or behind the store.
        AddRow(houses, Houses.Distant, new Spot(new(LeftCorner - CrossStreetWidth, 0, RoadMiddle - CrossStreetReach), 90));
        AddRow(houses, Houses.Distant, new Spot(new(RightCorner + CrossStreetWidth, 0, RoadMiddle + CrossStreetReach), 270));
        AddRow(houses, Houses.Distant, new Spot(new(LeftCorner + 5, 0, BehindStore), 180));
        AddFurniture(street.AddChild("Street furniture"));
        // Both comparisons are strict: a door exactly 2 from an end of the boundary is left out.
        return doors.FindAll(door => door.Position.X > Boundary.Min.X + 2 && door.Position.X < Boundary.Max.X - 2);
    }

    /// <summary>
    /// Sets the houses side by side, starting at leftEnd and walking to the left of its rotation.
    /// Since corner moves on by a full width after each house, widths of 6 and 8 put the centres 3
    /// and 10 along. An empty row gives an empty list.
    /// </summary>
    private static List<Spot> AddRow(SceneObject parent, HouseModel[] row, Spot leftEnd)
    {
        const float doorstep = 0.4f;
        var along = leftEnd.Rotation * Vector3.Left;
        var corner = leftEnd.Position;
        List<Spot> doors = [];
        foreach (var model in row)
        {
            var house = model.Place(parent, leftEnd with { Position = corner + along * (model.Design.Width / 2) });
            doors.Add(leftEnd with { Position = house.Transform.PointToWorld(new Vector3(model.Design.DoorX, 0, doorstep)) });
            corner += along * model.Design.Width;
        }

        return doors;
    }

    private static void AddFurniture(SceneObject parent)
    {
        static Spot Near(float x) => new(new(x, 0, NearKerb + FromKerb), 180);
        static Spot Far(float x) => new(new(x, 0, FarKerb - FromKerb), 0);

        Spot[] lamps =
            [Near(-30), Near(-17), Near(-3), Near(10.5f), Near(24), Near(39), Far(-21), Far(-9), Far(3.5f), Far(17), Far(31)];
        Spot[] trees =
            [Near(-21), Near(-9.5f), Near(19), Near(30), Near(43), Far(-28), Far(-15), Far(-3), Far(10), Far(24), Far(40)];
        Array.ForEach(lamps, spot => StreetFurniture.LampPost(parent, spot));
        // A tree's kind is its index in the list, so inserting one changes the kind of all that
        // follow.
        foreach (var (kind, spot) in trees.Index())
        {
            StreetFurniture.Tree(parent, spot, kind);
        }

        foreach (var spot in (ReadOnlySpan<Spot>)[Near(-12), Near(21.5f), Far(-0.5f), Far(26.5f)])
        {
            StreetFurniture.Bench(parent, spot with { Yaw = spot.Yaw + 180 });
        }

        foreach (var (index, x) in new[] { -18f, -7, 7, 21, 32 }.Index())
        {
            // The modulo wraps round the models, so the five cars need no particular number of
            // them. Their depth of 1.05 lies about midway between the kerb and ParkingLine, which
            // is 2 out.
            CarModel.All[(index + 3) % CarModel.All.Length].Park(parent, new Spot(new(x, 0, FarKerb + 1.05f), 90));
        }

        // Hedges across the pavements show where the walk ends.
        foreach (var x in (ReadOnlySpan<float>)[Boundary.Min.X - 0.3f, Boundary.Max.X + 0.3f])
        {
            foreach (var z in (ReadOnlySpan<float>)[-1.4f, -3.5f, FarKerb - 1.15f, FarKerb - 3.05f])
            {
                StreetFurniture.Planter(parent, new Spot(new(x, 0, z), 90));
            }
        }
    }
}
