/*
 * Sets up the staff, the bank, the bills and the deliveries. Restocker prefabs are written into
 * the catalogue before the employee components are added, and the waiting spots hang under the
 * same "Staff" object as those components. Loans come from the catalogue, while the terms of
 * payment are set here.
 */
namespace Korvane.Content;

/// <summary>Staff, bank, expenses and deliveries.</summary>
internal static class ManagementStage
{
    public static void Wire(Scene scene)
    {
        WireStaff(scene);
        scene.Add(new BankManager
        {
            m_Loans = IDManager.Instance.Loans,
            m_RepaymentsDueDate = 2,
            m_AutoPayingRepaymentsDueDate = 3,
            m_LatePaymentFeePenaltyPercentage = 0.05f,
        });
        scene.Add(new ExpensesManager { m_ExpensesSettings = new ExpensesSO { DefaultDailyRent = 15, BillPaymentDueDate = 3 } });
        scene.Add(new AutoPaymentManager { m_AutoPaidBillsCanvas = ManagementNotices.AddTo(scene) });

        var deliveries = scene.Add("Deliveries");
        // The layout's spot is on the ground, so WithY lifts the delivery point to 0.1 metres.
        deliveries.Add(new DeliveryManager
        {
            space = 0.7f,
            m_DeliveryPosition = deliveries.AddChild("Delivery spot", StoreLayout.DeliverySpot.WithY(0.1f)).Transform,
        });
    }

    private static void WireStaff(Scene scene)
    {
        foreach (var restocker in IDManager.Instance.m_Restockers)
        {
            // Restocker IDs count from 1 and the list from 0, so ID 1 takes the first person. An
            // ID without an entry in People.Restockers throws.
            restocker.RestockerPrefab = StaffTemplates.Restocker(People.Restockers[restocker.ID - 1]);
        }

        var staff = scene.Add("Staff");
        var cashierSpot = staff.AddChild(StoreLayout.AdvertisedCashier.Place(new SceneObject("Cashier's spot")));
        staff.Add(new EmployeeGenerator());
        staff.Add(new EmployeeManager
        {
            m_CashierFreeAdsSpawnPosition = cashierSpot.Transform,
            m_FxCashierFreeAdsSpawn = StaffTemplates.OfferMark(cashierSpot),
            m_RestockerSpawnPositions =
                [.. StoreLayout.Restockers.Select(spot =>
                    staff.AddChild(spot.Place(new SceneObject("Restocker's spot"))).Transform)],
        });
    }
}
