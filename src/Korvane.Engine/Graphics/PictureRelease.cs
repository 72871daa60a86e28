namespace Korvane.Engine;

/// <summary>
/// Frees pictures that its object alone shows, once the object is gone: a loading screen's scenery would otherwise stay in
/// memory, twice over with the interface painter's copy, for as long as the game runs.
/// </summary>
public sealed class PictureRelease : Component
{
    public required Texture[] Pictures { get; init; }

    protected override void WhenDestroyed()
    {
        foreach (var picture in Pictures)
        {
            picture.FreeUntilAsked();
        }

        PictureMemory.NoteReleased();
    }
}
