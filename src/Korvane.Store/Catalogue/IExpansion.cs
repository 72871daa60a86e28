namespace Korvane.Store;

/// <summary>Floor space that is bought in a fixed order and raises the rent.</summary>
public interface IExpansion : IDefinition
{
    string SectionName { get; }
    float Cost { get; }
    int RequiredStoreLevel { get; }

    /// <summary>How many expansions of its kind must already be owned.</summary>
    int RequiredSectionID { get; }
    float DailyRentAddition { get; }
}
