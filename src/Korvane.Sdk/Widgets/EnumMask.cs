namespace Korvane.Sdk;

/// <summary>Marks an enumeration field whose value is a bit mask.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumMask : Attribute;
