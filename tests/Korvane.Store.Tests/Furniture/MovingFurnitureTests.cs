/*
 * Moves, upgrades, boxes, sells and bins furniture the way a player does, in several tests both by
 * touch and by mouse and keys. Each test opens a store, takes a piece in hand, aims it at a spot
 * and uses it, then compares the live object with its saved record. Hub.InInteraction tells
 * whether something is still being carried, which is how a refused placement shows. BoxUpAimed
 * holds the steps that turn a placed piece into a carton.
 */
namespace Korvane.Store.Tests;

public sealed class MovingFurnitureTests : ShopFloorTest
{
    private static readonly Vector3 FreeSpot = new(3, 0, 4.5f);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADisplayIsMovedOnlyToAFreePieceOfTheSalesFloor(bool touch)
    {
        Open(touch);
        var shelf = Shelf;
        Stockroom.Fill(Slot, Cereal, 4);
        List<Display> carried = [];
        Hub.onDisplayMoved += carried.Add;

        Player.Approach(Slot);
        Player.Lift();
        Assert.Equal([shelf], carried);
        // The cereal on a shelf that is being carried must not be found by a lookup of stocked
        // slots.
        Assert.Null(DisplayManager.Instance.GetDisplaySlots(Cereal.ID, hasProduct: true));

        AssertBlockedAt(new Vector3(4.8f, 0, 7.2f));
        AssertBlockedAt(new Vector3(3, 1, 7.9f));
        Player.WalkTo(new Vector3(4, 0, 2.5f));
        AssertBlockedAt(StoreLayout.Entrance + Vector3.Forward);

        AimAndSettle(FreeSpot);
        Player.Do(InputActionID.SCROLL);
        Player.Use();

        Assert.False(Hub.InInteraction);
        AssertNear(FreeSpot, Saved.DisplayDatas[0].Transform.Position);
        // Includes the turn made by the one scroll step above.
        Assert.Equal(195, shelf.Transform.EulerAngles.Y, 0.01f);
        Assert.Equal(4, InventoryManager.Instance.ProductCount(Cereal.ID));
        // The walkable map takes a moment to close the floor under the shelf.
        Game.Step(2);
        Assert.False(NavMap.Current.IsWalkable(FreeSpot));

        void AssertBlockedAt(Vector3 spot)
        {
            AimAndSettle(spot);
            // The alpha is levelled out first, so that only the red of a refused spot counts and
            // not its transparency.
            Assert.Equal(Color.Red, shelf.Require<Renderer>().Material.Color.WithAlpha(1));
            Player.Use();
            // A refused placement leaves the shelf in the player's hands, ready for the next spot.
            Assert.True(Hub.InInteraction);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADisplayIsUpgradedTwiceBoxedUnpackedWithAllItHadAndSold(bool touch)
    {
        Open(touch, save => save.Progression.Money = 1000);
        Stockroom.Fill(Slot, Cereal, 4);
        Player.Approach(Slot);
        Upgrade();
        Upgrade();
        Assert.False(OnScreen.Offers("Upgrade"));

        BoxUpAimed();
        // Stock in a carton leaves the inventory's count, and the same four return to it once the
        // shelf is unpacked.
        Assert.Equal(0, InventoryManager.Instance.Products[Cereal.ID]);
        Player.Use();
        Player.WalkTo(new Vector3(4, 0, 2.5f));
        AimAndSettle(FreeSpot);
        Player.Use();

        // An unpacked display joins the end of the list.
        var unpacked = DisplayManager.Instance.Displays[^1];
        Assert.Equal((2, 0.1f, 4), (unpacked.Data.FurnitureLevel, unpacked.PercentProfit, unpacked.Slots[4].Products.Count));
        Assert.Equal(4, InventoryManager.Instance.Products[Cereal.ID]);
        Assert.Equal(Vector3.One, unpacked.Transform.WorldScale);
        Assert.Empty(Saved.FurnitureBoxDatas);

        Player.LookAt(unpacked);
        BoxUpAimed();
        var balance = MoneyManager.Instance.Money;
        // Letting go after 0.6 seconds must sell nothing; the hold of 1.4 seconds below completes
        // the sale.
        Player.Hold(Key.X, 0.6f);
        Assert.Equal(balance, MoneyManager.Instance.Money);
        Player.Hold(Key.X, 1.4f);
        Assert.Equal(balance + 75, MoneyManager.Instance.Money);

        // The next purchase gets that very carton and shelf from the pool.
        Player.PickUp(Stockroom.AddFurnitureBox(FurnitureId.WideShelf, Aisle));
        Game.Run(1.5f);
        Player.Use();
        var bought = DisplayManager.Instance.Displays[^1];
        Assert.Same(unpacked, bought);
        // A reused shelf must have lost its level, profit and stock, or the buyer of a plain shelf
        // would get the sold one's upgrades and goods.
        Assert.True(bought is { Data.FurnitureLevel: 0, PercentProfit: 0 }
            && bought.Slots[4] is { ProductID: 0, Products.Count: 0 });

        // Opens the upgrade popup by button or key and confirms in it. The waits leave time for
        // the popup to appear and for the upgrade to finish.
        void Upgrade()
        {
            if (touch)
            {
                Player.Click(InteractionButtonsManager.Instance.upgradeBtn);
            }
            else
            {
                Player.Press(Key.U);
            }

            Game.Run(0.6f);
            Player.Click(QuestionYesNoManager.Instance.GetPopup<UpgradeFurniture>()!.upgradeBtn);
            Game.Run(0.6f);
        }
    }

    [Fact]
    public void ALampThatIsBeingMovedOrUnpackedSurvivesTheEndOfTheGame()
    {
        Open();
        // ToList reads the positions now. A lazy query would run only after the restart and
        // compare the save with itself.
        var lamps = Saved.FurnitureDatas.Select(record => record.Transform.Position).ToList();
        Player.WalkTo(lamps[0] + Vector3.Right);
        Player.LookAt(lamps[0] + Vector3.Down * 0.05f);
        Player.Lift();
        AimAndSettle(Aisle);
        // Saves while the lamp is still in hand; after the crash it must be back at its old place.
        SaveManager.Instance.SaveProgression();
        Game.CrashAndRestart();
        Assert.Equal(lamps, Saved.FurnitureDatas.Select(record => record.Transform.Position));

        Player.PickUp(Stockroom.AddFurnitureBox(FurnitureId.CeilingLight, Aisle));
        Player.Use();
        // The lamp has its record as soon as the carton is opened, before it hangs anywhere.
        Assert.Equal(lamps.Count + 1, Saved.FurnitureDatas.Count);
        var spot = Aisle.WithY(StoreLayout.CeilingHeight);
        AimAndSettle(spot);
        Player.Use();

        Game.CrashAndRestart();
        Assert.Equal(lamps.Count + 1, Saved.FurnitureDatas.Count);
        AssertNear(spot, Saved.FurnitureDatas[^1].Transform.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFurnitureBoxIsSetDownPickedUpAgainAndBinnedWithoutRefund(bool touch)
    {
        Open(touch);
        var balance = MoneyManager.Instance.Money;
        var box = Stockroom.AddFurnitureBox(FurnitureId.Plant, Aisle);
        Player.PickUp(box);
        Player.Do(InputActionID.DROP);
        AimAndSettle(FreeSpot);
        Player.Use();
        Game.Run(0.5f);
        AssertNear(FreeSpot, box.Data.Transform.Position);

        Player.PickUp(box);
        Player.Approach(TrashBin.Instance);
        Player.Do(InputActionID.THROW);

        Assert.False(Hub.InInteraction);
        Assert.Empty(Saved.FurnitureBoxDatas);
        Assert.Equal(balance, MoneyManager.Instance.Money);
    }

    /// <summary>
    /// The player must already be facing the piece, so callers approach or look at it first. It is
    /// lifted, closed into a carton and, after half a second, must be in hand as a furniture box.
    /// </summary>
    private void BoxUpAimed()
    {
        Player.Lift();
        Player.Do(InputActionID.CLOSE);
        Game.Run(0.5f);
        Assert.True(Hub.FurnitureBoxInteraction.Enable);
    }
}
