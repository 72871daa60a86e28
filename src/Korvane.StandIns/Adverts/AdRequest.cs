namespace Korvane.StandIns;

/// <summary>The advert that a network is asked to load or show.</summary>
public sealed record AdRequest(AdFormat Format, string Placement = "", string UnitId = "");
