namespace Korvane.Store;

/// <summary>Keeps a label in the world turned to the viewer, and about the same size at any distance.</summary>
public sealed class OrthoBillBoard : Component
{
    private const float FullSizeDistance = 10;
    private const float SmallestScale = 0.35f;

    /// <summary>The camera, when none is set.</summary>
    public Transform? FacedObject;

    protected override void EachLateFrame()
    {
        if ((FacedObject.OrNull() ?? Camera.Main?.Transform) is { } viewer)
        {
            Transform.LookAt(viewer.Position);
            float distance = Vector3.Distance(Transform.Position, viewer.Position);
            Transform.LocalScale = new Vector3(Math.Clamp(distance / FullSizeDistance, SmallestScale, 1));
        }
    }
}
