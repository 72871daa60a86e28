/*
 * Moves units between boxes and display slots as a player would, by mouse or by touch, and checks
 * that the slot, its label, the inventory and the box agree on the count. Stockroom.Fill sets up
 * goods directly, while Player.Stock and Player.TakeBack go through the real interaction. Other
 * tests cover refusals, which must warn and move nothing, and what the player's aim picks out at
 * the edge of a shelf or through a fridge's glass.
 */
namespace Korvane.Store.Tests;

public sealed class StockingTests : ShopFloorTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABoxIsFetchedStockedFromRefilledAndBinned(bool touch)
    {
        Open(touch, save => save.Progression.CurrentStoreLevel = 5);
        var box = Fetch(Cereal);
        Assert.True(box.IsOpen);

        Player.Stock(Slot, 5);
        Player.TakeBack(Slot, 2);
        Game.Run(0.4f);
        // Five placed and two taken back leave 3 in the slot, on its label and in the inventory;
        // the box is short by the same 3.
        Assert.Equal(
            (3, "3", 3), (Slot.ProductCount, Slot.m_Label.m_ProductCount.Text, InventoryManager.Instance.Products[Cereal.ID]));
        Assert.Equal(Cereal.ProductAmountOnPurchase - 3, box.Products.Count);
        // Index 2 is the last of the three units, so this also shows that units given back leave
        // no gap in the layout.
        AssertNear(ItemPosition.GetPosition(Cereal.GridLayoutInStorage, 2), Slot.Products[2].Transform.LocalPosition, 0.001f);
        // The first outline target isn't a unit's renderer; those after it must follow the units
        // in order, with none left over from the two taken back.
        var outlined = Slot.Require<Outline>().Targets.Skip(1).Select(each => each.Renderer);
        Assert.Equal(Slot.Products.SelectMany(unit => unit.Renderers), outlined);

        Player.BinBox();
        Game.Run(1.2f);
        Assert.Empty(Saved.BoxDatas);
        Assert.Empty(BoxManager.Instance.ListBoxInMap);

        // The pool hands back the binned box, which must have lost its open lid, its units and any
        // shrinking from the bin.
        var reused = Stockroom.AddBox(Cereal, Aisle);
        Assert.Same(box, reused);
        Assert.True(reused is { IsOpen: false, Products.Count: 0 } && reused.Transform.WorldScale == Vector3.One);
        Player.PickUp(reused);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWrongDisplayAnotherProductAndAFullSlotEachWarn(bool touch)
    {
        Open(touch);
        var fridge = Stockroom.AddFixture<Display>(FurnitureId.Fridge, new Vector3(7.5f, 0, 7.4f));
        // Slot 4 holds a different product that also belongs on a shelf, so only the product can
        // be the reason for refusal; slot 5 is filled with Cereal, so only the lack of room can
        // be.
        Stockroom.Fill(Shelf.Slots[4], Another(product => product.ProductDisplayType == DisplayType.SHELF), 1);
        Stockroom.Fill(Shelf.Slots[5], Cereal);
        var box = Fetch(Cereal);

        AssertRefused(Shelf.Slots[4], InteractionWarningType.PRODUCTS_MUSTBE_SAME);
        AssertRefused(Shelf.Slots[5], InteractionWarningType.FULL_DISPLAY);
        AssertRefused(fridge.Slots[3], InteractionWarningType.PRODUCT_PLACEMENT_DISPLAY_TYPE);
        // Three refusals must not have cost the box a unit.
        Assert.Equal(Cereal.ProductAmountOnPurchase, box.Data.ProductCount);
    }

    /// <summary>The lip has no collider, and a fridge's glass stands before its shelves: the aim goes on into the display.</summary>
    [Theory]
    [InlineData(FurnitureId.WideShelf, DisplayType.SHELF)]
    [InlineData(FurnitureId.Fridge, DisplayType.FRIDGE)]
    public void AimingAtTheLipOfABoardOrThroughTheGlassStocksTheSlotBehind(int furnitureId, DisplayType type)
    {
        Open();
        var display = Stockroom.AddFixture<Display>(furnitureId, new Vector3(7.5f, 0, 7.4f));
        var slot = display.Slots[2];
        // The product has to suit the display, or the placing would be refused for its display
        // type.
        Fetch(type == DisplayType.SHELF ? Cereal : Another(product => product.ProductDisplayType == type));
        Player.Approach(slot);

        AimAndSettle(LipOf(slot));
        Assert.True(OnScreen.Shows("Place"));
        Player.HoldUseUntil(() => slot.ProductCount == 2);
        // Stocking the neighbouring slot would mean that the aim had been resolved to the wrong
        // board.
        Assert.All(display.Slots.Except([slot]), other => Assert.Equal(0, other.ProductCount));
    }

    /// <summary>
    /// Empty-handed, the lip below the goods offers their price; a bare slot still stands for its display. A fridge's price
    /// tag sits in the middle of its lip, so the fridge is aimed at beside it.
    /// </summary>
    [Theory]
    [InlineData(FurnitureId.WideShelf, DisplayType.SHELF, false)]
    [InlineData(FurnitureId.Fridge, DisplayType.FRIDGE, false)]
    [InlineData(FurnitureId.WideShelf, DisplayType.SHELF, true)]
    public void AimingEmptyHandedAtTheLipOfABoardOrAFridgePricesTheSlotBehind(int furnitureId, DisplayType type, bool touch)
    {
        Open(touch);
        var display = Stockroom.AddFixture<Display>(furnitureId, new Vector3(7.5f, 0, 7.4f));
        var slot = display.Slots[2];
        Player.Approach(slot);
        AimAndSettle(LipOf(slot, aside: type == DisplayType.SHELF ? 0 : 0.35f));
        Assert.Same(display, Hub.CurrentInteractable);

        // The aim stays where it was; the single unit alone must turn the target from the display
        // into the slot.
        Stockroom.Fill(slot, type == DisplayType.SHELF ? Cereal : Another(product => product.ProductDisplayType == type), 1);
        Game.Run(0.2f);
        Assert.Same(slot, Hub.CurrentInteractable);
        Assert.True(OnScreen.Shows("Set Price"));
        Player.Use();
        Game.RunUntil(() => SettingPriceCanvas.Instance.IsEnable, 1);
        Assert.Same(slot.PriceTag, SettingPriceCanvas.Instance.CurrentPriceTag);
    }

    /// <summary>
    /// Just below the front edge of a slot's room, where its board's lip or its door's glass stands, and aside from its
    /// middle by a share of the room's width.
    /// </summary>
    private static Vector3 LipOf(DisplaySlot slot, float aside = 0)
    {
        var room = slot.Require<BoxCollider>();
        // In the slot's own space the point lies 1.5 cm below the origin and on the front face of
        // the collider. With a room 1 m wide, an aside of 0.35 is 0.35 m from the middle, still
        // inside the edge at 0.5.
        return slot.Transform.PointToWorld(new Vector3(room.Size.X * aside, -0.015f, room.Center.Z + room.Size.Z / 2));
    }

    [Fact]
    public void AnEmptyBoxTakesOnlyProductsOfItsSizeAndStaysInThePlayersHands()
    {
        Open();
        // Differs from Cereal in box size, which is what an empty box judges a product by.
        Stockroom.Fill(Shelf.Slots[5], Another(product => product.GridLayoutInBox.boxSize != Cereal.GridLayoutInBox.boxSize), 1);
        Stockroom.Fill(Slot, Cereal, 1);
        var box = FetchEmpty(Cereal);

        Player.Approach(Shelf.Slots[5]);
        Player.Click(MouseButton.Right);
        Assert.Equal([InteractionWarningType.BOX_DOESNT_MATCH], Warnings);

        Player.TakeBack(Slot, 1);
        // The first unit taken gives the empty box its product.
        Assert.True(box.InInteraction && box.Product == Cereal);
        // The last unit's leaving keeps the slot's label but removes the price tag.
        Assert.True(Slot.m_Label.Enabled && !Slot.PriceTag.Enabled);

        Player.Stock(Slot);
        // Giving the unit back clears the box's product again, without taking the box from the
        // player.
        Assert.True(box is { InInteraction: true, Product: null });
    }

    [Fact]
    public void EmptyingABoxOfAnUnpricedProductOpensThePriceMenuAndKeepsTheBox()
    {
        Open();
        var box = Stockroom.AddBox(Another(product => product.ProductDisplayType == DisplayType.SHELF), Aisle);
        // Two units are enough for Stock to empty the box.
        box.Data.ProductCount = 2;
        Player.PickUp(box);
        Player.Stock(Slot);
        Assert.True(SettingPriceCanvas.Instance.IsEnable);

        // The menu has to close before the player can go on; binning the box then proves that it
        // was still held.
        Player.Press(Key.Escape);
        Player.BinBox();
        Assert.Empty(Saved.BoxDatas);
    }

    [Fact]
    public void ALabelCanBeClearedOnlyOnceItsSlotIsEmpty()
    {
        Open();
        Stockroom.Fill(Slot, Cereal, 1);
        AssertRefused(Slot.m_Label, InteractionWarningType.DISPLAY_HAS_PRODUCT);

        // Takes the only unit off without the player, leaving the slot empty but still labelled
        // for Cereal.
        Pool.Despawn(Slot.TakeProductFromDisplay()!);
        Assert.Equal([Slot], DisplayManager.Instance.GetLabeledEmptyDisplaySlots(Cereal.ID));
        Player.Use(Slot.m_Label);

        // Once the label is cleared, the slot no longer counts as a display of anything.
        Assert.False(Slot.m_Label.Enabled || DisplayManager.Instance.HasAnythingDisplayed);
        Assert.Null(DisplayManager.Instance.GetRandomFilledDisplay());
    }

    [Fact]
    public void TakeHeldPastTheEndOfTheModeDoesNotCarryOverToTheNextBox()
    {
        Open();
        Stockroom.Fill(Slot, Cereal, 3);
        FetchEmpty(Cereal);
        // Looks away from the shelf, so the held button has nothing to take and the throw has
        // room.
        Player.LookAt(Player.Position + new Vector3(0, 1.6f, -3));
        // The button goes down before the throw and comes up only after it, so the box leaves the
        // hands while take is still held.
        InputHub.Current.Post(new InputEvent.MouseDown(MouseButton.Right));
        Player.Do(InputActionID.THROW);
        InputHub.Current.Post(new InputEvent.MouseUp(MouseButton.Right));

        FetchEmpty(Cereal);
        Player.Approach(Slot);
        Game.Run(1);
        // All three units are still there, so the earlier hold didn't start taking into the second
        // box.
        Assert.Equal(3, Slot.ProductCount);
    }
}
