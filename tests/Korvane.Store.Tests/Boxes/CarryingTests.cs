/*
 * Follows a box in the player's hands through the hologram for setting it down, throwing, closing
 * and reopening, and binning. Fetch or Stockroom.AddBox supplies the box, the scripted player acts
 * on it, and the tests then compare the box's own state with the hub's record of whether the
 * player is busy. Several tests act while the lid is still moving, so there the length of each
 * wait is part of the case.
 */
namespace Korvane.Store.Tests;

public sealed class CarryingTests : ShopFloorTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHologramIsRedWhereBlockedAndCanBeTurnedCancelledAndSetDown(bool touch)
    {
        Open(touch);
        var box = Fetch(Cereal);
        // Alpha is set to 1 so that only the hue is compared, whatever the hologram's
        // transparency.
        Color Shade() => box.RenderersToHighlight[0].Material.Color.WithAlpha(1);

        Player.Do(InputActionID.DROP);
        Player.Do(InputActionID.CANCEL);
        // Cancelling ends only the hologram: the game must not pause on the same key, and the box
        // stays in hand.
        Assert.True(!IsHologram(box) && !Hub.Pause && Player.HeldBox == box);

        Player.WalkTo(new Vector3(4, 0, 5));
        Player.Do(InputActionID.DROP);
        AimAndSettle(ScriptedPlayer.MiddleOf(Shelf));
        Assert.Equal(Color.Red, Shade());
        Player.Use();
        Assert.Equal(box, Player.HeldBox);

        var spot = new Vector3(4, 0, 6.2f);
        AimAndSettle(spot);
        var yaw = box.Transform.EulerAngles.Y;
        // One scroll step turns the box by 15 degrees; AngleBetween compares the yaws so that a
        // turn past 360 doesn't matter.
        Player.Do(InputActionID.SCROLL);
        Assert.Equal(Color.Green, Shade());
        Player.Use();
        Game.Run(1);

        Assert.False(Hub.InInteraction || box.InInteraction || IsHologram(box));
        AssertNear(spot, box.Data.Transform.Position);
        Assert.Equal(15, Maths.AngleBetween(yaw, box.Transform.EulerAngles.Y), 0.5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AThrownBoxFliesAndClosesButNotThroughAWall(bool touch)
    {
        Open(touch);
        var box = Fetch(Cereal);
        Player.WalkTo(new Vector3(8, 0, 7.4f));
        AimAndSettle(new Vector3(8, 1.6f, 9));
        Player.Do(InputActionID.THROW);
        Assert.Equal([InteractionWarningType.CANT_THROW], Warnings);

        // Turns away from the wall, as the refused throw has left the box in hand.
        AimAndSettle(new Vector3(2, 1.6f, 4.5f));
        Player.Do(InputActionID.THROW);
        Game.Run(3);

        Assert.InRange(Vector3.Distance(Player.Position, box.Transform.Position), 3, 7);
        // Closing clears the unit objects from Products, while HasProducts still holds because the
        // box keeps its count.
        Assert.True(box is { IsOpen: false, Products.Count: 0, InInteraction: false, HasProducts: true });
    }

    [Fact]
    public void ABoxHeldOutBeyondAWallCannotBeThrown()
    {
        Open();
        Fetch(Cereal);
        Player.WalkTo(new Vector3(8, 0, 7));
        Player.LookAt(new Vector3(8, 1.62f, 20));
        Player.Hold(Key.W, 0.5f);
        Player.Do(InputActionID.THROW);

        Assert.Equal([InteractionWarningType.CANT_THROW], Warnings);
    }

    [Fact]
    public void ADropPressedWhileTheLidStillOpensIsKeptForWhenItStops()
    {
        Open();
        var box = Stockroom.AddBox(Cereal, Aisle);
        Player.Use(box);
        // Stops as soon as the lid starts to move, so the key is pressed during the animation and
        // the hologram can only come from a remembered press.
        Game.RunUntil(() => box.InAnimationTransition, 1);

        Player.Press(InputBindings.Of(InputActionID.DROP).Key);
        Game.Run(1);
        Assert.True(IsHologram(box));
    }

    [Fact]
    public void ABoxReopenedJustAfterClosingKeepsItsUnits()
    {
        Open();
        var box = Stockroom.AddBox(Cereal, Aisle);
        Player.Approach(box);
        box.OpenBox();
        // Closes the box before its opening has had any time to run; picking it up then opens it
        // again over the unfinished closing.
        box.CloseBox(force: true);
        Player.Use();
        Game.Run(1.5f);

        Assert.True(box.IsOpen && !box.m_IconCanvas.IsActiveSelf);
        Assert.Equal(Cereal.ProductAmountOnPurchase, box.Products.Count);
    }

    [Fact]
    public void TheClosingAfterAThrowStaysWithTheThrownBox()
    {
        Open();
        var thrown = Fetch(Cereal);
        var next = Stockroom.AddBox(Cereal, Player.Position + Vector3.Left * 1.2f);
        next.OpenBox();
        AimAndSettle(Player.Position + new Vector3(0, 1.6f, 3));

        // No Game.Run separates the throw from the pick-up, so the closing that follows the throw
        // must not act on whichever box is now held.
        Player.Press(Key.R);
        Player.LookAt(next);
        Player.Click();
        Game.Run(1);

        Assert.Equal(next, Player.HeldBox);
        Assert.True(next.IsOpen && !thrown.IsOpen);
    }

    [Fact]
    public void ClosingALidThatIsStillOpeningDoesNotStopTheStocking()
    {
        Open();
        Player.Use(Stockroom.AddBox(Cereal, Aisle));
        // Short enough that the lid is still opening when the close key comes.
        Game.Run(0.6f);
        Player.Press(Key.C);

        Player.Stock(Slot, 1);
        Assert.Equal(1, Slot.ProductCount);
    }

    [Fact]
    public void BinningDuringTheHologramLeavesNoGhostInThePool()
    {
        Open(touch: true);
        var box = Fetch(Cereal);
        Player.Approach(TrashBin.Instance);
        Player.Do(InputActionID.DROP);
        Assert.True(IsHologram(box));

        Player.PressAt(Screen.Size / 2);
        Game.Run(1.2f);

        // The pool returns the binned box, so any hologram state left on it would show here.
        Assert.Same(box, Fetch(Cereal));
        Assert.True(!IsHologram(box) && box.m_ProductsParent.Owner.IsActive && box.Owner.IsWithin(Hub.Owner));
    }

    [Fact]
    public void ARefusedConnectionLeavesThePlayerFreeAndTheBoxOnTheFloor()
    {
        Open();
        var box = Stockroom.AddBox(Cereal, Aisle);
        GoOffline();
        Player.Use(box);

        Assert.False(Hub.InInteraction || box.InInteraction);
    }
}
