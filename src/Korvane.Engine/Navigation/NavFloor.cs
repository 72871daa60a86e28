namespace Korvane.Engine;

/// <summary>A rectangle that can be walked on. Floors that touch or overlap join.</summary>
public sealed class NavFloor : NavShape;
