namespace Korvane.Sdk;

/// <summary>Gadsme boards of one format.</summary>
public sealed class GadsmeObjectWithType : BoardList<GadsmeObject>;
