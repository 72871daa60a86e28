namespace Korvane.Sdk;

/// <summary>Marks the object under which the update prompt appears.</summary>
public sealed class SDKUpdate : Component;
