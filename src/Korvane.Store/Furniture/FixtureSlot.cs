namespace Korvane.Store;

/// <summary>What a place on a display and a place on a rack share: the outline, the spot to stand on, and the mark while bare.</summary>
public abstract class FixtureSlot : Component
{
    public required Highlightable m_Highlightable { get; init; }

    /// <summary>Where whoever works the slot stands to reach it.</summary>
    public required Transform m_InteractionPosition { get; init; }

    /// <summary>Marks the slot while it is bare.</summary>
    public required SceneObject highlightObject { get; init; }

    public Quaternion InteractionRotation => m_InteractionPosition.Rotation;
}
