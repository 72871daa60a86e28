/*
 * Lists the cashiers and restockers with their pay and the goals that unlock them. Both lists are
 * made anew at each call, through one private builder for each kind of staff.
 */
namespace Korvane.Content;

/// <summary>The people for hire.</summary>
public static class StaffTable
{
    /// <summary>
    /// Cost, wage, level and checkout goal all rise with the id, from Tomas to Jun.
    /// </summary>
    public static List<CashierSO> Cashiers() =>
    [
        // She works a day for an advert, and isn't listed on the computer.
        new CashierSO { ID = 0, CashierName = "Pia", TypeBuy = Enums.ETypeBuy.WatchAds },
        Cashier(1, "Tomas", hiringCost: 150, dailyWage: 30, level: 5, checkouts: 50),
        Cashier(2, "Amara", hiringCost: 300, dailyWage: 40, level: 12, checkouts: 200),
        Cashier(3, "Jun", hiringCost: 500, dailyWage: 50, level: 19, checkouts: 450),
    ];

    /// <summary>
    /// These ids repeat those of the cashiers, so an id means something only together with its
    /// list.
    /// </summary>
    public static List<RestockerSO> Restockers() =>
    [
        Restocker(1, "Bruno", hiringCost: 150, dailyWage: 25, level: 8, racks: 1),
        Restocker(2, "Ines", hiringCost: 300, dailyWage: 35, level: 14, racks: 3),
        Restocker(3, "Kofi", hiringCost: 500, dailyWage: 45, level: 21, racks: 6),
    ];

    /// <summary>
    /// Sets TypeBuy to Money for whoever it builds, which is why Pia, hired by advert, is written
    /// out above instead.
    /// </summary>
    private static CashierSO Cashier(int id, string name, float hiringCost, float dailyWage, int level, int checkouts) => new()
    {
        ID = id,
        CashierName = name,
        TypeBuy = Enums.ETypeBuy.Money,
        HiringCost = hiringCost,
        DailyWage = dailyWage,
        RequiredStoreLevel = level,
        CheckoutGoalToUnlock = checkouts,
    };

    private static RestockerSO Restocker(int id, string name, float hiringCost, float dailyWage, int level, int racks) => new()
    {
        ID = id,
        RestockerName = name,
        HiringCost = hiringCost,
        DailyWage = dailyWage,
        RequiredStoreLevel = level,
        RackGoalToUnlock = racks,
    };
}
