namespace Korvane.Sdk;

/// <summary>The index of a placement id among those of one Gadsme format.</summary>
public sealed record GadsmePlacementIdWithType(GadsmePlacementType type, int idx);
