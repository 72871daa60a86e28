namespace Korvane.Sdk;

/// <summary>Marks the object that would hold AdMob's mediation settings; this build has none.</summary>
public sealed class MediationCf : Component;
