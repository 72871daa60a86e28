namespace Korvane.Store;

/// <summary>
/// Turns a sign on its post to the viewer about the upright alone, so that it keeps its true size and stands where it
/// stands, as a thing in the street and not a label over the picture.
/// </summary>
public sealed class TurnsToViewer : Component
{
    protected override void EachLateFrame()
    {
        if (Camera.Main?.Transform is { } viewer && (viewer.Position - Transform.Position) with { Y = 0 } is var level
            && level.LengthSquared() > 0)
        {
            Transform.LookAt(Transform.Position + level);
        }
    }
}
