/*
 * Makes the street's ground in two independent halves: what is seen and what is solid. Model draws
 * paving, asphalt, kerbs and paint into the Surface prop, while Build adds the flat collider, the
 * walkable areas and the boundary walls. Both take their measures from StreetPlan, so a change
 * there moves the look and the colliders together. Rectangles and Vector2 values are x and z, and
 * Raise turns them into world positions.
 */
using static Korvane.Content.StreetPlan;

namespace Korvane.Content;

/// <summary>The road and the pavements: their look, what holds people up, and the unseen walls that keep them in.</summary>
internal static class StreetGround
{
    private const float KerbWidth = 0.22f;
    /// <summary>
    /// Lifts paint just above the tar at y = 0, as two faces at the same height would flicker. It
    /// stays below the lowered kerb stones at 0.008.
    /// </summary>
    private const float PaintHeight = 0.003f;
    private const float Thickness = 2;
    private const float WallHeight = 30;

    private static readonly Color RoadPaint = Color.Hex(0xEDEBE2);
    private static readonly Prop Surface = new("Street", Model, Finishes.Matt, StreetFinishes.Paving, StreetFinishes.Asphalt);

    public static void Build(SceneObject street)
    {
        Surface.Place(street);

        var ground = street.AddChild("Ground");
        ground.Tag = Tags.Ground;
        // The box is centred one metre down and is two metres thick, so its top lies exactly at y
        // = 0. Kerb stones have no part in it and are looks alone.
        ground.Add(new BoxCollider { Center = Raise(Boundary.Center, -Thickness / 2), Size = Raise(Boundary.Size, Thickness) });
        // Joins the two pavements from kerb to kerb. The rest of the road gets no NavFloor here,
        // which leads walkers to the crossing.
        var crossing = new Rect(CrossingX - CrossingWidth / 2, FarKerb, CrossingWidth, NearKerb - FarKerb);
        foreach (var walkable in (ReadOnlySpan<Rect>)[StoreLayout.NearPavement, StoreLayout.FarPavement, crossing])
        {
            ground.Add(new NavFloor { Center = Raise(walkable.Center, 0), Size = Raise(walkable.Size, 0) });
        }

        var (min, max) = (Boundary.Min, Boundary.Max);
        var walls = street.AddChild("Boundary walls");
        // These three walls stand outside the boundary with their inner faces on its edge. The
        // third is longer by a thickness at both ends and so closes the corners.
        AddWall(walls, new(min.X - Thickness, min.Y), new(min.X, max.Y));
        AddWall(walls, new(max.X, min.Y), new(max.X + Thickness, max.Y));
        AddWall(walls, new(min.X - Thickness, min.Y - Thickness), new(max.X + Thickness, min.Y));
        // Walls are centred on the floor's edges, so half a thickness more reaches their outer
        // faces. The two street walls on this side stop there, at x = -7.1 and 20.1, and leave the
        // shop front open.
        var store = StoreLayout.Footprint.Grown(StoreLayout.WallThickness / 2);
        AddWall(walls, new(min.X - Thickness, max.Y), new(store.Min.X, Thickness));
        AddWall(walls, new(store.Max.X, max.Y), new(max.X + Thickness, Thickness));

        // A box that was thrown on to the roof would be lost.
        AddWall(walls, store.Min, store.Max, bottom: StoreLayout.RoofHeight);
    }

    private static Vector3 Raise(Vector2 point, float y) => new(point.X, y, point.Y);

    /// <summary>
    /// Expects the lower corner first, as the size is the plain difference of the two. The wall
    /// reaches 30 metres up from its bottom, so the one over the roof spans 4.8 to 34.8.
    /// </summary>
    private static void AddWall(SceneObject walls, Vector2 from, Vector2 to, float bottom = 0) => walls.Add(new BoxCollider
    {
        Center = Raise((from + to) / 2, bottom + WallHeight / 2),
        Size = Raise(to - from, WallHeight),
    });

    private static void Model(MeshKit kit)
    {
        var (left, right) = (LeftCorner - CrossPavementWidth, RightCorner + CrossPavementWidth);
        Pave(kit, left, NearKerb, right, 0);
        Pave(kit, left, FarFronts, right, FarKerb);
        Tar(kit, left, FarKerb, right, NearKerb);
        ModelCrossStreet(kit, LeftCorner, -1);
        ModelCrossStreet(kit, RightCorner, 1);

        // Pave and Tar each switch the kit's finish, whereas kerbs and paint use the one that is
        // set. Anything paved after this line would need the finish set back.
        kit.Use(Finishes.Matt);
        ModelKerb(kit, left, right, NearKerb, towardsRoad: -1);
        ModelKerb(kit, left, right, FarKerb, towardsRoad: 1);
        ModelMarkings(kit, left, right);
    }

    /// <summary>
    /// Outwards is -1 for the left street and 1 for the right, which mirrors one set of sums. The
    /// inner pavement is left out between FarFronts and 0, where the main strips already reach the
    /// inner kerb; paving it again would lay two faces on each other.
    /// </summary>
    private static void ModelCrossStreet(MeshKit kit, float corner, float outwards)
    {
        var (from, to) = (RoadMiddle - CrossStreetReach, RoadMiddle + CrossStreetReach);
        var (innerKerb, fronts) = (corner + outwards * CrossPavementWidth, corner + outwards * CrossStreetWidth);
        var outerKerb = fronts - outwards * CrossPavementWidth;
        Pave(kit, corner, from, innerKerb, FarFronts);
        Pave(kit, corner, 0, innerKerb, to);
        Tar(kit, innerKerb, from, outerKerb, to);
        Pave(kit, outerKerb, from, fronts, to);
    }

    private static void ModelKerb(MeshKit kit, float left, float right, float z, float towardsRoad)
    {
        const float stoneLength = 2;
        var stone = Color.Hex(0xD5D2CA);
        for (var x = left; x < right; x += stoneLength)
        {
            // Judged by the middle of the stone: within half a crossing's width of the crossing it
            // is lowered from 0.045 to 0.008.
            var isDropped = MathF.Abs(x + stoneLength / 2 - CrossingX) < CrossingWidth / 2;
            var far = new Vector3(x + stoneLength, isDropped ? 0.008f : 0.045f, z - towardsRoad * KerbWidth);
            kit.Block(
                new(x, 0, z), far, stone.Darker(0.08f * Brush.Scatter(1, (int)x + 100)), Faces.Top | Faces.Front | Faces.Back);
        }

        // The stones lie on the pavement's side of the kerb line, and this dark strip covers the
        // first 0.25 metres of the road's side.
        Paint(kit, left, z, right, z + towardsRoad * 0.25f, Color.Hex(0x5C5E63));
    }

    private static void ModelMarkings(MeshKit kit, float left, float right)
    {
        const float line = 0.06f;
        // Dashes are 2.2 metres long with gaps of 2.3. One is dropped if its middle, taken as x +
        // 1, is within a full crossing width of the crossing.
        for (var x = left + 1; x < right - 3; x += 4.5f)
        {
            if (MathF.Abs(x + 1 - CrossingX) > CrossingWidth)
            {
                Paint(kit, x, CentreLine - line, x + 2.2f, CentreLine + line, RoadPaint);
            }
        }

        Paint(kit, left + 4, ParkingLine - line, CrossingX - CrossingWidth, ParkingLine + line, RoadPaint);
        Paint(kit, CrossingX + CrossingWidth, ParkingLine - line, right - 4, ParkingLine + line, RoadPaint);
        // Bars of 0.55 metres repeat each metre. The last one starts below NearKerb - 0.8 and so
        // ends before the kerb's dark strip, 0.25 from the kerb. A road 8 metres wide gets seven,
        // from 0.7 to 6.7 metres off the far kerb.
        for (var z = FarKerb + 0.7f; z < NearKerb - 0.8f; z++)
        {
            Paint(kit, CrossingX - CrossingWidth / 2, z, CrossingX + CrossingWidth / 2, z + 0.55f, RoadPaint);
        }
    }

    private static void Pave(MeshKit kit, float x0, float z0, float x1, float z1)
    {
        kit.Use(StreetFinishes.Paving);
        kit.TileSize = StreetFinishes.PavingTile;
        kit.Block(new(x0, 0, z0), new(x1, 0, z1), Color.Hex(0xCFC8BC), Faces.Top);
    }

    private static void Tar(MeshKit kit, float x0, float z0, float x1, float z1)
    {
        kit.Use(StreetFinishes.Asphalt);
        kit.TileSize = StreetFinishes.AsphaltTile;
        kit.Block(new(x0, 0, z0), new(x1, 0, z1), Color.Hex(0x74777E), Faces.Top);
    }

    private static void Paint(MeshKit kit, float x0, float z0, float x1, float z1, Color color) =>
        kit.Block(new(x0, PaintHeight, z0), new(x1, PaintHeight, z1), color, Faces.Top);
}
