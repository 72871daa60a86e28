/*
 * Each test opens the store, brings the player into a mode such as carrying a box or renaming the
 * store, leaves it by an unusual way or at an awkward moment, and checks that nothing of the mode
 * stays behind in the hub, the save, the drawing or the event log.
 */
namespace Korvane.Store.Tests;

/// <summary>Entering and leaving the player's modes.</summary>
public sealed class ModeTests : ShopFloorTest
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheNameSignIgnoresAHoldAndTheSecondButton(bool hold, bool secondButton)
    {
        Open();
        Hub.CurrentInteractable = InfoStore.Instance;

        Hub.Interact(hold, secondButton, isTouch: false);
        Game.Run(1);

        Assert.False(Hub.InInteraction);
        Assert.Null(NeedsPointer.Blocker);
    }

    [Fact]
    public void ClosingTheRenamePopupLeavesNoBoxStuckInThePlayersHands()
    {
        Open();
        var box = Fetch(Cereal);
        InfoStore.Instance.InstantInteract();
        Game.Run(1);

        QuestionYesNoManager.Instance.GetPopup<QuestionChangeNameStore>()!.CustomClose();
        Game.Run(1);
        Player.LookAt(Aisle.WithY(1.6f));
        Player.Do(InputActionID.THROW);

        // A box still parented under the player would move along with them, even if its own
        // interaction had ended.
        Assert.False(box.InInteraction || box.Owner.IsWithin(Hub.Owner));
    }

    [Fact]
    public void SellHeldPastTheEndOfTheModeDoesNotSellTheNextBox()
    {
        Open();
        Player.PickUp(Stockroom.AddFurnitureBox(FurnitureId.Plant, Aisle));
        Player.LookAt(Aisle.WithY(1.6f));
        // The key goes down while the first box is held and comes up only after it is thrown, so
        // the hold outlives its mode. Both boxes must still be in the save at the end.
        Player.KeyDown(Key.X);
        Player.Do(InputActionID.THROW);
        Player.KeyUp(Key.X);

        Player.PickUp(Stockroom.AddFurnitureBox(FurnitureId.Plant, Aisle + Vector3.Left * 2));
        Game.Run(2);

        Assert.Equal(2, Saved.FurnitureBoxDatas.Count);
    }

    [Fact]
    public void ACarriedBoxIsDrawnOnThisSideOfAWallUntilItIsLetGo()
    {
        Open();
        var box = Fetch(Cereal);
        var carton = box.RenderersToHighlight[0];
        Player.LookAt(new Vector3(-5, 1.6f, 4.5f));
        Player.Hold(InputBindings.Forward, 2);

        var wall = StoreLayout.WallThickness / 2;
        // The collider reaches past the wall's face while the drawn carton stays in front of it.
        // Half the thickness is that face because the wall is centred on X 0.
        Assert.True(box.Require<Collider>().Bounds.Min.X < wall);
        Assert.True(carton.Bounds.Min.X > wall);

        Player.LookAt(Aisle.WithY(1.6f));
        Player.Do(InputActionID.THROW);
        AssertNear(box.Require<Collider>().Bounds.Center, carton.Bounds.Center, 0.1f);
    }

    [Fact]
    public void TheRoadOfABoxIsReportedAndRecorded()
    {
        Open();
        Fetch(Cereal);
        Player.Stock(Slot, 1);
        Player.TakeBack(Slot, 1);
        Player.BinBox();

        // Keeping only the names that start with "box_" lets the whole list be compared, so a
        // missing, repeated or misplaced event fails. The event log below uses names of its own,
        // such as box_pickup for box_pick_up.
        Assert.Equal(
            ["box_pick_up", "box_open", "box_place_to_shelf", "box_take", "box_throw_trash"],
            Game.AnalyticsEvents.Where(name => name.StartsWith("box_")));
        var records = JsonText.Read<EventInfo>(DataFolder.ReadText(APIHub.EVENT_LOG_PATH)!).events!;
        // The colon and comma around the ID stop a product 1 from matching a record of product 12.
        Assert.Contains(records, each => each.event_name == "box_pickup" && each.event_parameters.Contains($":{Cereal.ID},"));
        Assert.Contains(records, each => each.event_name == "box_throw" && each.event_parameters.Contains("\"trash\""));
    }
}
