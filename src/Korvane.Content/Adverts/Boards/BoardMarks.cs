namespace Korvane.Content;

/// <summary>Where the advert boards go: in the street, and on the shop's walls at each of its sizes.</summary>
internal static class BoardMarks
{
    private const float WallFace = StoreLayout.WallThickness / 2;

    /// <summary>Beside the friezes, where no shelf can hide a poster.</summary>
    private const float HighPoster = 2.68f;

    /// <summary>Under a frieze, where a wall is too short for both.</summary>
    private const float LowPoster = 1.72f;

    /// <summary>From the middle of a long wall to the posters on either side of its frieze.</summary>
    private const float BesideFrieze = 2.75f;

    /// <summary>In line with the trees and lamp posts, where nobody walks.</summary>
    private static readonly Spot[] PosterCases =
    [
        new(new(-6.2f, 0, StreetPlan.NearKerb + 0.7f), 90),
        new(new(8.4f, 0, StreetPlan.NearKerb + 0.7f), 90),
        new(new(1.8f, 0, StreetPlan.FarKerb - 0.7f), 0),
    ];

    private static readonly Spot IceCream = new(new(9.3f, 0, -0.55f), 180);

    public static void Wire(Scene scene)
    {
        var furniture = scene.Add("Poster cases");
        Array.ForEach(PosterCases, spot => StreetFurniture.Stand(BoardModels.PosterCase, furniture, spot, BoardModels.CaseSize));
        StreetFurniture.Stand(BoardModels.IceCream, furniture, IceCream, new Vector3(0.5f, 1.5f, 0.5f))
            .Inactive()
            .Add(new IceCreamObject());

        var root = scene.Add("Board marks");
        root.Add(new AdCanvasManager
        {
            listAdsCanvas = StreetMarks(root.AddChild("Street")),
            listAdsCanvasSection = [.. Enumerable.Range(0, StoreLayout.Sections.Length + 1).Select(level => Group(root, level))],
            layerMask = LayerMask.Of(Layer.Default, Layers.Furniture, BoardTemplates.SightLayer),
        }).Test();
    }

    private static List<AdCanvasItem> StreetMarks(SceneObject street)
    {
        const float roofBoard = StoreLayout.RoofHeight + BoardModels.RoofBoardHeight;
        return
        [
            Mark(street, BoardFormat.WallBoard, new(new(-5.45f, 1.7f, -WallFace), 180)),
            Mark(street, BoardFormat.RoofBoard, new(new(13.5f, roofBoard, 0.5f), 180)),
            .. PosterCases.SelectMany(SheetsOf).Select(sheet => Mark(street, BoardFormat.CaseSheet, sheet, isFramed: false)),
        ];
    }

    private static IEnumerable<Spot> SheetsOf(Spot posterCase) =>
        from side in (Spot[])[posterCase, posterCase with { Yaw = posterCase.Yaw + 180 }]
        let offset = new Vector3(0, BoardModels.CaseSheetHeight, BoardModels.CaseSize.Z / 2)
        select side with { Position = side.Position + side.Rotation * offset };

    private static AdSectionCanvasItem Group(SceneObject root, int level)
    {
        var group = root.AddChild($"Level {level}");
        foreach (var poster in Posters([StoreLayout.FirstFloor, .. StoreLayout.Sections[..level]]))
        {
            var onWall = poster.Position + poster.Rotation * Vector3.Forward * WallFace;
            var mark = onWall - SectionBoardPose.OffsetFromMark(poster.Yaw).WithY(0);
            Mark(group, BoardFormat.ShopPoster, poster with { Position = mark });
        }

        return group.Add(new AdSectionCanvasItem { SectionId = level });
    }

    /// <summary>Places on the centre lines of the walls that bound the floor, but for the front with its windows.</summary>
    private static IEnumerable<Spot> Posters(Rect[] floors)
    {
        // The first floor's left wall has the storage door, and its back has the first shelves under one frieze.
        yield return new Spot(StoreLayout.Desk.Position with { X = 0, Y = LowPoster + 0.1f }, 90);
        foreach (var floor in floors)
        {
            var isFirst = floor == StoreLayout.FirstFloor;
            var backWall = isFirst ? StoreLayout.Sections[1].Center.X : floor.Center.X;
            if (!IsOwned(backWall, floor.Max.Y + 1))
            {
                yield return new Spot(new(backWall, LowPoster, floor.Max.Y), 180);
            }

            foreach (var z in (float[])[floor.Center.Y - BesideFrieze, floor.Center.Y + BesideFrieze])
            {
                if (!IsOwned(floor.Max.X + 1, z))
                {
                    yield return new Spot(new(floor.Max.X, HighPoster, z), 270);
                }

                if (!IsOwned(floor.X - 1, z) && !isFirst)
                {
                    yield return new Spot(new(floor.X, HighPoster, z), 90);
                }
            }
        }

        bool IsOwned(float x, float z) => floors.Any(floor => floor.Contains(new Vector2(x, z)));
    }

    private static AdCanvasItem Mark(SceneObject parent, BoardFormat format, Spot spot, bool isFramed = true)
    {
        var mark = spot.Place(parent.AddChild("Mark"));
        return mark.Add(new AdCanvasItem { adType = format.Size, flagShowObj = isFramed ? 1 : 0, linkObj = mark });
    }
}
