namespace Korvane.Store;

/// <summary>The looks of one part of a display, by level.</summary>
public sealed record ListFurnitureDisplayData(IReadOnlyList<FurnitureDisplayData> displayDatas);
