namespace Korvane.Store;

/// <summary>What it costs to keep the store running.</summary>
public sealed class ExpensesSO
{
    public float IndoorLightExpensePerSecond { get; init; }
    public float SmallFridgeExpensePerSecond { get; init; }
    public float LargeFridgeExpensePerSecond { get; init; }
    public float FreezerExpensePerSecond { get; init; }

    /// <summary>The rent before any section is bought.</summary>
    public float DefaultDailyRent { get; init; }

    /// <summary>Days that a bill may stay unpaid.</summary>
    public int BillPaymentDueDate { get; init; }
}
