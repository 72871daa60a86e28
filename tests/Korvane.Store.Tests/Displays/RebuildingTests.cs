/*
 * Checks that the shop floor comes back the same after a save and restart, that ill-fitting
 * display records are brought into shape, that a store without displays regains its first ones,
 * and that the slots of displays and racks can be reached and aimed at. The tests place fixtures
 * and stock through inherited helpers, restart or step the game, then read the live managers and
 * the saved records. DescribeStore turns the scene into sorted lines of text, so that two moments
 * can be compared as lists.
 */
namespace Korvane.Store.Tests;

public sealed class RebuildingTests : ShopFloorTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterSavingAndARestartEverythingIsAsItWas(bool touch)
    {
        Open(touch);
        var rack = Stockroom.AddFixture<Rack>(FurnitureId.WideRack, new Vector3(7.5f, 0, 7.4f));
        Stockroom.AddFixture<Furniture>(FurnitureId.Plant, new Vector3(1, 0, 1), yaw: 30);
        Stockroom.AddFurnitureBox(FurnitureId.Fridge, new Vector3(1.5f, 0.5f, 5));
        Stockroom.AddBox(Cereal, new Vector3(6, 1, 1));
        Stockroom.Fill(Shelf.Slots[0], Cereal, 1);
        // Takes the one cereal out again, so that the saved slot has been stocked before but holds
        // nothing.
        Pool.Despawn(Shelf.Slots[0].TakeProductFromDisplay()!);
        Shelf.LevelUp();
        Fetch(Cereal);
        Player.Use(rack.RackSlots[2]);
        Fetch(Cereal);
        Player.Stock(Slot, 5);
        Player.Do(InputActionID.DROP);
        AimAndSettle(Aisle);
        Player.Use();
        // Lets what was just placed come to rest, as a pose read in mid-movement could differ from
        // the restored one.
        Game.Run(2);
        var before = DescribeStore();

        SaveAndRestart();
        Game.Run(1);

        Assert.Equal(before, DescribeStore());
        // The inventory's total isn't part of the description, so it is checked by itself: the
        // five put on the shelf above.
        Assert.Equal(5, InventoryManager.Instance.Products[Cereal.ID]);
    }

    [Fact]
    public void OldAndOverfullRecordsAreMadeToFit()
    {
        const int productID = 1;
        Open(prepare: save =>
        {
            // The record names no furniture, and the game is expected to make it a WideShelf.
            var display = new DisplayData { Transform = new TransformData(new Vector3(2, 0, 7), Quaternion.Identity) };
            display.DisplaySlots.AddRange(Enumerable.Range(0, 8).Select(_ => new ItemQuantity()));
            // Far more than a slot holds, so both the live slot and its record must come down to
            // the capacity.
            display.DisplaySlots[0].Products[productID] = 999;
            save.Progression.DisplayDatas.Add(display);
        });

        var slot = Assert.Single(DisplayManager.Instance.Displays).Slots[0];
        var capacity = slot.Product!.GridLayoutInStorage.productCount;
        Assert.Equal(FurnitureId.WideShelf, Saved.DisplayDatas[0].FurnitureID);
        Assert.Equal((capacity, capacity), (slot.Products.Count, Saved.DisplayDatas[0].DisplaySlots[0].FirstItemCount));
    }

    [Fact]
    public void AStoreWithoutDisplaysAnswersWithNoneAndGetsItsFirstShelvesBack()
    {
        Open();
        var displays = DisplayManager.Instance;
        // ToList copies the list first, since a display that despawns drops out of Displays during
        // the loop.
        displays.Displays.ToList().ForEach(display => display.Despawn());
        Assert.Null(displays.GetRandomDisplaySlot());
        Assert.Null(displays.GetDisplaySlotForTut());

        Game.CrashAndRestart();
        Assert.Equal(StoreLayout.FirstDisplays.Length, DisplayManager.Instance.Displays.Count);
    }

    [Fact]
    public void EverySlotOfEveryFixtureCanBeWalkedToAndAimedAt()
    {
        Open();
        foreach (var definition in IDManager.Instance.Furnitures.Where(each => each is DisplaySO or RackSO))
        {
            var fixture = Stockroom.AddFixture<Fixture>(definition.ID, new Vector3(3.5f, 0, 5.5f));
            // Gives the walkable map time to take in the new fixture before its slots are tested.
            Game.Step(2);
            foreach (var slot in fixture.Owner.GetAllBelow<Component>().Where(each => each is DisplaySlot or RackSlot))
            {
                // A display slot gets one product of the type that its display takes, while a rack
                // slot is aimed at empty.
                if (slot is DisplaySlot offered)
                {
                    Stockroom.Fill(offered, Another(product => product.ProductDisplayType == offered.Display.DisplayType), 1);
                }

                var standPoint = (slot as DisplaySlot)?.InteractionPosition ?? ((RackSlot)slot).InteractionPosition;
                Assert.True(NavMap.Current.IsWalkable(standPoint));
                Player.Approach(slot);
                Assert.True(
                    Hub.CurrentInteractable == slot, $"{slot} of {definition.FurnitureName} is behind {Hub.CurrentInteractable}");
            }

            // Clears the spot, because the next fixture is placed at the same position.
            fixture.Despawn();
            Game.Run(0.5f);
        }
    }

    /// <summary>
    /// Components of other types become null and are dropped by OfType. Sorting makes the result
    /// independent of the order in which the scene lists its components, which a restart may
    /// change.
    /// </summary>
    private static List<string> DescribeStore() =>
    [
        .. Scene.Current.FindAll<Component>().Select(each => each switch
        {
            Box box => $"Box {Pose(box)} open {box.IsOpen} racked {box.Racked} {box.Data.ProductCount} {box.Products.Count}",
            FurnitureBox box => $"Carton {Pose(box)} {box.Data.FurnitureID}",
            Fixture fixture => $"Fixture {Pose(fixture)} {fixture.ID} {fixture.Require<Renderer>().Shape!.Name}",
            DisplaySlot slot => $"Slot {Pose(slot)} {slot.ProductID} {slot.Products.Count}",
            Label label => $"Label {Pose(label)} {label.m_ProductCount.Text}",
            _ => null,
        }).OfType<string>().Order(),
    ];

    /// <summary>
    /// Both vectors are written in rounded tenths, so 7.43 reads as 74 and tiny differences from
    /// saving and loading rarely show.
    /// </summary>
    private static string Pose(Component placed) => $"{Roughly(placed.Transform.Position)} {Roughly(placed.Transform.Forward)}";

    // Adding zero turns -0 into 0.
    private static Vector3 Roughly(Vector3 vector) => Vector3.Round(vector * 10) + Vector3.Zero;
}
