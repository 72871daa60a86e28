namespace Korvane.Engine;

/// <summary>One part of one renderer's mesh.</summary>
public readonly record struct OutlineTarget(Renderer Renderer, int SubMesh);
