namespace Korvane.Engine;

/// <summary>
/// Keeps what hangs below it from sinking into walls. It sits at the camera, and has everything drawn smaller and nearer by
/// the same factor: the picture stays as it was, but nothing can come in between.
/// </summary>
public sealed class Foreground : Component
{
    /// <summary>The share of its true distance at which a thing is drawn.</summary>
    public required float Nearness { get; init; }

    internal Matrix4x4 PullIn => Matrix4x4.CreateScale(Nearness, Transform.Position);
}
