namespace Korvane.Sdk;

/// <summary>Immersive boards of one format.</summary>
public sealed class GoogleObjectWithType : BoardList<GoogleObject>;
