namespace Korvane.Testing;

// Carrying boxes to the shelves, the racks and the bin, and pricing what is on show.
public sealed partial class Shopkeeper
{
    /// <summary>With so few units on show, a box is fetched even if it won't all fit.</summary>
    private const int NearlySoldOut = 4;

    /// <summary>How far a price may stray from the fair one, as a share of it, before it is set again.</summary>
    private const float PriceTolerance = 0.06f;

    private const int SpareEnergy = 10;
    private const int DaysBetweenGifts = 2;

    private int lastGiftDay;

    private static bool HasRestocker => EmployeeManager.Instance.ActiveRestockers.Count > 0;

    private static bool IsWantedOnShelves(ProductSO product, int units) =>
        Stock.SlotFor(product) is not null && (Stock.OnShow(product) <= NearlySoldOut || Stock.RoomFor(product) >= units);

    private static bool IsWorthFetching(Box box) =>
        box.Product is not { } product || !box.HasProducts
        || IsWantedOnShelves(product, box.Data.ProductCount)
        || Stock.RackSlotFor(box) is not null;

    /// <summary>A restocker is left to it, short of a product selling out.</summary>
    private static bool IsWorthUnracking(RackSlot slot) =>
        slot.Boxes is [.., { Product: { } product } front]
        && IsWantedOnShelves(product, front.Data.ProductCount)
        && (!HasRestocker || Stock.OnShow(product) == 0);

    private static bool NeedsPrice(DisplaySlot slot)
    {
        var prices = PriceManager.Instance;
        var off = MathF.Abs(prices.SellingPrice(slot.ProductID) / prices.RecommendedPrice(slot.ProductID) - 1);
        return !prices.HasPriceSetByPlayer(slot.ProductID) || (off > PriceTolerance && Progress.Energy >= SpareEnergy);
    }

    private Action? Pricing() =>
        Stock.Slots.FirstOrDefault(slot => slot.HasProduct && NeedsPrice(slot)) is { } unpriced ? () => Reprice(unpriced) : null;

    private Action? Stocking()
    {
        var loose = BoxManager.Instance.ListBoxInMap.Where(box => !box.InInteraction && IsWorthFetching(box));
        var next = (Component?)loose.MinBy(box => box.Product is { } product ? Stock.OnShow(product) : int.MaxValue)
            ?? Stock.RackSlots.FirstOrDefault(IsWorthUnracking);
        return next is null ? null : () => Fetch(next);
    }

    private Action? TakingGift() =>
        BoxManager.Instance.AdvertBox is { } gift && Clock.CurrentDay >= lastGiftDay + DaysBetweenGifts ? () =>
            TakeGift(gift) : null;

    private void Reprice(DisplaySlot slot)
    {
        GetGoing();
        Player.OpenPriceMenu(slot);
    }

    private void ConfirmPrice()
    {
        var menu = SettingPriceCanvas.Instance;
        host.Run(0.6f);
        Player.SlideToPrice(PriceManager.Instance.RecommendedPrice(menu.CurrentPriceTag!.DisplaySlot!.ProductID));
        Player.Click("Confirm", menu.m_Menu);
        host.RunUntil(() => !menu.IsEnable, 1);
    }

    private void Fetch(Component box)
    {
        GetGoing();
        Player.Approach(box);

        // A restocker may have got there first.
        if (box is not (Box { InInteraction: true } or RackSlot { HasBox: false }))
        {
            Player.PickUp(box);
        }
    }

    private void TakeGift(Box gift)
    {
        GetGoing();
        Player.Approach(gift);
        lastGiftDay = Clock.CurrentDay;
        Player.Use();
    }

    /// <summary>Takes the box in hand to wherever it is needed next.</summary>
    private void PutBoxAway()
    {
        GetGoing();
        var box = Player.HeldBox!;
        if (!box.HasProducts)
        {
            Player.BinBox();
        }
        else if (Stock.SlotFor(box.Product!) is { } slot)
        {
            Player.Stock(slot);
        }
        else if (Stock.RackSlotFor(box) is { } rackSlot)
        {
            Player.Use(rackSlot);
            host.RunUntil(() => box.Racked, 1);
        }
        else
        {
            SetBoxDown(FloorPlan.FreeParkingSpot());
        }
    }

    private void SetBoxDown(Vector3 spot)
    {
        Player.WalkTo(spot + Vector3.Back * 1.3f);
        Player.LookAt(spot);
        Player.Do(InputActionID.DROP);
        host.Run(0.4f);
        Player.Use();
        host.RunUntil(() => Player.HeldBox is null, 1);
    }
}
