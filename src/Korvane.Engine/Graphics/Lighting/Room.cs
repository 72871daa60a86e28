namespace Korvane.Engine;

/// <summary>Marks a box as indoors: no sun, warmer daylight, corners that darken. Rooms that touch count as one.</summary>
public sealed class Room : Component
{
    /// <summary>In the world, from the floor to the ceiling and out to the middle of the walls.</summary>
    public required Bounds Box { get; init; }

    protected override void WhenEnabled() => RenderScene.Current.Rooms.Add(this);

    protected override void WhenDisabled() => RenderScene.Current.Rooms.Remove(this);
}
