/*
 * Checks storing boxes on a rack: adding and taking them, refusals, labels, and what is kept over
 * restarts. OpenWithRack starts the store through the base class and places a rack, whose second
 * slot becomes Deck. Fetch puts a box in the player's hands and RackUp places it there. Boxes
 * standing loose and boxes on racks are saved in separate lists, so the tests also check that a
 * box moves from one to the other.
 */
namespace Korvane.Store.Tests;

public sealed class RackTests : ShopFloorTest
{
    private RackSlot Deck { get; set; } = null!;

    /// <summary>
    /// The product with the smallest carton, measured by the length of its outer size, so that
    /// several fit into one slot.
    /// </summary>
    private static ProductSO Small =>
        IDManager.Instance.Products.MinBy(product => CartonSizes.Outside(product.GridLayoutInBox.boxSize).Length())!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TwoBoxesAreRackedAndOneTakenBack(bool touch)
    {
        OpenWithRack(touch);
        var first = RackUp(Fetch(Small));
        var second = RackUp(Fetch(Small));
        Assert.Equal([first, second], Deck.Boxes);
        Assert.Equal($"{2 * Small.ProductAmountOnPurchase}", Deck.m_Label.m_ProductCount.Text);
        Assert.Empty(Saved.BoxDatas);

        // With empty hands, using the slot takes the box that was added last.
        Player.Use(Deck);

        Assert.Equal(second, Player.HeldBox);
        Assert.Equal([second.Data], Saved.BoxDatas);
        Assert.Equal([first.Data], Saved.RackDatas[0].RackSlots[1].RackedBoxDatas);
    }

    [Fact]
    public void ATapOnARackedBoxGoesToItsSlot()
    {
        OpenWithRack(touch: true);
        var box = RackUp(Fetch(Small));
        // With the slot's and the rack's own colliders off, the tap can only hit the box, which
        // has to pass it on to its slot.
        Deck.Require<Collider>().Enabled = Deck.Rack.Require<Collider>().Enabled = false;
        Player.LookAt(box);
        Player.PressAt(Screen.Size / 2);

        Assert.Equal(box, Player.HeldBox);
        Assert.Equal((0, 1), (Deck.Data.BoxCount, Saved.BoxDatas.Count));
    }

    [Fact]
    public void ASlotRefusesOtherProductsAndMoreThanFitAndThePlayerKeepsTheBox()
    {
        OpenWithRack();
        while (!Deck.Full)
        {
            RackUp(Fetch(Cereal));
        }

        var surplus = Fetch(Cereal);
        AssertRefused(Deck, InteractionWarningType.FULL_RACK);
        Assert.True(surplus.InInteraction);

        // Empties the player's hands, which the next Fetch needs.
        Player.BinBox();
        Fetch(Small);
        // The slot is still full, but a different product is reported ahead of the lack of space.
        AssertRefused(Deck, InteractionWarningType.PRODUCTS_MUSTBE_SAME);
    }

    [Fact]
    public void EmptyBoxesShareASlotOnlyWithTheirOwnKind()
    {
        OpenWithRack();
        RackUp(FetchEmpty(Small));

        FetchEmpty(Cereal);
        // Both boxes are empty, so only their kind can differ. The full box below has the right
        // kind and is refused for its product instead.
        AssertRefused(Deck, InteractionWarningType.BOX_DOESNT_MATCH);
        Player.BinBox();

        Fetch(Small);
        AssertRefused(Deck, InteractionWarningType.PRODUCTS_MUSTBE_SAME);
    }

    [Fact]
    public void ALabelOutlivesItsBoxesAndARestartUntilItIsCleared()
    {
        OpenWithRack();
        RackUp(Fetch(Cereal));
        Player.Use(Deck);
        Game.CrashAndRestart();
        // Looked up again, as the old reference belongs to the store before the restart.
        Deck = RackManager.Instance.Racks[0].RackSlots[1];
        // The product stays although no box is left, which is shown by the box ID of -1.
        Assert.Equal((Cereal.ID, -1), (Deck.CurrentProductID, Deck.CurrentBoxID));
        Assert.Equal([Cereal.ID], RackManager.Instance.ProductsInRacks);
        Assert.Equal(Deck, RackManager.Instance.GetRackSlotThatHasSpaceFor(Cereal.ID));

        Player.Use(Deck.m_Label);
        Assert.Empty(RackManager.Instance.ProductsInRacks);
    }

    [Fact]
    public void ARefusedConnectionLeavesTheBoxOnTheRack()
    {
        OpenWithRack();
        RackUp(Fetch(Cereal));
        GoOffline();
        Player.Use(Deck);

        Assert.True(Deck.HasBox && !Hub.InInteraction);
    }

    [Fact]
    public void ABoxedRackKeepsItsBoxesAcrossARestart()
    {
        OpenWithRack();
        RackUp(Fetch(Cereal));
        Player.WalkTo(new Vector3(5.5f, 0, 6.6f));
        Player.LookAt(Deck.Rack.Transform.Position + new Vector3(0, 1.9f, 0));
        Player.Lift();
        Player.Do(InputActionID.CLOSE);
        Game.Run(0.5f);
        // A new rack of the same kind must not take over the label of the one in the box.
        Assert.False(Stockroom.AddFixture<Rack>(FurnitureId.NarrowRack, new Vector3(2, 0, 5)).RackSlots[1].HasLabel);

        Game.CrashAndRestart();
        Game.Run(2);
        Player.PickUp(Scene.Current.Find<FurnitureBox>()!);
        Player.Use();

        // The unpacked rack comes last in the list, after the one added above.
        var unpacked = RackManager.Instance.Racks[^1].RackSlots[1];
        Assert.Equal(Cereal.ProductAmountOnPurchase, Assert.Single(unpacked.Boxes).Data.ProductCount);
    }

    private void OpenWithRack(bool touch = false)
    {
        Open(touch);
        Deck = Stockroom.AddFixture<Rack>(FurnitureId.NarrowRack, new Vector3(7.5f, 0, 7.4f)).RackSlots[1];
    }

    private Box RackUp(Box box)
    {
        Player.Use(Deck);
        // Lets the box reach its place. By then it has to be racked, closed and out of the
        // player's hands.
        Game.Run(0.8f);
        Assert.True(box is { Racked: true, IsOpen: false, InInteraction: false });
        return box;
    }
}
