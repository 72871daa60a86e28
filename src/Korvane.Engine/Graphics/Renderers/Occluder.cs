namespace Korvane.Engine;

/// <summary>Marks a wall or panel that can't be seen through, so that nothing wholly behind it is drawn.</summary>
public sealed class Occluder : Component
{
    /// <summary>The panel in its object's space. The rectangle through the middle of its thinnest side is what hides.</summary>
    public required Bounds Box { get; set; }

    protected override void WhenEnabled() => RenderScene.Current.Occluders.Add(this);

    protected override void WhenDisabled() => RenderScene.Current.Occluders.Remove(this);
}
