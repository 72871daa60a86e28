/*
 * Each test changes one thing at a time and then looks at the next picture. AssertDrawn counts
 * triangles both straight after the change and once things have stood still, while Seen and
 * SeenMoving read the colour at a point. Row and Square make the squares. The host and the camera
 * are made anew for each test, and the steps within a test build on one another.
 */
namespace Korvane.Desktop.Tests;

/// <summary>
/// What stands still is kept in groups between pictures, and a group out of sight is passed over whole. Squares before a
/// camera at the origin, counted by the triangles drawn, show that no change to what is in a group goes unnoticed.
/// </summary>
public sealed class StandingStillTests : IDisposable
{
    /// <summary>
    /// Shared by the squares of all tests here, so a test that changes colours gives its card
    /// another material first.
    /// </summary>
    private static readonly Material Red = new("Red") { Unlit = true, Color = Color.Red };

    private readonly HeadlessHost host = new(settings => settings with { ScreenSize = new Vector2(640, 360) });
    private readonly Camera camera;

    /// <summary>
    /// The host's field initialiser runs before this body, so the scene that the camera joins is
    /// the host's.
    /// </summary>
    public StandingStillTests() => camera = Scene.Current.Add(new Camera { Background = Color.Black });

    public void Dispose() => host.Dispose();

    [DisplayFact]
    public void WhatComesGoesMovesOrChangesShapeIsDrawnAsItIsNow()
    {
        var ahead = Row(z: 8);
        var behind = Row(z: -8);
        AssertDrawn(squares: ahead.Count);

        // Far to the left, and a little behind the others, so that it never hides them once it reaches into view.
        behind[0].Transform.Position = new Vector3(0, 1, 8);
        // One from behind now stands above the row: eleven squares.
        AssertDrawn(squares: ahead.Count + 1);
        // Still in front of the camera, but too far to the side to be seen, which leaves ten.
        ahead[0].Transform.Position = new Vector3(-40, 0, 9);
        AssertDrawn(squares: ahead.Count);

        // One new square in view and one behind the camera, so the count grows by one.
        Square(new(0, -1, 8));
        Square(new(0, 0, -9));
        AssertDrawn(squares: ahead.Count + 1);

        ahead[1].Owner.SetActive(false);
        AssertDrawn(squares: ahead.Count);
        ahead[1].Owner.SetActive(true);
        ahead[2].Owner.DestroyNow();
        // Of the row eight are left in view, for one is far to the left and one destroyed; the
        // square from behind and the new one below make ten.
        AssertDrawn(squares: ahead.Count);

        // Moved with what it hangs from; grown, or given a larger shape, till it reaches from out of sight into view.
        var shelf = Scene.Current.Add(new SceneObject("Shelf").At(new(0, 0, -8)));
        // The square keeps its place in the world when hung from the shelf, so moving the shelf
        // from z -8 to 8 brings it into view at z 8.
        Square(new(0.5f, 0.5f, -8)).Owner.SetParent(shelf);
        AssertDrawn(squares: ahead.Count);
        shelf.Transform.Position = new Vector3(0, 0, 8);
        // Its middle stays at x -40, but at 250 wide it spans -165 to 85 and so crosses the view.
        // At z 9 it is behind the others.
        ahead[0].Transform.LocalScale = new Vector3(250, 250, 1);
        AssertDrawn(squares: ahead.Count + 2);
        ahead[0].Transform.LocalScale = new Vector3(0.3f);
        AssertDrawn(squares: ahead.Count + 1);
        // At scale 0.3 the shape is 90 wide and spans x -85 to 5. Its indices are given twice, so
        // it counts four triangles instead of two, which shows that the new mesh is drawn and not
        // the old.
        ahead[0].Mesh = new Mesh("Wide", () => new MeshData(
            [.. Mesh.Quad.Data.Vertices.Select(vertex => vertex with { Position = vertex.Position * 300 })],
            [.. Mesh.Quad.Data.Parts[0], .. Mesh.Quad.Data.Parts[0]]));
        AssertDrawn(squares: ahead.Count + 2, extraTriangles: 2);
    }

    [DisplayFact]
    public void AGroupHiddenBehindAWallShowsAgainWhenTheWallMovesAside()
    {
        var ahead = Row(z: 8);
        // Stands between the camera and the row at z 8, and adds no triangles of its own to the
        // count.
        var wall = Scene.Current.Add(new SceneObject("Wall")).Add(new Occluder
        {
            Box = Bounds.Between(new(-20, -20, 4), new(20, 20, 4.1f)),
        });
        AssertDrawn(squares: 0);

        // The box moves with its owner, to z 24, behind the row.
        wall.Transform.Position = new Vector3(0, 0, 20);
        AssertDrawn(squares: ahead.Count);
        // With the owner at z 20 this box lies at z 4 again, so the row is hidden by a change of
        // the box alone.
        wall.Box = Bounds.Between(new(-20, -20, -16), new(20, 20, -15.9f));
        AssertDrawn(squares: 0);
        wall.Enabled = false;
        AssertDrawn(squares: ahead.Count);
    }

    [DisplayFact]
    public void WhatStandsStillIsLitAnewWhenALampGoesOut()
    {
        // Leaves the lamp to account for the card's brightness, so that it must turn dark when the
        // lamp goes out.
        RenderSettings.Current.AmbientSky = Color.Black;
        Scene.Current.Add(new Room { Box = Bounds.Between(new(-8, -2, 0), new(8, 2, 16)) });
        var lamp = Scene.Current.Add(new SceneObject("Lamp").At(new(0, 0, 7))).Add(new Light
        {
            Color = Color.White,
            Intensity = 0.8f,
            Range = 4,
        });
        var card = Square(new(0, 0, 8));
        card.Material = new Material("Card") { Indoors = true };
        // Also draws long enough for the card to be grouped before its light is read.
        AssertDrawn(squares: 1);
        Assert.InRange(Seen(card.Transform.Position).R, 0.4f, 1);

        lamp.Enabled = false;
        Assert.InRange(Seen(card.Transform.Position).R, 0, 0.1f);
    }

    [DisplayFact]
    public void WhatStandsStillIsDrawnWithItsLooksAsTheyAreNow()
    {
        var card = Square(new(0, 0, 8));
        var white = new Material("White") { Unlit = true };
        card.Material = white;
        AssertDrawn(squares: 1);
        Assert.Equal(Color.White, Seen(card.Transform.Position));

        // The card is grouped by now, and the change is made to the material, not to the card. The
        // very next picture must show it.
        white.Color = Color.Blue;
        Assert.Equal(Color.Blue, Seen(card.Transform.Position));
        card.Tint = Color.Black;
        Assert.Equal(Color.Black, Seen(card.Transform.Position));
        // Black tint would hide the colours of the materials that follow.
        card.Tint = Color.White;
        card.Material = new Material("Green") { Unlit = true, Color = Color.Green };
        Assert.Equal(Color.Green, Seen(card.Transform.Position));
        card.OwnMaterial().Color = Color.Red;
        Assert.Equal(Color.Red, Seen(card.Transform.Position));

        // The card is 8 from the camera, beyond this limit.
        card.MaxDistance = 4;
        AssertDrawn(squares: 0);
        card.MaxDistance = float.PositiveInfinity;
        // The card is still on the default layer, so it stays in view until its layer changes.
        camera.CullingMask = LayerMask.Of(Layer.Default);
        AssertDrawn(squares: 1);
        card.Owner.Layer = Layer.Named("UI");
        AssertDrawn(squares: 0);
        card.Owner.Layer = Layer.Default;
        AssertDrawn(squares: 1);
    }

    [DisplayFact]
    public void WhatMovesIsDrawnWithItsLooksAsTheyAreNow()
    {
        var card = Square(new(0, 0, 8));
        var white = new Material("White") { Unlit = true };
        card.Material = white;
        Assert.Equal(Color.White, SeenMoving(card));
        // Seen twice, so that the changes below meet a card already drawn while moving.
        Assert.Equal(Color.White, SeenMoving(card));

        white.Color = Color.Blue;
        Assert.Equal(Color.Blue, SeenMoving(card));
        card.Tint = Color.Black;
        Assert.Equal(Color.Black, SeenMoving(card));
        card.Tint = Color.White;
        card.Material = new Material("Green") { Unlit = true, Color = Color.Green };
        Assert.Equal(Color.Green, SeenMoving(card));
        card.OwnMaterial().Color = Color.Red;
        Assert.Equal(Color.Red, SeenMoving(card));
        card.Materials = [new Material("Yellow") { Unlit = true, Color = Color.Yellow }];
        Assert.Equal(Color.Yellow, SeenMoving(card));
    }

    /// <summary>
    /// Ten squares 0.3 wide, 0.4 apart from x -1.8 to 1.8, so none covers another.
    /// </summary>
    private static List<MeshRenderer> Row(float z) =>
        [.. Enumerable.Range(0, 10).Select(i => Square(new Vector3((i * 0.4f) - 1.8f, 0, z)))];

    private static MeshRenderer Square(Vector3 center)
    {
        var square = Scene.Current.Add(new SceneObject("Square").At(center));
        square.Transform.LocalScale = new Vector3(0.3f);
        return square.Add(new MeshRenderer { Mesh = Mesh.Quad, Material = Red });
    }

    private Color Seen(Vector3 point)
    {
        using var picture = host.View.Capture();
        var place = camera.WorldToScreenPoint(point);
        // Screen points count up from the bottom and picture rows down from the top: in a picture
        // 360 high, y 100 is row 259.
        var pixel = picture.GetPixel((int)place.X, picture.Height - 1 - (int)place.Y);
        return new Color(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f);
    }

    /// <summary>Moved a little before each picture, so that it is never grouped with what stands still.</summary>
    private Color SeenMoving(MeshRenderer card)
    {
        card.Transform.Position += new Vector3(0.001f, 0, 0);
        return Seen(card.Transform.Position);
    }

    /// <summary>In the next picture, and again once all has stood still long enough to be grouped.</summary>
    private void AssertDrawn(int squares, int extraTriangles = 0)
    {
        // Runs twice, with 0 and then StillFor + 1: the first pass draws one picture, the second
        // enough for the groups to form.
        for (var picture = 0; picture <= StillGroups.StillFor + 1; picture += StillGroups.StillFor + 1)
        {
            for (var i = 0; i < Math.Max(1, picture); i++)
            {
                host.View.Draw();
            }

            // The counts are those of the last picture drawn, at two triangles a square.
            Assert.Equal((squares * 2) + extraTriangles, host.View.Counts.Triangles);
        }
    }
}
