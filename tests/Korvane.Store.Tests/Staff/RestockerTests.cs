/*
 * Follows restockers as they carry boxes from the floor to display slots, racks and the bin. Tests
 * arrange slots and boxes, hire someone, and run the host until a state is reached or a time limit
 * passes. IsProductOccupied shows the reservation a restocker holds on a product while he deals
 * with its box, and several tests change the world between that reservation and his arrival. Slots
 * and boxes must be in place before the hire, or he may start on something else.
 */
using static Korvane.Store.Tests.Office;

namespace Korvane.Store.Tests;

public sealed class RestockerTests : IDisposable
{
    private static readonly Vector3 ShopFloor = new(4, 0.1f, 4);

    private readonly TestHost host = Thriving(save => save.Storage.Purchased = true);

    public RestockerTests() => host.FrameSeconds = 0.05f;

    private static EmployeeManager Staff => EmployeeManager.Instance;

    /// <summary>
    /// The first restocker in the active list, so it names the right man only while he was hired
    /// first and has not been fired.
    /// </summary>
    private static Restocker Bruno => Staff.ActiveRestockers[0];

    private static List<DisplaySlot> Slots => [.. DisplayManager.Instance.Displays.SelectMany(display => display.Slots)];

    private static ProductSO Cereal => Licensed(0);

    private static ProductSO Pasta => Licensed(1);

    public void Dispose() => host.Dispose();

    [Fact]
    public void HeFillsAnEmptySlotRacksTheRestRefillsFromTheRackAndBinsTheEmptyBox()
    {
        var rack = AddRack();
        var slot = LeaveRoomInOneSlot();
        var capacity = Cereal.GridLayoutInStorage.productCount;
        var box = Stockroom.AddBox(Cereal, ShopFloor);
        host.Player.Hire("Bruno");
        // The slot takes what fits or what the box holds, whichever is less.
        host.RunUntil(() => slot.ProductCount == Math.Min(capacity, Cereal.ProductAmountOnPurchase), 60);

        // A second box goes to the rack, because its slot fills up after the first unit.
        host.RunUntil(() => Bruno.State == RestockerState.IDLE, 60);
        Stockroom.AddBox(Cereal, ShopFloor);
        Empty(Slots[1]);
        host.RunUntil(() => Slots[1].HasProduct, 60);
        // Filled by hand right after his first unit, so he is left holding a box with units and no
        // slot to put them in.
        Stockroom.Fill(Slots[1], Cereal);
        host.RunUntil(() => rack.RackSlots.Any(each => each.HasProduct) && !Bruno.CarryingBox, 60);
        var racked = rack.RackSlots.Sum(each => each.Data.TotalProductCount);

        Empty(slot);
        Empty(Slots[1]);
        host.RunUntil(() => Bruno.State == RestockerState.IDLE && slot.HasProduct, 120);
        // With both slots emptied, the rack is the only source of cereal. The displayed count must
        // equal what was racked, so no unit was lost or doubled.
        Assert.Equal(racked, DisplayManager.Instance.GetDisplayedProductCount(Cereal.ID));
        Assert.False(box.Owner.IsActive || rack.RackSlots.Any(each => each.HasBox) || Staff.IsProductOccupied(Cereal.ID));
        Assert.Empty(InventoryManager.Instance.Boxes);
    }

    [Fact]
    public void ASlotGivenToAnotherProductGetsNoneOfHisAndWithoutARackHeWaitsAndComplains()
    {
        var slot = LeaveRoomInOneSlot();
        var box = Stockroom.AddBox(Cereal, ShopFloor);
        Staff.HireRestocker(1, 0);
        host.RunUntil(() => box.IsOpen, 60);
        // The slot changes product once his box is open, just before he would fill it. The single
        // unit of pasta and the full box below show that he put nothing in.
        Stockroom.Fill(slot, Pasta, 1);

        host.RunUntil(() => Scene.Current.Find<CustomerSpeech>() is not null, 90);
        Assert.Equal((1, Cereal.ProductAmountOnPurchase), (slot.ProductCount, box.Data.ProductCount));
        Assert.Equal(RestockerState.WAITING_FOR_AVAILABLE_RACK_SLOT, Bruno.State);

        // A rack added while he waits must be noticed without his being hired again.
        AddRack();
        host.RunUntil(() => box.Racked, 30);
    }

    [Fact]
    public void AColleagueWhoGoesIdleOrIsFiredLeavesHisReservationAlone()
    {
        var box = Stockroom.AddBox(Cereal, ShopFloor);
        Staff.HireRestocker(1, 0);
        Staff.HireRestocker(2, 0);
        host.RunUntil(() => Staff.IsProductOccupied(Cereal.ID));
        host.Run(1);
        Assert.Equal(RestockerState.IDLE, Staff.ActiveRestockers[1].State);
        // He holds no reservation himself, so firing him must not clear the one Bruno has on the
        // same product.
        Staff.FireRestocker(2);
        Assert.True(Staff.IsProductOccupied(Cereal.ID));

        host.RunUntil(() => Bruno.CarryingBox);
        Staff.FireRestocker(1);
        // Firing a man who carries a box must release the product and remove the box as well, from
        // the scene and from the inventory.
        Assert.False(Staff.IsProductOccupied(Cereal.ID) || box.Owner.IsActive);
        Assert.Empty(InventoryManager.Instance.Boxes);
    }

    [Fact]
    public void ABoxThatIsRackedWhileHeWalksToItIsLeftThere()
    {
        var rackSlot = AddRack().RackSlots[0];
        var box = Stockroom.AddBox(Cereal, ShopFloor);
        // Something else to fetch, so the test can see him give up the first box and go on to this
        // one.
        Stockroom.AddBox(Licensed(2), ShopFloor + Vector3.Right);
        Staff.HireRestocker(1, 0);
        host.RunUntil(() => Staff.IsProductOccupied(Cereal.ID));
        rackSlot.AddBox(box);
        box.Racked = true;

        host.RunUntil(() => Bruno.CarryingBox, 60);
        Assert.True(box.Racked && Staff.IsProductOccupied(Licensed(2).ID) && !Staff.IsProductOccupied(Cereal.ID));
    }

    /// <summary>
    /// Two ways in which the player keeps hold of a box: a rack slot already taken by pasta refuses
    /// it, or it is emptied into a slot and gets two units back. In both cases the box must stay
    /// out of a restocker's reach.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HeLeavesThePlayersBoxAloneAfterARefusedRackingAndAfterARefill(bool isRefilled)
    {
        var (player, slot) = (host.Player, Slots[4]);
        var box = Stockroom.AddBox(Cereal, ShopFloor);
        PriceManager.Instance.PriceSet(new Pricing(Cereal.ID, 3));
        player.PickUp(box);
        if (isRefilled)
        {
            player.Stock(slot);
            Assert.False(box.HasProducts);
            player.TakeBack(slot, 2);
        }
        else
        {
            var taken = Stockroom.AddFixture<Rack>(FurnitureId.WideRack, new Vector3(7.5f, 0, 7.4f)).RackSlots[2];
            var other = Stockroom.AddBox(Pasta, ShopFloor);
            other.Racked = true;
            taken.AddBox(other);
            player.Use(taken);
        }

        Staff.HireRestocker(1, 0);
        // No reservation may appear within 15 seconds.
        Assert.False(host.TryRunUntil(() => Staff.IsProductOccupied(Cereal.ID), 15));
        Assert.Same(box, player.HeldBox);

        // The counterpart to the wait above: once the same box is thrown down he does go for it,
        // so it was the player's hold that kept him away.
        player.LookAt(ShopFloor.WithY(1.6f));
        player.Do(InputActionID.THROW);
        host.RunUntil(() => Staff.IsProductOccupied(Cereal.ID), 30);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABoxThatIsBinnedOrRefilledWhileHeWalksToItIsNotTakenForTheOldOne(bool refilled)
    {
        var box = Stockroom.AddBox(Cereal, ShopFloor);
        Staff.HireRestocker(1, 0);
        host.RunUntil(() => Staff.IsProductOccupied(Cereal.ID));
        if (refilled)
        {
            box.Data.ProductID = Pasta.ID;
        }
        else
        {
            // Removing a box by hand takes all three calls: its record in the inventory, its place
            // on the map and the pooled object.
            InventoryManager.Instance.RemoveBox(box.Data);
            BoxManager.Instance.RemoveBoxInMap(box);
            Pool.Despawn(box);
        }

        // The wait also ends if he wrongly picks the box up, so that mistake fails at the
        // assertion and not by running out of time.
        host.RunUntil(() => Bruno.CarryingBox || Bruno.State == RestockerState.IDLE, 60);
        Assert.False(Bruno.CarryingBox || Staff.IsProductOccupied(Cereal.ID));
    }

    private static Rack AddRack() => Stockroom.AddFixture<Rack>(FurnitureId.WideRack, new Vector3(-5, 0, 3.4f));

    private static DisplaySlot LeaveRoomInOneSlot()
    {
        // Pasta in every other slot leaves the first one as the only place where cereal can go.
        Slots.Skip(1).ToList().ForEach(slot => Stockroom.Fill(slot, Pasta));
        return Slots[0];
    }

    private static void Empty(DisplaySlot slot)
    {
        while (slot.TakeProductFromDisplay() is { } unit)
        {
            // The 0 is the price; the quantity still counts one unit, so the inventory drops by
            // one for each unit taken.
            InventoryManager.Instance.RemoveProductFromDisplay(new ItemQuantity(slot.ProductID, 0));
            Pool.Despawn(unit);
        }
    }
}
