/*
 * Draws scenes through a HeadlessHost and checks captured pixels, counts of calls and triangles,
 * and the textures and memory held for them. Each test gets its own host and then its own camera
 * in the current scene; Dispose closes the host. Square and Sheet put things into the current
 * scene, while Seen and AssertShows capture a fresh picture, so draw counts read after them belong
 * to that picture. What is hidden may be learnt from earlier pictures, so the number and order of
 * draws matter in those tests.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Korvane.Desktop.Tests;

/// <summary>Small scenes of squares before a camera at the origin, judged by single pixels.</summary>
public sealed class DrawingTests : IDisposable
{
    /// <summary>Enough that a sheet alone has as many vertices as are worth waiting for the depth.</summary>
    private static readonly int SheetCells = (int)MathF.Ceiling(MathF.Sqrt(ScenePainter.WorthMeasuringFrom));

    /// <summary>
    /// Divided lays two triangles in each cell and has one more vertex than cells along each side,
    /// so a threshold of 1000 would give 32 cells, 1089 vertices and 2048 triangles.
    /// </summary>
    private static readonly int SheetTriangles = SheetCells * SheetCells * 2;

    private static readonly Mesh FineSquare = new("Fine square", () => Divided(SheetCells));

    /// <summary>A fine square, and a small one of its own part beside it, three to the right.</summary>
    private static readonly Mesh SheetBeside = new("Sheet and square", () =>
    {
        var (sheet, square) = (Divided(SheetCells), Mesh.Quad.Data);
        // The square's vertices follow the sheet's in one array, so its indices are moved on by
        // the sheet's count; unshifted, they would draw a piece of the sheet instead. Halved, the
        // square is 0.5 wide and spans x from 2.75 to 3.25.
        var first = sheet.Vertices.Length;
        Vertex[] vertices =
        [
            .. sheet.Vertices,
            .. square.Vertices.Select(vertex => vertex with { Position = (vertex.Position / 2) + new Vector3(3, 0, 0) }),
        ];
        return new MeshData(vertices, sheet.Parts[0], [.. square.Parts[0].Select(index => index + first)]);
    }, partCount: 2);

    /// <summary>
    /// With 360 rows and a view of 60 degrees, a metre at distance d spans about 312 / d pixels, so
    /// a metre five metres away takes about 62.
    /// </summary>
    private readonly HeadlessHost host = new(settings => settings with { ScreenSize = new Vector2(640, 360) });
    private readonly Camera camera;

    public DrawingTests() => camera = Scene.Current.Add(new Camera { Background = Color.Black });

    public void Dispose() => host.Dispose();

    [DisplayFact]
    public void ACameraThatComesOnWithinASceneDoesNotReadyTheSceneAgain()
    {
        // Readying a scene ends with a full collection of what building it left.
        Square(new(0, 0, 5), 4, Unlit(Color.White));
        host.View.Draw();
        // Read after the first picture, so the collection that readying the scene brings is
        // already counted; turning a second camera on and off must add none.
        var collections = GC.CollectionCount(GC.MaxGeneration);

        var terminal = Scene.Current.Add(new Camera { Background = Color.Black });
        host.View.Draw();
        terminal.Enabled = false;
        host.View.Draw();

        Assert.Equal(collections, GC.CollectionCount(GC.MaxGeneration));
    }

    [DisplayFact]
    public void PicturesReadRightlyAndGlassBlendsInOrderAtEveryQuality()
    {
        Square(new(0, 0, 5), 4, new Material("Flag") { Unlit = true, Texture = Flag() });
        // Blue is added first but stands nearer, so it must be blended last. Over white, green at
        // half strength gives (0.5, 1, 0.5) and blue over that (0.25, 0.5, 0.75); the other way
        // round it would be (0.25, 0.75, 0.5).
        Square(new(1, -1, 3), 1, Glass(Color.Blue));
        Square(new(1, -1, 4), 2, Glass(Color.Green));
        // Turned half round and nearest of all, this square shows the camera its back; were backs
        // drawn, it would cover the other three in white.
        Square(new(0, 0, 2), 4, Unlit(Color.White)).Transform.LocalEulerAngles = new Vector3(0, 180, 0);

        foreach (var quality in Enum.GetValues<QualityLevel>())
        {
            RenderSettings.Current.Quality = quality;
            RenderSettings.Current.ResolutionScale = quality == QualityLevel.Low ? 0.5f : 1;
            AssertShows(Color.Red, at: new(-1, 1, 5));
            AssertShows(Color.White, at: new(1, 1, 5));
            AssertShows(new Color(0.25f, 0.5f, 0.75f), at: new(1, -1, 3));
        }
    }

    [DisplayFact]
    public void PicturesOfTheSamePixelsShareATextureAndEachKeepsItsOwnWhenItChanges()
    {
        var rightColor = SKColors.Red;
        var right = new Texture(16, 16, canvas => canvas.Clear(rightColor));
        Square(new(-1, 0, 5), 1.5f, new Material("Left") { Unlit = true, Texture = Plain(SKColors.Red) });
        Square(new(1, 0, 5), 1.5f, new Material("Right") { Unlit = true, Texture = right });
        AssertShows(Color.Red, at: new(1, 0, 5));
        var texturesBefore = GpuMemory.Objects;

        Square(new(0, 1, 5), 1, new Material("Above") { Unlit = true, Texture = Plain(SKColors.Red) });
        AssertShows(Color.Red, at: new(0, 1, 5));
        Assert.Equal(texturesBefore, GpuMemory.Objects);

        rightColor = SKColors.Lime;
        right.Invalidate();
        AssertShows(Color.Green, at: new(1, 0, 5));
        AssertShows(Color.Red, at: new(-1, 0, 5));
        AssertShows(Color.Red, at: new(0, 1, 5));
        Assert.Equal(texturesBefore + 1, GpuMemory.Objects);

        static Texture Plain(SKColor color) => new(16, 16, canvas => canvas.Clear(color));
    }

    [DisplayFact]
    public void LargePicturesOfTheSamePixelsShareATextureUnlessTheyMayLeaveOutTheirFinestLevel()
    {
        const int side = 320;
        Square(new(-1, 0, 5), 1.5f, new Material("Poster") { Unlit = true, Texture = Poster() });
        AssertShows(Color.Red, at: new(-1, 0, 5));
        var texturesBefore = GpuMemory.Objects;

        Square(new(1, 0, 5), 1.5f, new Material("Same poster") { Unlit = true, Texture = Poster() });
        AssertShows(Color.Red, at: new(1, 0, 5));
        Assert.Equal(texturesBefore, GpuMemory.Objects);

        // Its pixels are the same red, but a print with a texel density may be held without its
        // finest level, and so can't share with one that is held whole.
        Square(new(0, 1, 5), 1, new Material("Print") { Unlit = true, Texture = Poster(texelsPerMetre: 100) });
        AssertShows(Color.Red, at: new(0, 1, 5));
        Assert.Equal(texturesBefore + 1, GpuMemory.Objects);

        static Texture Poster(float texelsPerMetre = 0) =>
            new(side, side, canvas => canvas.Clear(SKColors.Red)) { TexelsPerMetre = texelsPerMetre };
    }

    [DisplayFact]
    public void WhatAnOpaqueCardHidesIsLeftOutAndShowsInThePictureInWhichTheCardGoes()
    {
        Square(new(0, -1, 6), 1, Unlit(Color.White));
        // At 6 metres the sheet spans heights from 0.7 to 1.7, wholly in the upper half that the
        // card will cover, while the white square below the middle gives the two captures
        // something to compare.
        var hidden = new Vector3(0, 1.2f, 6);
        Sheet(hidden, 1, Unlit(Color.Red));
        using var bare = host.View.Capture();
        var card = Scene.Current.Add(new UiCanvas()).Owner.AddChild("Card").Add(new UiImage { Color = Color.Blue }).Rect;
        (card.AnchorMin, card.AnchorMax, card.SizeDelta) = (new Vector2(0, 0.5f), Vector2.One, Vector2.Zero);
        // Depth isn't measured in each picture while little is held back, so enough pictures are
        // drawn for one to be measured and a later one to use it.
        for (var picture = 0; picture < ScenePainter.MostUnmeasured + 2; picture++)
        {
            host.View.Draw();
        }

        Assert.Equal(new DrawCounts(Calls: 1, Triangles: 2), host.View.Counts);
        using var covered = host.View.Capture();
        var lowerHalf = bare.RowBytes * bare.Height / 2;
        Assert.True(
            bare.GetPixelSpan()[lowerHalf..].SequenceEqual(covered.GetPixelSpan()[lowerHalf..]), "The world differs below the card");

        // Nothing is drawn between the card going and the capture, so the sheet has to be back in
        // the first picture without it.
        card.Owner.SetActive(false);
        AssertShows(Color.Red, at: hidden);
    }

    [DisplayFact]
    public void ALowerResolutionCoarsensTheWorldButNotTheInterface()
    {
        // Edges that fall between the pixels of a quarter-size picture: the world's along the lower row, the interface's above.
        Square(new(2.37f, -1, 5), 4, Unlit(Color.White));
        var mark = Scene.Current.Add(new UiCanvas()).Owner.AddChild("Mark").Add(new UiImage { Color = Color.Red }).Rect;
        (mark.AnchorMin, mark.AnchorMax, mark.SizeDelta) = (new Vector2(0, 0.5f), new Vector2(0.5031f, 1), Vector2.Zero);
        // Rows are counted from the top. Row 270 crosses the white square, whose top edge lies
        // near row 118, and row 90 passes above it, so that row holds the mark and the background
        // alone and must come out the same at both resolutions.
        var (window, world, ui) = (Screen.Size, Screen.Height * 3 / 4, Screen.Height / 4);

        var sharp = Rows(world, ui);
        // Both colours must occur, or a row without an edge would compare equal whatever the
        // resolution did.
        Assert.All([SKColors.Black, SKColors.White], color => Assert.Contains(color, sharp.World));
        Assert.All([SKColors.Black, SKColors.Red], color => Assert.Contains(color, sharp.Ui));
        RenderSettings.Current.ResolutionScale = 0.25f;
        var coarse = Rows(world, ui);

        Assert.NotEqual(sharp.World, coarse.World);
        Assert.Equal(sharp.Ui, coarse.Ui);
        Assert.Equal(window, Screen.Size);
    }

    [DisplayFact]
    public void EqualThingsShareOneCallAndHiddenOnesAreLeftOut()
    {
        var material = Unlit(Color.Red);
        for (var i = 0; i < 10; i++)
        {
            Square(new(i * 0.3f - 1.35f, 0, 6), 0.4f, material);
        }

        // These three must add nothing: one stands behind the camera, one beyond its MaxDistance
        // of 5, and one on a layer that the camera's mask leaves out.
        Square(new(0, 0, -6), 1, material);
        Square(new(0, 2, 9), 1, material).MaxDistance = 5;
        // The chained assignment makes this the layer, not the square, which is what Without
        // takes.
        var other = Square(new(0, -2, 6), 1, material).Owner.Layer = Layer.Named("Unseen");
        camera.CullingMask = LayerMask.All.Without(other);
        host.View.Draw();
        Assert.Equal(new DrawCounts(Calls: 1, Triangles: 20), host.View.Counts);

        // Two panels that meet hide the square behind their seam; the first square shows round the edge.
        Scene.Current.Add(new Occluder { Box = Bounds.Between(new(-0.65f, -1, 3), new(0, 1, 3.1f)) });
        Scene.Current.Add(new Occluder { Box = Bounds.Between(new(0, -1, 3), new(2, 1, 3.1f)) });
        Scene.Current.Add(new Occluder { Box = Bounds.Between(new(-9, -9, -1), new(9, 9, -1.1f)) });
        Square(new(0.3f, 0, 2.9f), 0.2f, material);
        host.View.Draw();
        // Seen from the origin, the panels 3 metres off cover x from -1.3 to 4 at the row of
        // squares. The first square reaches from -1.55 to -1.15 and so sticks out; the other nine
        // are hidden, and the small square before the panels makes the second pair of triangles.
        Assert.Equal(new DrawCounts(Calls: 1, Triangles: 4), host.View.Counts);
    }

    [DisplayFact]
    public void WhatIsDrawnInFrontHidesTheRestUntilItMovesAside()
    {
        var near = Square(new(0, 0, 3), 2, Unlit(Color.White));
        Sheet(new(0.2f, 0, 6), 1, Unlit(Color.Red));
        Sheet(new(0.3f, 0.2f, 6.5f), 0.2f, Unlit(Color.Blue));
        // The two sheets differ in colour but share a mesh, so they go in one call.
        var (square, sheets) = (new DrawCounts(Calls: 1, Triangles: 2), new DrawCounts(Calls: 1, Triangles: 2 * SheetTriangles));
        host.View.Draw();
        Assert.Equal(Sum(square, sheets), host.View.Counts);
        host.View.Draw();
        // The first picture had no depth to go by and drew everything; its depth lets this one
        // leave both sheets out.
        Assert.Equal(square, host.View.Counts);

        // Shown in the very picture in which it comes out; what it hides is learnt from the pictures after, though not from
        // every one while so little is held back.
        near.Transform.Position = new Vector3(-30, 0, 3);
        AssertShows(Color.Red, at: new(0.2f, 0, 6));
        Assert.Equal(sheets, host.View.Counts);
        for (var picture = 0; picture < ScenePainter.MostUnmeasured + 2; picture++)
        {
            host.View.Draw();
        }

        Assert.Equal(new DrawCounts(Calls: 1, Triangles: SheetTriangles), host.View.Counts);
    }

    [DisplayFact]
    public void WhatIsHiddenIsLeftOutAlsoWhereThePicturesSquaresOfDepthDontComeOutEven()
    {
        // 531 pixels across: 266 squares of depth, which the four read back in each texel don't divide.
        RenderSettings.Current.ResolutionScale = 0.83f;
        Square(new(0.4f, 0.3f, 3), 2, Unlit(Color.White));
        Sheet(new(0.6f, 0.5f, 6), 1, Unlit(Color.Red));
        for (var picture = 0; picture < ScenePainter.MostUnmeasured + 2; picture++)
        {
            host.View.Draw();
        }

        Assert.Equal(new DrawCounts(Calls: 1, Triangles: 2), host.View.Counts);
    }

    [DisplayFact]
    public void AContactShadowBehindWhatIsDrawnIsLeftOutUntilItShows()
    {
        var near = Square(new(0, 0, 3), 4, Unlit(Color.White));
        // The sheet gives the scene enough vertices for the depth to be worth reading; plain
        // squares alone would be drawn without waiting for it.
        Sheet(new(0.2f, 0, 6), 1, Unlit(Color.Red));
        Scene.Current.Add(new SceneObject("Crate").At(new(0, -0.4f, 6)))
            .Add(new ContactShadow { Size = new Vector2(0.5f), Ground = -0.5f });
        var (square, sheet, patch) = (new DrawCounts(Calls: 1, Triangles: 2),
            new DrawCounts(Calls: 1, Triangles: SheetTriangles), new DrawCounts(Calls: 1, Triangles: 2));
        host.View.Draw();
        host.View.Draw();
        Assert.Equal(square, host.View.Counts);

        near.Transform.Position = new Vector3(-30, 0, 3);
        host.View.Draw();
        Assert.Equal(Sum(sheet, patch), host.View.Counts);
    }

    [DisplayFact]
    public void APartHiddenBehindWhatIsDrawnIsLeftOutWhileTheRestOfItsMeshShows()
    {
        var near = Square(new(0, 0, 3), 2, Unlit(Color.White));
        var split = Square(new(0, 0, 6), 1, Unlit(Color.Red));
        (split.Mesh, split.Materials) = (SheetBeside, [Unlit(Color.Red), Unlit(Color.Blue)]);
        // These are the white square and the small blue part, which stands at x 3 where the white
        // one covers up to 2. The loop stops at the picture that reaches these counts, and after
        // 100 pictures the assertion decides.
        var shown = new DrawCounts(Calls: 2, Triangles: 4);

        // The parts' boxes are found on another thread, so a picture or two may go by before they are asked.
        for (var picture = 0; picture < 100 && host.View.Counts != shown; picture++)
        {
            host.View.Draw();
        }

        Assert.Equal(shown, host.View.Counts);
        AssertShows(Color.Blue, at: new(3, 0, 6));

        near.Transform.Position = new Vector3(-30, 0, 3);
        AssertShows(Color.Red, at: new(0.2f, 0, 6));
        Assert.Equal(new DrawCounts(Calls: 2, Triangles: 2 + SheetTriangles), host.View.Counts);
    }

    [DisplayFact]
    public void ASheetJustBehindAWallSeenAtASlantIsHiddenUntilAStripOfAPixelShows()
    {
        // A wall along the right of the view, and a sheet just behind it, whose near end is nearer than the wall's far end.
        var alongTheView = new Vector3(0, 90, 0);
        var wall = Square(new(1, 0, 5), 6, Unlit(Color.White));
        wall.Transform.LocalEulerAngles = alongTheView;
        var sheet = Sheet(Vector3.Zero, 1, Unlit(Color.Red));
        (sheet.Transform.LocalEulerAngles, sheet.Transform.LocalScale) = (alongTheView, new Vector3(1.5f, 1, 1));
        var (wallOnly, both) = (new DrawCounts(Calls: 1, Triangles: 2), new DrawCounts(Calls: 2, Triangles: 2 + SheetTriangles));

        // Moved on, the sheet's far end shows past the wall's in a strip about a pixel and a half wide, or five.
        foreach (var farEnd in new[] { 10.8f, 11.9f })
        {
            // Put back behind the wall in the second round too, and drawn until its hiding is
            // known, so that the strip has to bring it back in the very next picture.
            sheet.Transform.Position = new Vector3(1.3f, 0, 6.5f);
            for (var picture = 0; picture < ScenePainter.MostUnmeasured + 2; picture++)
            {
                host.View.Draw();
            }

            Assert.Equal(wallOnly, host.View.Counts);

            // The sheet is 1.5 long, so its middle goes 0.75 short of its far end. At x 1.3 it
            // comes out past the wall's end, at x 1 and z 8, from z 10.4 on; a far end at 10.8
            // gives the pixel and a half.
            sheet.Transform.Position = new Vector3(1.3f, 0, farEnd - 0.75f);
            using var strip = host.View.Capture();
            Assert.Equal(both, host.View.Counts);
            // Wall and background have red and green alike, so a difference between the two shows
            // the sheet even where smoothing mixes the thin strip with them.
            Assert.Contains(strip.Pixels, pixel => pixel.Red - pixel.Green > 40);
        }
    }

    [DisplayFact]
    public void APanelAlongTheViewHidesWhatStandsJustBehindItBeforeAnythingIsDrawn()
    {
        var alongTheView = new Vector3(0, 90, 0);
        Scene.Current.Add(new Occluder { Box = Bounds.Between(new(1, -3, 2), new(1.02f, 3, 8)) });
        var card = Square(Vector3.Zero, 1, Unlit(Color.Red));
        (card.Transform.LocalEulerAngles, card.Transform.LocalScale) = (alongTheView, new Vector3(3, 1, 1));

        // Nearer at its near end than the panel is at its far end, then out past the far end.
        foreach (var (middle, isDrawn) in new[] { (6.5f, false), (11.4f, true) })
        {
            // Seen past the panel's far end at z 8, what stands at x 1.3 is hidden up to z 10.4.
            // The card is 3 long: with its middle at 6.5 it ends at 8, and at 11.4 it reaches
            // 12.9. The panel itself isn't drawn, so the first case expects no calls at all.
            card.Transform.Position = new Vector3(1.3f, 0, middle);
            host.View.Draw();
            Assert.Equal(isDrawn ? 1 : 0, host.View.Counts.Calls);
        }
    }

    [DisplayFact]
    public void WhatLittleIsHiddenIsDrawnWithoutWaitingForTheDepth()
    {
        Square(new(0, 0, 3), 2, Unlit(Color.White));
        Square(new(0.2f, 0, 6), 1, Unlit(Color.Red));
        host.View.Draw();
        host.View.Draw();
        // The red square is wholly behind the white one, but its few vertices aren't worth waiting
        // for, so the second picture still draws it.
        Assert.Equal(new DrawCounts(Calls: 1, Triangles: 4), host.View.Counts);
    }

    [DisplayFact]
    public void WritingIsDrawnWhileItSpansEnoughRowsOfThePicture()
    {
        // A wide card, only 0.1 m high: judged by its width, it would always be drawn.
        var card = Square(new(0, 0, 10), 1, Unlit(Color.White));
        card.Transform.LocalScale = new Vector3(0.6f, 0.1f, 1);
        card.LeastRows = 6;

        // At 10 m, 360 rows and 60 degrees, the card spans about 3 rows; a narrower view, a nearer card, more rows.
        foreach (var (degrees, scale, distance, isDrawn) in new[]
        {
            (60f, 1f, 10f, false), (25f, 1f, 10f, true), (25f, 0.5f, 10f, false), (60f, 1f, 4f, true),
        })
        {
            (camera.FieldOfView, RenderSettings.Current.ResolutionScale) = (degrees, scale);
            // The card's height spans about 3.1, 8.1, 4.1 and 7.8 rows in the four cases, against
            // the least of 6. Judged by its width of 0.6, even the first would span about 19.
            card.Transform.Position = new Vector3(0, 0, distance);
            host.View.Draw();
            Assert.True(isDrawn == (host.View.Counts.Calls == 1), $"{degrees} degrees, {scale} scale, {distance} m");
        }
    }

    [DisplayFact]
    public void TheSkyFillsWhatNothingCoversWhereverThatIs()
    {
        var blue = new Color(0.2f, 0.4f, 0.8f);
        Scene.Current.Add(new SceneObject("Sky")).Add(new Sky
        {
            Material = new Material("Sky"),
            Zenith = new((0, blue)),
            Horizon = new((0, blue)),
            Clouds = new((0, Color.White)),
            Sunlight = new((0, Color.Black)),
            AmbientTint = new((0, Color.White)),
            Stars = new((0, 0)),
        });
        // Moved 10 aside, this square ends at the very middle of the picture, so it covers one
        // half and leaves the other to the sky.
        var cover = Square(Vector3.Zero, 20, Unlit(Color.White));

        // Twice at each place, the second picture knowing what the first one hid: over the left half, then the lower half.
        foreach (var (place, covered, open) in new (Vector3, Vector3, Vector3)[]
        {
            (new(-10, 0, 5), new(-1, 1, 5), new(1, -1, 5)), (new(-10, 0, 5), new(-1, -1, 5), new(1, 1, 5)),
            (new(0, -10, 5), new(1, -1, 5), new(-1, 1, 5)), (new(0, -10, 5), new(-1, -1, 5), new(1, 1, 5)),
        })
        {
            cover.Transform.Position = place;
            AssertShows(Color.White, at: covered);
            AssertShows(blue, at: open);
        }
    }

    [DisplayFact]
    public void TheSunsShadowFollowsItsCasterAndGoesWithIt()
    {
        // The camera looks straight down, and the roof, 1 metre wide, hides the ground from it up
        // to 0.64 from the middle; the shade at z 1.25 is seen past it.
        camera.Owner.At(new(0, 9, 0), new(90, 0, 0));
        Square(Vector3.Zero, 16, new Material("Ground")).Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        var roof = Scene.Current.Add(new SceneObject("Roof").At(new(0, 2, 0), new(90, 0, 0)));
        var caster = roof.Add(new MeshRenderer { Mesh = Mesh.Quad, Material = new Material("Roof"), CastsSunShadow = true });

        // Without a sky, the sun stands to the right and behind: a roof two metres up shades the ground left and ahead of it.
        var shade = new Vector3(-0.875f, 0, 1.25f);
        var (inShade, inSun) = (Seen(shade).R, Seen(shade + new Vector3(3, 0, -3)).R);
        Assert.True(inShade < inSun - 0.1f, $"in the shade {inShade}, in the sun {inSun}");

        roof.Transform.Position += new Vector3(4, 0, 0);
        Assert.Equal(inSun, Seen(shade).R, 0.02f);
        // The shade moves by as much as the roof, and the place it left is lit again, so a shadow
        // kept from the earlier picture fails here.
        Assert.Equal(inShade, Seen(shade + new Vector3(4, 0, 0)).R, 0.02f);

        caster.Enabled = false;
        Assert.Equal(inSun, Seen(shade + new Vector3(4, 0, 0)).R, 0.02f);
    }

    [DisplayFact]
    public void ALampLightsAPoolInItsOwnRoomOnly()
    {
        RenderSettings.Current.AmbientSky = Color.Black;
        camera.Owner.At(new(0, 9, 0), new(90, 0, 0));
        Square(Vector3.Zero, 16, new Material("Floor") { Indoors = true }).Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        Scene.Current.Add(new Room { Box = Bounds.Between(new(-8, 0, -4), new(1, 3, 4)) });
        var lamp = Scene.Current.Add(new Light { Color = Color.White, Intensity = 0.8f, Range = 4 });

        Assert.InRange(Seen(new(-0.5f, 0, 0)).R, 0.8f, 1);
        Assert.InRange(Seen(new(-2.5f, 0, 0)).R, 0.2f, 0.6f);
        // This point is as far from the lamp as the one before and within its range of 4, but past
        // the room's side at x 1, so the room has to stop the light.
        Assert.InRange(Seen(new(2.5f, 0, 0)).R, 0, 0.1f);

        lamp.Enabled = false;
        Assert.InRange(Seen(new(-0.5f, 0, 0)).R, 0, 0.1f);
    }

    [DisplayFact]
    public void EachOutlineHasItsOwnColourUntilTheCameraTurnsThemOff()
    {
        var outlines = camera.Owner.Add(new OutlineRenderer { Width = 0.04f });
        foreach (var (x, color) in new[] { (-1.5f, Color.Red), (1.5f, Color.Green) })
        {
            var square = Square(new(x, 0, 5), 1, Unlit(Color.White));
            square.Owner.Add(new Outline { Color = color }).AddRenderer(square);
        }

        // The squares end 0.5 from their middles, so points at 0.55 lie just outside them, where
        // either the outline or the black background shows.
        AssertShows(Color.Red, at: new(-1.5f, 0.55f, 5));
        AssertShows(Color.Green, at: new(1.5f, -0.55f, 5));
        AssertShows(Color.White, at: new(1.5f, 0, 5));

        outlines.Enabled = false;
        AssertShows(Color.Black, at: new(-1.5f, 0.55f, 5));
    }

    [DisplayFact]
    public void AWiredSceneThatWaitsToComeIntoPlayHasItsPicturesPaintedBeforehandAndNeverAgain()
    {
        var paintings = 0;
        var poster = new Texture(64, 64, canvas =>
        {
            Interlocked.Increment(ref paintings);
            canvas.Clear(SKColors.Red);
        });
        SceneDirector.Register("next", scene =>
        {
            scene.Add(new Camera { Background = Color.Black });
            Square(new(0, 0, 5), 4, new Material("Poster") { Unlit = true, Texture = poster });
        });
        var load = SceneDirector.LoadInBackground("next");
        load.MayActivate = false;
        host.Step();
        // While the wired scene is held back, pictures of the present one are drawn until the
        // poster has been painted, for at most 10 seconds.
        Assert.True(SpinWait.SpinUntil(() => { host.View.Draw(); return Volatile.Read(ref paintings) > 0; }, 10_000));

        load.MayActivate = true;
        host.Step();
        AssertShows(Color.Red, at: new(0, 0, 5));
        Assert.Equal(1, paintings);
    }

    [DisplayFact]
    public void ASecondCameraFillsATextureTheRightWayUp()
    {
        var screen = new Texture(64, 64, _ => { });
        // The monitor's camera and the flag stand 100 metres aside, out of the main camera's
        // sight. At 1 metre a view of 60 degrees is 1.15 high, so the flag of 1.2 fills the
        // texture; upside down, its red quarter would show at the lower left.
        Scene.Current.Add(new SceneObject("Monitor").At(new(100, 0, 0))).Add(new Camera { TargetTexture = screen });
        Square(new(100, 0, 1), 1.2f, new Material("Flag") { Unlit = true, Texture = Flag() });
        Square(new(0, 0, 5), 4, new Material("Screen") { Unlit = true, Texture = screen });

        AssertShows(Color.Red, at: new(-1, 1, 5));
        AssertShows(Color.White, at: new(-1, -1, 5));
    }

    [DisplayFact]
    public void APictureSeenFarSmallerThanItsSizeShowsTheMeanOfItsPixels()
    {
        Square(new(-0.5f, 0, 5), 0.2f, new Material("Even checks") { Unlit = true, Texture = Checks(64, 32) });
        // Each square is about 12 pixels wide on the screen, so several texels fall on a pixel. 61
        // by 37 halves to 30 by 18, 15 by 9 and so on down to 1 by 1. A texel holds either full
        // red or full blue, so a mean of them keeps their sum at 1 however they are weighted.
        Square(new(0.5f, 0, 5), 0.2f, new Material("Odd checks") { Unlit = true, Texture = Checks(61, 37) });

        AssertShows(new Color(0.5f, 0, 0.5f), at: new(-0.5f, 0, 5));

        // A size that halves unevenly on its way down to a single pixel still has every level, or it would draw black.
        var odd = Seen(new(0.5f, 0, 5));
        Assert.True(odd.R + odd.B > 0.9f, $"Saw {odd}");
    }

    [DisplayFact]
    public void APrintSeenOnlyFromAfarIsKeptWithoutItsFinestLevelAndShowsTheSamePixelsNearAndFar()
    {
        const int side = 512;
        using var noise = Noise(side);
        var (kept, whole) = (Noise(noise, texelsPerMetre: side), Noise(noise, texelsPerMetre: 0));
        var (print, plain) = (new Material("Print") { Unlit = true, Texture = kept }, new Material("Plain") { Unlit = true, Texture = whole });
        // A picture is drawn beforehand, so that what the first one allocates doesn't count
        // towards the print.
        _ = Seen(Vector3.UnitZ);
        var before = GpuMemory.Bytes;
        var sheet = Square(new(0, 0, 20), 1, print);

        using var farKept = host.View.Capture();
        var full = GpuMemory.Texels(side, side, mipmapped: true);
        // The finest level holds about three quarters of a full chain, so a print without it takes
        // near a quarter of the bytes, which lies between an eighth and a half.
        Assert.InRange(GpuMemory.Bytes - before, full / 8, full / 2);
        sheet.Material = plain;
        using var farWhole = host.View.Capture();
        AssertSamePixels(farWhole, farKept);

        sheet.Material = print;
        // At 0.8 metres the sheet spans about 390 pixels for its 512 texels, still less than a
        // pixel for each, and must match the picture that is held whole.
        camera.Transform.Position = new Vector3(0, 0, 19.2f);
        using var nearKept = host.View.Capture();
        sheet.Material = plain;
        using var nearWhole = host.View.Capture();
        AssertSamePixels(nearWhole, nearKept);
    }

    [DisplayFact]
    public void MeshesOfOneLookGoToTheDriverTogetherAndEachShowsWhereItStandsAfterAnotherIsRebuilt()
    {
        var cells = 1;
        var growing = new Mesh("Growing", () => Divided(cells));
        var squares = SquaresOfOneLook([Color.Red, Color.Green, Color.Blue, Color.White], growing);

        // The mesh goes from 4 vertices to 961 and back to 9, so it has to find room for more and
        // then for less without disturbing the meshes beside it.
        foreach (var rebuilt in (int[])[1, 30, 2])
        {
            cells = rebuilt;
            growing.Rebuild();
            foreach (var (color, at) in squares)
            {
                AssertShows(color, at);
            }

            Assert.Equal(squares.Length, host.View.Counts.Calls);
            Assert.Equal(1, host.View.CallsToDriver);
        }
    }

    [DisplayFact]
    public void APageGrownForALargeMeshStillShowsWhatItHeldAndKeepsItAllInOnePage()
    {
        // Past the vertices and indices a page begins with, so that it grows under the squares already in it.
        const int LargeCells = 320;
        var cells = 1;
        var growing = new Mesh("Growing", () => Divided(cells));
        // Red comes last here, so the mesh that grows follows the three plain ones. At 320 cells
        // it has 103,041 vertices and 204,800 triangles.
        var squares = SquaresOfOneLook([Color.Green, Color.Blue, Color.White, Color.Red], growing);

        foreach (var rebuilt in (int[])[1, LargeCells, 1])
        {
            cells = rebuilt;
            growing.Rebuild();
            foreach (var (color, at) in squares)
            {
                AssertShows(color, at);
            }

            // The large mesh alone has more triangles than go between flushes.
            if (rebuilt != LargeCells)
            {
                Assert.Equal(1, host.View.CallsToDriver);
            }
        }
    }

    /// <summary>Unlit squares side by side, the red one drawn with the mesh that is rebuilt, the others with plain quads.</summary>
    private (Color Color, Vector3 At)[] SquaresOfOneLook(Color[] colors, Mesh growing)
    {
        var squares = colors.Select((color, i) => (Color: color, At: new Vector3((i - 1.5f) * 0.8f, 0, 5))).ToArray();
        foreach (var (color, at) in squares)
        {
            // Each plain square gets a mesh of its own, for things that share one mesh would be
            // drawn as a single call.
            var mesh = color == Color.Red ? growing : new Mesh($"{color} square", () => Mesh.Quad.Data);
            Square(at, 0.6f, Unlit(color)).Mesh = mesh;
        }

        return squares;
    }

    [DisplayFact]
    public void EachOfMorePicturesThanAreBoundAtOnceShowsItsOwnInEveryKindOfSurface()
    {
        // Sides that are powers of two or not, wrapped round or not, solid or see-through: more of each than there are units.
        (int Width, int Height)[] sizes = [(37, 29), (64, 29), (37, 32), (32, 32)];
        const int Columns = 7;
        const int Rows = 6;
        List<(Color Color, Vector3 At)> squares = [];
        // Size, wrapping and surface repeat every 4, 3 and 5 pictures, which share no factor, so
        // the kinds keep mixing over all 42. Neighbouring colours differ by a sixth in red or a
        // fifth in green, far over the 0.03 that AssertShows allows, so a picture mixed up with
        // its neighbour is noticed.
        for (var i = 0; i < Columns * Rows; i++)
        {
            var color = new Color((i % Columns) / (Columns - 1f), i / Columns / (Rows - 1f), 0.5f);
            var (width, height) = sizes[i % sizes.Length];
            var picture = new Texture(width, height, canvas => canvas.Clear(color)) { Repeats = i % 3 == 0 };
            var at = new Vector3(((i % Columns) - 3) * 0.5f, ((i / Columns) - 2.5f) * 0.5f, 5);
            var surface = i % 5 == 0 ? Surface.Transparent : Surface.Opaque;
            Square(at, 0.4f, new Material("Print") { Unlit = true, Texture = picture, Surface = surface });
            squares.Add((color, at));
        }

        foreach (var (color, at) in squares)
        {
            AssertShows(color, at);
        }
    }

    [DisplayFact]
    public void APictureOnlyOpaqueSurfacesShowTakesTwoBytesATexelAndKeepsItsHolesOnceACutOutSurfaceShowsIt()
    {
        const int Side = 64;
        var holed = Holed(SKColors.Red);
        Square(new(-1, 0, 5), 1.5f, new Material("Print") { Unlit = true, Texture = holed });
        AssertShows(Color.Red, at: new(-1.4f, 0, 5));
        AssertShows(Color.Black, at: new(-0.6f, 0, 5));

        var bytesBefore = GpuMemory.Bytes;
        Square(new(-1, 1, 5), 0.5f, new Material("Other print") { Unlit = true, Texture = Holed(SKColors.Blue) });
        AssertShows(Color.Blue, at: new(-1.1f, 1, 5));
        // The red print was drawn before the bytes were read, so the rise is the blue picture's
        // alone, at two bytes a texel with its smaller levels.
        Assert.Equal(GpuMemory.Texels(Side, Side, mipmapped: true, bytesPerTexel: 2), GpuMemory.Bytes - bytesBefore);

        // The same picture, now cut out before a white wall: the card holds it again with its alpha.
        Square(new(1, 0, 6), 3, Unlit(Color.White));
        Square(new(1, 0, 5), 1.5f, new Material("Cut print") { Unlit = true, Texture = holed, Surface = Surface.CutOut });
        AssertShows(Color.Red, at: new(0.6f, 0, 5));
        // The red picture's empty half, black on the opaque print, now lets the wall through.
        AssertShows(Color.White, at: new(1.4f, 0, 5));

        // Colour on the left, nothing on the right.
        static Texture Holed(SKColor colour) => new(Side, Side, canvas =>
        {
            canvas.ClipRect(new SKRect(0, 0, Side / 2, Side));
            canvas.Clear(colour);
        });
    }

    /// <summary>Two rows of the screen, counted from the top, as the window would show them.</summary>
    private (SKColor[] World, SKColor[] Ui) Rows(int world, int ui)
    {
        using var picture = host.View.Capture();
        Assert.Equal((Screen.Width, Screen.Height), (picture.Width, picture.Height));
        SKColor[] Row(int y) => [.. Enumerable.Range(0, picture.Width).Select(x => picture.GetPixel(x, y))];
        return (Row(world), Row(ui));
    }

    private static Material Unlit(Color color) => new("Unlit") { Unlit = true, Color = color };

    private static Material Glass(Color color) =>
        new("Glass") { Unlit = true, Surface = Surface.Transparent, Color = color.WithAlpha(0.5f) };

    /// <summary>White, with a red top left quarter.</summary>
    private static Texture Flag() => new(32, 32, canvas =>
    {
        canvas.Clear(SKColors.White);
        // Clearing obeys the clip, so white has to go on first; the red then fills 16 by 16 of the
        // 32 by 32 texels.
        canvas.ClipRect(new SKRect(0, 0, 16, 16));
        canvas.Clear(SKColors.Red);
    });

    /// <summary>Red and blue in checks of one pixel.</summary>
    private static Texture Checks(int width, int height) => new(width, height, canvas =>
    {
        canvas.Clear(SKColors.Blue);
        using var red = new SKPaint { Color = SKColors.Red };
        for (var x = 0; x < width; x++)
        {
            // Starting at 0 in even columns and at 1 in odd ones makes red the texels whose x and
            // y add up to an even number.
            for (var y = x % 2; y < height; y += 2)
            {
                canvas.DrawRect(x, y, 1, 1, red);
            }
        }
    });

    /// <summary>Pixels of every colour at random, so that each level of the picture differs from the next.</summary>
    private static SKBitmap Noise(int side)
    {
        var noise = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        var random = new Random(7);
        random.NextBytes(noise.GetPixelSpan());
        foreach (ref var alpha in MemoryMarshal.Cast<byte, uint>(noise.GetPixelSpan()))
        {
            // Read as a little-endian number, the alpha of Rgba8888 is the top byte. It is made
            // full since premultiplied colours may not exceed their alpha, which random bytes
            // would.
            alpha |= 0xFF000000;
        }

        return noise;
    }

    private static Texture Noise(SKBitmap noise, float texelsPerMetre) =>
        new(noise.Width, noise.Height, canvas =>
        {
            using var image = SKImage.FromBitmap(noise);
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        })
        {
            TexelsPerMetre = texelsPerMetre,
        };

    private static void AssertSamePixels(SKBitmap expected, SKBitmap seen) =>
        Assert.True(expected.GetPixelSpan().SequenceEqual(seen.GetPixelSpan()), "The pictures differ");

    private static DrawCounts Sum(DrawCounts a, DrawCounts b) => new(a.Calls + b.Calls, a.Triangles + b.Triangles);

    /// <summary>A square in many small ones, with as many vertices as a shelf of goods.</summary>
    private static MeshRenderer Sheet(Vector3 center, float side, Material material)
    {
        var sheet = Square(center, side, material);
        sheet.Mesh = FineSquare;
        return sheet;
    }

    private static MeshData Divided(int cells)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        for (var row = 0; row <= cells; row++)
        {
            for (var column = 0; column <= cells; column++)
            {
                var (u, v) = ((float)column / cells, (float)row / cells);
                vertices.Add(new Vertex(new(u - 0.5f, 0.5f - v, 0), -Vector3.UnitZ, new(u, v), Color.White));
                if (row < cells && column < cells)
                {
                    // Vertices lie row after row, cells + 1 to a row, and the last row and column
                    // begin no cell. One cell gives the triangles 0, 1, 3 and 0, 3, 2.
                    var corner = (row * (cells + 1)) + column;
                    indices.AddRange([corner, corner + 1, corner + cells + 2, corner, corner + cells + 2, corner + cells + 1]);
                }
            }
        }

        return new MeshData([.. vertices], [.. indices]);
    }

    private static MeshRenderer Square(Vector3 center, float side, Material material)
    {
        var square = Scene.Current.Add(new SceneObject("Square").At(center));
        square.Transform.LocalScale = new Vector3(side);
        return square.Add(new MeshRenderer { Mesh = Mesh.Quad, Material = material });
    }

    private Color Seen(Vector3 point)
    {
        using var picture = host.View.Capture();
        var place = camera.WorldToScreenPoint(point);
        // Screen points count rows from the bottom and the bitmap from the top: a height of 242 in
        // 360 rows is bitmap row 117.
        var pixel = picture.GetPixel((int)place.X, picture.Height - 1 - (int)place.Y);
        return new Color(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f);
    }

    private void AssertShows(Color expected, Vector3 at)
    {
        var seen = Seen(at);
        // The distance is taken over all four channels together, so 0.03 lets a single channel be
        // about 7 of 255 off.
        Assert.True(Vector4.Distance(expected.ToVector(), seen.ToVector()) < 0.03f, $"Expected {expected} at {at}, saw {seen}");
    }
}
