namespace Korvane.Content;

/// <summary>A prop posed for its picture.</summary>
public sealed record Exhibit(Prop Prop, Vector3 Position = default, Vector3 Angles = default, float Scale = 1);
