/*
 * Drops, throws and stacks boxes under the physics engine, then checks where they came to rest.
 * Each test runs the game for some seconds so that bodies settle, and measures afterwards with
 * IsInside, which tests a box's corners against a fixture, or Intruders, which asks the physics
 * engine what overlaps the box. Both shrink the box by Sunk first, so that ordinary resting
 * contact doesn't count as a fault.
 */
namespace Korvane.Store.Tests;

/// <summary>Boxes that lie about: nothing passes through them, nothing swallows them, and they come back as they lay.</summary>
public sealed class LooseBoxTests : ShopFloorTest
{
    /// <summary>Resting bodies sink into each other by a hair; more than this is a box inside something.</summary>
    private const float Sunk = 0.02f;

    /// <summary>
    /// Inactive boxes are left out, as a pooled box lies nowhere.
    /// </summary>
    private static IEnumerable<Box> LooseBoxes => Scene.Current.FindAll<Box>().Where(box => box.Owner.IsActive);

    [Theory]
    [InlineData(FurnitureId.Fridge, 0.5f)]
    [InlineData(FurnitureId.WideShelf, 0.1f)]
    public void ABoxThrownAtTheFrontOfADisplayStaysOutsideIt(int furnitureId, float height)
    {
        Open();
        var display = Stockroom.AddFixture<Display>(furnitureId, new Vector3(7.5f, 0, 7.4f));
        Fetch(Cereal);
        Player.WalkTo(new Vector3(7.5f, 0, 5.6f));
        AimAndSettle(new Vector3(7.5f, height, 7));
        Player.Do(InputActionID.THROW);
        Game.Run(4);

        Assert.False(Hub.InInteraction);
        Assert.All(LooseBoxes, box => Assert.False(IsInside(box, display)));
    }

    [Fact]
    public void BoxesThatTumbleComeBackAfterARestartAsTheyLay()
    {
        Open();
        var below = Stockroom.AddBox(Cereal, Aisle);
        var above = Stockroom.AddBox(Cereal, Aisle + new Vector3(0.15f, 0.9f, 0));
        // The tilt makes the upper box land on an edge and tumble, so that it comes to rest in a
        // pose worth saving.
        above.Transform.Rotation = Quaternion.Euler(25, 40, 10);
        Game.Run(6);
        Assert.True(above.Transform.Position.Y > below.Transform.Position.Y + 0.1f);
        // The restart replaces the box objects, so poses are kept by position and matched
        // afterwards to the nearest one.
        var lying = LooseBoxes.ToDictionary(box => box.Transform.Position, box => box.Transform.Rotation);

        Game.CrashAndRestart();
        Game.Run(0.1f);

        foreach (var box in LooseBoxes)
        {
            var (position, rotation) = lying.MinBy(pose => Vector3.Distance(pose.Key, box.Transform.Position));
            AssertNear(position, box.Transform.Position);
            // A quaternion and its negative describe the same rotation, so a dot product near -1
            // is as good a match as one near 1.
            Assert.True(Quaternion.Dot(rotation, box.Transform.Rotation) is > 0.999f or < -0.999f);
            Assert.Empty(Intruders(box));
        }
    }

    /// <summary>A slow frame lets the box in hand move off before the next step; what lay on it must fall all the same.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABoxLeftOnTopFallsWhenTheOneBelowIsPickedUp(bool furnitureBelow)
    {
        Open();
        Component below = furnitureBelow
            ? Stockroom.AddFurnitureBox(FurnitureId.Fridge, Aisle)
            : Stockroom.AddBox(Cereal, Aisle);
        var above = Stockroom.AddBox(Cereal, Aisle + new Vector3(0, 1.4f, 0));
        Game.Run(6);
        // Makes sure the upper box really rests on the lower one; on the floor it would prove
        // nothing.
        Assert.True(above.Transform.Position.Y > 0.3f);

        var side = below.Require<Collider>().Bounds;
        // Aims at the near face, 30 percent of the way up, so that the lower body is picked up and
        // not the box on top.
        Player.LookAt(new Vector3(side.Center.X, side.Min.Y + side.Size.Y * 0.3f, side.Min.Z));
        Game.FrameSeconds = 0.1f;
        Player.Use();
        Game.RunUntil(() => Hub.InInteraction, 1);
        Player.WalkTo(new Vector3(4, 0, 1.5f));
        Game.Run(3);

        // The floor is at height 0, so the box has fallen all the way, give or take 2 cm.
        Assert.InRange(above.Transform.Position.Y, -0.02f, 0.02f);
        Assert.Empty(Intruders(above));
    }

    [Fact]
    public void AFixtureIsNotSetDownOverABox()
    {
        Open();
        var fridge = Stockroom.AddFixture<Display>(FurnitureId.Fridge, new Vector3(7.5f, 0, 7.4f));
        var box = Stockroom.AddBox(Cereal, new Vector3(5, 0.2f, 4.5f));
        box.SetIdle();
        Game.Run(2);
        Player.Approach(fridge.Slots[3]);
        Player.Lift();

        AimAndSettle(box.Transform.Position.WithY(0));
        Player.Use();
        // The refused placing leaves the fixture in the player's hands.
        Assert.True(Hub.InInteraction);
        Assert.Equal(Color.Red, fridge.Require<Renderer>().Material.Color.WithAlpha(1));

        Player.Do(InputActionID.CLOSE);
        Game.Run(1);
        Assert.True(box.Owner.IsActive && Saved.BoxDatas.Contains(box.Data));
    }

    /// <summary>Whether a corner of a box, less the depth to which resting things sink, lies within a fixture.</summary>
    private static bool IsInside(Box box, Display fixture)
    {
        var own = box.Require<BoxCollider>();
        var extent = fixture.Require<NavObstacle>().Size;
        // The collider's size is in local units, so the world depth is divided by the scale: at
        // scale 2, 0.02 m becomes 0.01 local units.
        var half = own.Size / 2 - new Vector3(Sunk) / box.Transform.WorldScale;
        var corners = from x in new[] { -1, 1 }
                      from y in new[] { -1, 1 }
                      from z in new[] { -1, 1 }
                      select own.Center + half * new Vector3(x, y, z);
        // Takes each of the eight corners through world space into the fixture's. The fixture's
        // origin is taken as the middle of its base: X and Z run half the extent either way, while
        // Y runs from 0 to the full height.
        return corners.Select(corner => fixture.Transform.PointToLocal(box.Transform.PointToWorld(corner)))
            .Any(local => MathF.Abs(local.X) < extent.X / 2 && local.Y > 0 && local.Y < extent.Y && MathF.Abs(local.Z) < extent.Z / 2);
    }

    /// <summary>The solid colliders that reach into a box deeper than resting things do.</summary>
    private static List<Collider> Intruders(Box box)
    {
        var own = box.Require<BoxCollider>();
        var found = new List<Collider>();
        var scale = box.Transform.WorldScale;
        // The overlap takes a full size, so Sunk comes off twice, once for each side: a box 0.4 m
        // wide is tested as 0.36 m.
        Physics.OverlapBox(
            box.Transform.PointToWorld(own.Center), own.Size * scale - new Vector3(2 * Sunk), box.Transform.Rotation,
            LayerMask.All, found);
        // The box's own colliders always overlap it, and triggers aren't solid.
        found.RemoveAll(other => other.IsTrigger || other.Owner.IsWithin(box.Owner));
        return found;
    }
}
