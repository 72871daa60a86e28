namespace Korvane.Store;

/// <summary>A cashier for hire. The remote configuration may change the terms.</summary>
public sealed class CashierSO : IDefinition
{
    public int ID { get; init; } = IDefinition.NoID;
    public required string CashierName { get; init; }
    public Enums.ETypeBuy TypeBuy { get; init; }
    public float DailyWage { get; set; }
    public float HiringCost { get; set; }

    /// <summary>Completed checkouts needed before hiring.</summary>
    public int CheckoutGoalToUnlock { get; set; }
    public int RequiredStoreLevel { get; set; }
    public Template<Cashier> CashierPrefab { get; set; } = null!;
}
