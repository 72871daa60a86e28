namespace Korvane.Engine;

/// <summary>While enabled, makes the camera on the same object draw the scene's outlines.</summary>
public sealed class OutlineRenderer : Component
{
    /// <summary>The line's width over the picture's height.</summary>
    public float Width { get; set; } = 0.005f;
}
