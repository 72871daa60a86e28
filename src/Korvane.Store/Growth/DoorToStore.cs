/*
 * Keeps the saved storage level and the door in step. At start it opens the door at once if that
 * level reaches the door's section. Otherwise it listens for section purchases, and stops
 * listening once it has opened the door with a tween.
 */
namespace Korvane.Store;

/// <summary>The door between the storage room and the sales floor, which comes with one of the storage sections.</summary>
public sealed class DoorToStore : Component
{
    public required SceneObject m_LockedText;
    public required Transform m_Door;
    public required float m_OpenDoorAngle;
    public required float m_DoorAnimationDuration;

    /// <summary>The storage level that opens it.</summary>
    public required int m_SectionIndexToOpenDoor;

    public void Open(bool open, bool playAnimation)
    {
        m_LockedText.SetActive(!open);
        // A swing still under way would go on turning the door away from the rotation set below.
        m_Door.KillTweens();
        var rotation = Quaternion.Euler(0, open ? m_OpenDoorAngle : 0, 0);
        if (playAnimation)
        {
            m_Door.TweenLocalRotation(rotation, m_DoorAnimationDuration);
        }
        else
        {
            m_Door.LocalRotation = rotation;
        }
    }

    protected override void WhenStarted()
    {
        if (SaveManager.Instance.Storage.StorageLevel >= m_SectionIndexToOpenDoor)
        {
            Open(true, playAnimation: false);
        }
        else
        {
            StorageSectionManager.Instance.onStorageSectionPurchased += OpenAtItsLevel;
        }
    }

    private void OpenAtItsLevel(int storageLevel)
    {
        // The level rises by one per purchase, so with 3 to open, 1 and 2 pass by.
        if (storageLevel == m_SectionIndexToOpenDoor)
        {
            StorageSectionManager.Instance.onStorageSectionPurchased -= OpenAtItsLevel;
            Open(true, playAnimation: true);
        }
    }
}
