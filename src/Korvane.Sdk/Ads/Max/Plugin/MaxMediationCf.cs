namespace Korvane.Sdk;

/// <summary>Marks the object that would hold MAX's mediation settings; this build has none.</summary>
public sealed class MaxMediationCf : Component;
