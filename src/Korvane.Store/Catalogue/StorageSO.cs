namespace Korvane.Store;

/// <summary>A further section of the storage room.</summary>
public sealed class StorageSO : IExpansion
{
    /// <summary>The price of the storage room itself, which comes before its sections.</summary>
    public const float RoomCost = 800;

    public int ID { get; init; } = IDefinition.NoID;
    public required string SectionName { get; init; }
    public float Cost { get; init; }
    public int RequiredStoreLevel { get; init; }
    public int RequiredSectionID { get; init; } = IDefinition.NoID;
    public float DailyRentAddition { get; init; }
}
