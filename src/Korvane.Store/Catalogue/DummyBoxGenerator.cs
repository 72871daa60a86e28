namespace Korvane.Store;

/// <summary>Makes cartons that are only there to be looked at, for the grid previews.</summary>
public sealed class DummyBoxGenerator : SceneSingleton<DummyBoxGenerator>
{
    public required Template<Box>[] m_OpenBoxes;
    public required Template<Box>[] m_ClosedBoxes;

    /// <summary>None when no template has the size.</summary>
    public Box? GenerateBox(bool openBox, BoxSize boxSize, Vector3 position, Quaternion rotation, Transform parent) =>
        Array.Find(openBox ? m_OpenBoxes : m_ClosedBoxes, template => template.Prototype.Size == boxSize)
            ?.Instantiate(parent, position, rotation);
}
