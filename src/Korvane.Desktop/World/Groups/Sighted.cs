namespace Korvane.Desktop;

/// <summary>A renderer that a picture shows, with its box, and its group and place in it if it stands still.</summary>
internal readonly record struct Sighted(Renderer Renderer, PlacedBox Box, RendererGroup? Group, int Member);
