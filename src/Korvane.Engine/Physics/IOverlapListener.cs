namespace Korvane.Engine;

/// <summary>
/// A component that is told what the trigger colliders of its own object overlap. It is told while disabled too,
/// so that its picture of the world is whole when it is enabled again.
/// </summary>
public interface IOverlapListener
{
    void OverlapStarted(Collider other);

    void OverlapEnded(Collider other);
}
