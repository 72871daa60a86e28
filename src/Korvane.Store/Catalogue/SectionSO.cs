/*
 * Holds the price, rent and conditions of one floor expansion, set only at construction; an unset
 * ID or RequiredSectionID reads as NoID.
 */
namespace Korvane.Store;

/// <summary>A further section of the sales floor.</summary>
public sealed class SectionSO : IExpansion
{
    public int ID { get; init; } = IDefinition.NoID;
    public float Cost { get; init; }
    public int RequiredStoreLevel { get; init; }
    public int RequiredSectionID { get; init; } = IDefinition.NoID;
    public float DailyRentAddition { get; init; }
    public required string SectionName { get; init; }
}
