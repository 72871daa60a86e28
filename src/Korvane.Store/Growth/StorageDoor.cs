namespace Korvane.Store;

/// <summary>The storage room's street door, which stands open once the room is bought.</summary>
public sealed class StorageDoor : SceneSingleton<StorageDoor>
{
    private const float OpenAngle = -94;

    public void Open() => Transform.LocalEulerAngles = new Vector3(0, OpenAngle, 0);

    protected override void WhenStarted()
    {
        if (SaveManager.Instance.Storage.Purchased)
        {
            Open();
        }
    }
}
