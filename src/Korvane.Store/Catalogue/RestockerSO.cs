/*
 * Holds the terms on which one restocker is hired; these are set only at construction, while
 * RestockerPrefab can be assigned later and is null until then.
 */
namespace Korvane.Store;

/// <summary>A restocker for hire.</summary>
public sealed class RestockerSO : IDefinition
{
    public int ID { get; init; } = IDefinition.NoID;
    public required string RestockerName { get; init; }
    public float DailyWage { get; init; }
    public float HiringCost { get; init; }

    /// <summary>Racks needed before hiring.</summary>
    public int RackGoalToUnlock { get; init; }
    public int RequiredStoreLevel { get; init; }
    public Template<Restocker> RestockerPrefab { get; set; } = null!;
}
