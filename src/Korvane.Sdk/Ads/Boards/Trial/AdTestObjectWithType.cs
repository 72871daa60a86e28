namespace Korvane.Sdk;

/// <summary>Test boards of one format.</summary>
public sealed class AdTestObjectWithType : BoardList<AdTestObject>;
