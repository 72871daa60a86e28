/*
 * Decides what to spend on besides goods, one errand at a time. Paperwork pays bills first, then
 * buys a display the range lacks, then weighs the wishes for range, building and staff against one
 * another. The cheapest for its appeal is bought, bridged with a loan or saved up for. No choice
 * is remembered between rounds: prices, levels and money are read afresh, so each purchase or loan
 * shapes the next choice.
 */
namespace Korvane.Testing;

// Paying the bills, and spending what is left on the store's growth.
public sealed partial class Shopkeeper
{
    private const int FirstDayToBorrow = 4;
    private const float LicenceAppeal = 2.5f;

    /// <summary>The most displays that a new range needs.</summary>
    private const int BaysForRange = 2;

    /// <summary>The cash that is kept back for stock and rent, for each product of the range.</summary>
    private const float FloatPerProduct = 15;

    private static IDManager Catalogue => IDManager.Instance;

    /// <summary>
    /// With 20 products in the range 300 is kept back, so 500 in hand leaves 200; the result is
    /// negative when there is less than the float.
    /// </summary>
    private static float Spendable => Progress.Money - FloatPerProduct * Stock.Range.Count();

    private static float Owed =>
        SaveManager.Instance.Expenses is var books ? books.Rents.Concat(books.LoanRepayments).Sum(bill => bill.TotalAmount) : 0;

    /// <summary>One loan at a time, and only to bridge the gap to a purchase.</summary>
    private static BankCreditSO? LoanToBridge(float gap) =>
        Clock.CurrentDay >= FirstDayToBorrow && BankManager.Instance.PaymentsRemaining == 0
            ? Catalogue.Loans.FirstOrDefault(loan => loan.RequiredPlayerLevel <= Progress.CurrentStoreLevel && loan.Amount >= gap)
            : null;

    private Action? Paperwork()
    {
        // Bills are paid only when the money covers them all; otherwise the later steps still run.
        if (Owed > 0 && Owed <= Progress.Money)
        {
            return AtDesk(Player.PayBills);
        }

        // What the range already needs comes before anything new, and may use up the float.
        if (DisplayWishes(Stock.IsShortOfSlots).FirstOrDefault() is { } needed)
        {
            // Returning null here, without a look at the wishes, saves the money for the display
            // that the range lacks.
            return needed.Cost + ShippingAllowance <= Progress.Money ? AtDesk(needed.Buy) : null;
        }

        // Appeal divides the cost: a licence with its display at 500 ranks as 200, an extra
        // display at 100 as 250, so the licence wins.
        if (Cart.TooLateToOrderGoods || Wishes().MinBy(wish => wish.Cost / wish.Appeal) is not { } next)
        {
            return null;
        }

        // A wish that is out of reach isn't swapped for a cheaper one. Borrowing is an errand of
        // its own, and the purchase waits for a later round, when Spendable has grown.
        return next.Cost <= Spendable ? AtDesk(next.Buy)
            : LoanToBridge(next.Cost - Spendable) is { } loan ? AtDesk(() => Player.Borrow(loan.ID))
            : null;
    }

    private Action AtDesk(Action errand) => () =>
    {
        GetGoing();
        // Read just before the errand, because a change from this amount is the sign that it went
        // through.
        var before = Progress.Money;
        errand();
        host.RunUntil(() => Progress.Money != before || Cart.TooLateToOrderGoods, 1, "money has changed hands at the computer");
    };

    /// <summary>Whatever the store may buy next, and would gain from.</summary>
    private IEnumerable<Wish> Wishes() =>
        RangeWishes().Concat(BuildingWishes()).Concat(StaffWishes()).Where(wish => wish.Level <= Progress.CurrentStoreLevel);

    private IEnumerable<Wish> RangeWishes()
    {
        var licences = ProductLicenseManager.Instance;
        var freeBays = FloorPlan.FreeSpotsFor(FurnitureId.WideShelf).Count();
        if (licences.Licenses.FirstOrDefault(each => !licences.IsLicenseUnlocked(each.ID)) is { } next
            && freeBays >= BaysForRange)
        {
            // Only the licence is bought here. The display is counted in because the new products
            // may need one, which Paperwork then orders as a need of the range.
            var cost = next.PurchasingCost + Catalogue.FurnitureSO(DisplayFor(next.Products[0].ProductDisplayType))!.Cost;
            yield return new(cost, next.RequiredPlayerLevel, () => Player.BuyLicence(next.ID)) { Appeal = LicenceAppeal };
        }

        // Two bays stay free for the next licence: with three free an extra display may be wished
        // for, with two none.
        foreach (var display in DisplayWishes(kind => freeBays > BaysForRange && Stock.IsShortOfFacings(kind)))
        {
            yield return display with { Appeal = 1 / LicenceAppeal };
        }
    }

    private IEnumerable<Wish> BuildingWishes()
    {
        if (Catalogue.Sections.ElementAtOrDefault(Progress.StoreUpgradeLevel) is { } section)
        {
            yield return new(section.Cost, section.RequiredStoreLevel, Player.BuyNextSection);
        }

        var storage = SaveManager.Instance.Storage;
        if (!storage.Purchased)
        {
            yield return new(StorageSO.RoomCost, Catalogue.m_Restockers[0].RequiredStoreLevel, Player.BuyStorage);
        }
        else if (Catalogue.StorageSections.ElementAtOrDefault(storage.StorageLevel) is { } bay)
        {
            yield return new(bay.Cost, bay.RequiredStoreLevel, Player.BuyStorage);
        }

        if (CanOrder(FurnitureId.WideRack))
        {
            yield return WishFor(FurnitureId.WideRack);
        }
    }

    private IEnumerable<Wish> StaffWishes()
    {
        var staff = EmployeeManager.Instance;
        var cashier = Catalogue.m_Cashiers.Find(each => each.TypeBuy == Enums.ETypeBuy.Money && !staff.IsCashierHired(each.ID));
        if (cashier is not null && cashier.CheckoutGoalToUnlock <= Progress.CompletedCheckoutCount)
        {
            // A lane without a cashier gets one first; another checkout is wished for only when
            // there are as many active cashiers as lanes.
            if (Lanes.Any(lane => !lane.HasCashier))
            {
                yield return new(cashier.HiringCost, cashier.RequiredStoreLevel, () => Player.Hire(cashier.CashierName));
            }
            else if (staff.ActiveCashiers.Count == Lanes.Count && CanOrder(FurnitureId.Checkout))
            {
                yield return WishFor(FurnitureId.Checkout) with { Level = cashier.RequiredStoreLevel };
            }
        }

        var restocker = Catalogue.m_Restockers.Find(each => !staff.IsRestockerHired(each.ID));
        if (restocker is not null && restocker.RackGoalToUnlock <= RackManager.Instance.Racks.Count)
        {
            yield return new(restocker.HiringCost, restocker.RequiredStoreLevel, () => Player.Hire(restocker.RestockerName));
        }
    }

    /// <summary>Something to buy, from a store level on.</summary>
    private sealed record Wish(float Cost, int Level, Action Buy)
    {
        /// <summary>The next purchase is the one that costs least for its appeal.</summary>
        public float Appeal { get; init; } = 1;
    }
}
