/*
 * Checks cameras, materials, meshes and lines by their numbers, without drawing a picture. Most
 * tests put components into the current scene of a headless host and read derived values straight
 * back, such as screen points, bounds or vertices. Several of those values must follow a change at
 * once, with no frame run in between.
 */
namespace Korvane.Engine.Tests;

public sealed class GraphicsTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ProjectionRaysAndFrustumAgree()
    {
        var camera = Scene.Current.Add(new SceneObject("Eye").At(new(1, 2, 3), new(10, 90, 0))).Add(new Camera());
        var upAndRight = camera.Transform.PointToWorld(new Vector3(1, 0.5f, 4));

        var onScreen = camera.WorldToScreenPoint(upAndRight);
        var ray = camera.ScreenPointToRay(new Vector2(onScreen.X, onScreen.Y));

        // The point lies right of and above the view's centre, (640, 360), so both coordinates
        // must be greater, with y counted upwards.
        Assert.True(onScreen is { X: > 640, Y: > 360 }, $"{onScreen}");
        // Z is the depth along the camera's forward axis, 4, and not the distance to the point,
        // which is about 4.15.
        Assert.Equal(4, onScreen.Z, 3);
        Assert.True(Vector3.Angle(ray.Direction, upAndRight - camera.Transform.Position) < 0.1f);
        Assert.True(camera.Frustum.Contains(camera.ViewportToWorldPoint(new(0.99f, 0.01f, 5))));
        // The point is just inside two edges of the view, so a margin of 0.5 shuts it out.
        Assert.False(camera.Frustum.Contains(camera.ViewportToWorldPoint(new(0.99f, 0.01f, 5)), margin: 0.5f));
        Assert.False(camera.Frustum.Contains(camera.ViewportToWorldPoint(new(1.01f, 0.5f, 5))));
        Assert.True(camera.WorldToViewportPoint(camera.Transform.PointToWorld(Vector3.Back)).Z < 0);
    }

    [Fact]
    public void TheMainCameraIsTheLatestThatDrawsTheWindow()
    {
        var first = Scene.Current.Add(new Camera());
        var second = Scene.Current.Add(new Camera());
        // This camera is the newest but draws into a texture, so it must be passed over.
        Scene.Current.Add(new Camera { TargetTexture = new Texture(8, 8, _ => { }) });
        Assert.Same(second, Camera.Main);

        second.Enabled = false;
        Assert.Same(first, Camera.Main);
    }

    [Fact]
    public void AnOwnMaterialIsCopiedOnceAndLeavesTheSharedOneAlone()
    {
        var paint = new Material("Wall") { ColorProperty = "_EmissionColor" };
        Material[] slots = [Material.Plain, paint];
        var renderer = new MeshRenderer { Materials = slots };

        renderer.OwnMaterial(1).SetColor("_EmissionColor", Color.Red);

        // The first call put a copy into the renderer's slot, and asking again must return that
        // copy rather than make another.
        Assert.Same(renderer.Materials[1], renderer.OwnMaterial(1));
        // The material names the emission property as its colour, so the red goes to Color and
        // Emission stays black.
        Assert.Equal((Color.Red, Color.Black), (renderer.Materials[1].Color, renderer.Materials[1].Emission));
        // The caller's array still holds the shared material, so the renderer must not write its
        // copy into that array.
        Assert.Equal(Color.White, slots[1].Color);
    }

    [Fact]
    public void GeometryIsBuiltOnlyWhenAskedForAndBoundsFollowTheObject()
    {
        var isBuilt = false;
        var mesh = new Mesh("Counted", Build, partCount: 3);
        var renderer = Scene.Current.Add(new MeshRenderer { Mesh = mesh });
        var outline = renderer.Owner.Add(new Outline());
        outline.AddRenderer(renderer);
        outline.AddRenderer(renderer);
        host.Step(2);
        // The three targets are the mesh's three parts, known from partCount without building it.
        // Adding the same renderer twice must not double them.
        Assert.Equal((false, 3), (isBuilt, outline.Targets.Count));

        Assert.Equal(Vector3.Zero, renderer.Bounds.Center);
        renderer.Transform.Position = Vector3.One;
        Assert.Equal(Vector3.One, renderer.Bounds.Center);

        MeshData Build()
        {
            isBuilt = true;
            return Mesh.Quad.Data;
        }
    }

    [Fact]
    public void WhatIsPutInTheHandsIsDrawnPulledInUntilItIsPutDown()
    {
        var hands = Scene.Current.Add(new SceneObject("Hands")).Add(new Foreground { Nearness = 0.5f }).Owner;
        var tray = Scene.Current.Add(new SceneObject("Tray"));
        var box = tray.AddChild("Box").At(new(0, 0, 4)).Add(new MeshRenderer { Mesh = Mesh.Quad });
        // Bounds tell where the box is drawn, while its transform keeps the true place. In the
        // hands, a nearness of 0.5 halves a depth of 4 to 2 and one of 6 to 3.
        Assert.Equal(new Vector3(0, 0, 4), box.Bounds.Center);

        // Taken up with what it lies on, and moved about while held.
        tray.SetParent(hands);
        Assert.Equal(new Vector3(0, 0, 2), box.Bounds.Center);
        box.Transform.Position = new Vector3(0, 0, 6);
        Assert.Equal(new Vector3(0, 0, 3), box.Bounds.Center);

        tray.SetParent(null);
        Assert.Equal(new Vector3(0, 0, 6), box.Bounds.Center);
    }

    [Fact]
    public void ALineFacesUpAndKeepsItsWidthRoundACorner()
    {
        var line = Scene.Current.Add(new LineRenderer { Width = 1 });
        line.SetPoints([Vector3.Zero, new(0, 0, 4), new(4, 0, 4)]);

        var ribbon = line.Shape!.Data;
        var corners = Array.ConvertAll(ribbon.Parts[0], index => ribbon.Vertices[index].Position);

        // Each triple of indices is a triangle, and its winding must make the normal point up.
        Assert.All(corners.Chunk(3), t => Assert.True(Vector3.Cross(t[1] - t[0], t[2] - t[0]).Y > 0));
        // The outer edge is mitred at the corner (0, 0, 4): half the width, 0.5, is added outwards
        // along both axes.
        Assert.True(Vector3.Distance(new(-0.5f, 0, 4.5f), ribbon.Vertices[2].Position) < 0.001f);
        // The texture coordinate runs along the line's length, 4 + 4 = 8, instead of being
        // stretched to 1.
        Assert.Equal(8, ribbon.Vertices[^1].Uv.X, 3);
    }
}
