namespace Korvane.Desktop;

/// <summary>
/// A renderer that a picture shows, with its box, its group and place in it if it stands still, and the form of its mesh
/// that stands for it from where the picture is taken.
/// </summary>
internal readonly record struct Sighted(Renderer Renderer, PlacedBox Box, RendererGroup? Group, int Member, Mesh? Form);
